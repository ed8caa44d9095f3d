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
        .Custom<List<string>?>(WriteStringList, ReadStringList)
        ;

    /// <summary>A list of texts, such as a profile's friends: a 32-bit count, -1 for no list, then each text.</summary>
    public static void WriteStringList(NetworkWriter writer, List<string>? texts)
    {
        writer.Write(texts?.Count ?? -1);
        foreach (var text in texts ?? []) writer.Write(text);
    }

    public static List<string>? ReadStringList(NetworkReader reader)
    {
        // Every text takes at least a byte, which bounds the count.
        var count = reader.Read<int>();
        if (count < -1 || count > reader.Remaining) throw new WireException("A count does not fit its message.");
        if (count < 0) return null;

        var texts = new List<string>(count);
        while (texts.Count < count) texts.Add(reader.Read<string>());
        return texts;
    }
}
