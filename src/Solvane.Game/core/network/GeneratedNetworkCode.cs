using Solvane.Modding;
using Solvane.SocialNetwork;
using Solvane.Tutorial;

namespace Solvane.Network;

/// <summary>The game's own types on the wire. Enumerations, and lists of what is here, need no line.</summary>
public static class GeneratedNetworkCode
{
    public static WireTypes Types { get; } = InitReadWriters();

    private static WireTypes InitReadWriters() => WireTypes.Standard
        .Custom<DateTime>(WireDateTime.WriteDateTime, WireDateTime.ReadDateTime)
        .Custom<Texture?>(WireTexture2D.WriteTexture2D, WireTexture2D.ReadTexture2D)
        .Message<CreatePlayerMessage>()
        .Message<UpdateInventoryMessage>()
        .Message<SpawnItemMessage>()
        .Record<DialogWindow.DialogWindowModel>()
        .Record<BalanceService.NpcInteractData>()
        .Record<Tablet.CriminalityController.Call>()
        .Record<SocialProfile>()
        .Record<FeedPost>()
        .Custom<QuestModel?>(QuestModelWireExt.WriteQuestModel, QuestModelWireExt.ReadQuestModel)
        .Custom<Message>(WireMessageSerializer.WriteMessage, WireMessageSerializer.ReadMessage)
        ;
}
