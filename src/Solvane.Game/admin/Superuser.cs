using Solvane.HelpersModule.Scripts;
using Solvane.Modding;
using Solvane.Player;

/// <summary>Lets an administrator change the running game from a client. What anyone else sends is ignored.</summary>
public sealed partial class Superuser : NetworkComponent
{
    /// <summary>The most items or NPCs from one command, so that a slip of the finger cannot stall the server.</summary>
    public const int MostAtOnce = SpawnItemMessage.MaxCount;

    private const int ItemIdsOfAKind = 100;

    private static readonly Vector3 ItemSpacing = new(0.2f, 0, 0.2f);

    private static NetworkIdentity? Me => PlayerManager.Instance!.PlayerIdentity;
    private static Transform MyPlace => PlayerManager.Instance!.PlayerTransform!;
    private static Vector3 InFront => MyPlace.Position + MyPlace.Forward;

    public void AddMoney(int amount) => CmdAddMoney(Me, PlayerStaticData.ID, amount);

    public void HealHp(int value) => CmdHealHp(Me, value);

    public void DealDamage(int value) => CmdDealDamage(Me, value);

    public void Kill() => CmdKill(Me);

    public void SetMaxHp(int value) => CmdSetMaxHp(Me, value);

    public void SpawnItem(int typeId, int itemId, int count) =>
        CmdSpawnItem(ModLoader.GetConfigByItemId(typeId, itemId), Math.Max(count, 1), InFront);

    /// <summary>One of each item of the kind, in a diagonal row.</summary>
    public void SpawnItems(ModType type)
    {
        for (var itemId = 0; itemId < ItemIdsOfAKind; itemId++)
        {
            var document = ModLoader.GetConfigByItemId((int)type, itemId);
            if (document == "") return;

            CmdSpawnItem(document, 1, InFront + itemId * ItemSpacing);
        }
    }

    public void SpawnNPC(int count) => CmdSpawnNPC(InFront, Math.Max(count, 1));

    public void DestroyNPC(float radius) => CmdDestroyNPCRadius(radius, MyPlace.Position);

    public void DestroyNPC(SceneObject npc) => CmdDestroyNPC(npc);
}
