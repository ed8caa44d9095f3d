/*
 * Keeps a scene peopled through a queue. Populate and later replacements build inactive NPCs and
 * enqueue them, and OnUpdate activates one per frame through BringIntoWorld, which subclasses can
 * extend. That step also hooks the NPC's death to a routine that removes the body and enqueues a
 * successor.
 */
using Solvane.Player;

namespace Solvane.AI;

/// <summary>Makes NPCs at the spawn points, lets one a frame into the world, and replaces those who die.</summary>
public abstract class NPCPopulation : NetworkComponent
{
    private const string SpawnPointTag = "NPCSpawnPoint";
    private const float SecondsBodyLies = 10;
    private const float SecondsUntilReplaced = 5;

    public int NPCSpawnAmount = 10;

    /// <summary>Asks for the first population, and is cleared once that is made.</summary>
    public bool InitialSpawnDummy;

    public Template NPCTemplate = null!;

    public Queue<SceneObject> NpcToBorn { get; } = [];
    public List<SceneObject> SpawnPoints { get; private set; } = [];

    protected override void OnUpdate()
    {
        if (InitialSpawnDummy) Populate();
        if (NpcToBorn.TryDequeue(out var npc)) BringIntoWorld(npc);
    }

    protected virtual void BringIntoWorld(SceneObject npc)
    {
        npc.IsActive = true;
        npc.Find<NPCHealthView>()?.OnDeadEvent.Add(() => StartRoutine(DestroyAndReplace(npc)));
    }

    protected void Enqueue(Vector3 position)
    {
        var npc = NPCTemplate.Build().At(position);
        // Stays inactive while it waits in the queue; BringIntoWorld wakes it.
        npc.IsActive = false;
        NpcToBorn.Enqueue(Object.Scene!.Add(npc));
    }

    private void Populate()
    {
        SpawnPoints = App.Scenes.FindAllByTag(SpawnPointTag);
        // The request stays set, so the search is repeated in the next frame until spawn points
        // exist.
        if (SpawnPoints.Count == 0) return;

        for (var i = 0; i < NPCSpawnAmount; i++) EnqueueAtSpawnPoint();
        InitialSpawnDummy = false;
    }

    private void EnqueueAtSpawnPoint() => Enqueue(App.Random.Pick(SpawnPoints).Transform.Position);

    private IEnumerator<Wait> DestroyAndReplace(SceneObject npc)
    {
        yield return Wait.Seconds(SecondsBodyLies);
        // The body may have been destroyed during the wait; a successor is still due.
        npc.OrNone()?.Destroy();
        yield return Wait.Seconds(SecondsUntilReplaced);
        // Empty if Populate has found no points, and then nobody is replaced.
        if (SpawnPoints.Count > 0) EnqueueAtSpawnPoint();
    }
}
