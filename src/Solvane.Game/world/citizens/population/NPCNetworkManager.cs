namespace Solvane.AI;

/// <summary>The server's population: the citizens whom all players share.</summary>
public sealed class NPCNetworkManager : NPCPopulation
{
    /// <summary>The NPC enters the world in a later frame.</summary>
    public void SpawnNPC(Vector3 position)
    {
        if (ServerOnly.Refuses()) return;

        Enqueue(position);
    }

    /// <summary>Removes a citizen for good. A host's own sellers and role figures are none of the server's business.</summary>
    public void DestroyNPC(SceneObject npc)
    {
        if (ServerOnly.Refuses()) return;

        if (npc.Exists() && npc.Find<NetworkNPC>() is not null) npc.Destroy();
    }

    protected override void OnUpdate()
    {
        if (IsServer) base.OnUpdate();
    }

    protected override void BringIntoWorld(SceneObject npc)
    {
        base.BringIntoWorld(npc);
        Server.Spawn(npc, owner: null);
    }
}
