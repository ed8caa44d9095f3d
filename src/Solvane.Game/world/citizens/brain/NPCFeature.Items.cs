using System.Text.Json.Nodes;
using Solvane;
using Solvane.AI;
using Solvane.Modding;

// The senses of things that lie about.
public static partial class NPCFeature
{
    private const int MostItemsNoticed = 64;

    private static readonly LayerMask Items = LayerMask.Of(Layers.Item);
    private static readonly AppLocal<Collider[]> ItemsAround = new(() => new Collider[MostItemsNoticed]);

    public static SceneObject? GetNearestItemOfType(NPC npc, int modTypeId, float radius)
    {
        var buffer = ItemsAround.Value;
        var around = buffer.AsSpan(0, npc.App.Physics.OverlapSphere(npc.Pos, radius, buffer, Items, Triggers.Include));
        SceneObject? nearest = null;
        foreach (var hit in around)
        {
            if (DocumentOf(hit.Object).Member(ItemFields.TypeId)?.AsInt() != modTypeId) continue;
            if (nearest is null || npc.DistanceTo(hit.Object) < npc.DistanceTo(nearest)) nearest = hit.Object;
        }

        // Nor is an item kept once it has been looked at, since it may be picked up and carried off.
        around.Clear();
        return nearest;
    }

    /// <summary>The walk to the nearest item with that id, as a share of how far the NPC can see; 1 with none.</summary>
    public static float DistanceToItem(NPC endy, int itemType)
    {
        if (GetNearestItemNumbered(endy, "Id", itemType) is not { } item) return 1;

        var path = endy.GetSteering().CalculatePathToTarget(item.Transform.Position);
        return path.Corners.Count == 0 ? 1 : Maths.Clamp01(path.Length / endy.MaxObservableDistance);
    }

    /// <summary>Searches the whole scene for an item whose "View" has that number under the key.</summary>
    public static SceneObject? GetNearestItemNumbered(NPC npc, string key, int number) => npc.App.Scenes.FindAll<ModObjectView>()
        .Select(view => view.Object)
        .Where(item => DocumentOf(item).Member(ItemFields.View).Member(key)?.AsInt() == number)
        .MinBy(npc.DistanceTo);

    public static JsonNode? DocumentOf(SceneObject item) => item.Find<ModObjectView>()?.GetCurrentData();
}
