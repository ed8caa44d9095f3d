using System.Text.Json.Nodes;
using Solvane;
using Solvane.AI;
using Solvane.HelpersModule.Scripts;
using Solvane.Modding;

// The senses of things that lie about.
public static partial class NPCFeature
{
    public static SceneObject? GetNearestItemOfType(NPC npc, int modTypeId, float radius)
    {
        SceneObject? nearest = null;
        foreach (var hit in npc.App.Physics.OverlapSphere(npc.Pos, radius))
        {
            if (hit.Object.FindInParents<ModObjectView>()?.Object is not { } item || IsPerson(item)) continue;
            if (DocumentOf(item).Member(ItemFields.TypeId) is not { } kind || kind.AsInt() != modTypeId) continue;
            if (nearest is null || npc.DistanceTo(item) < npc.DistanceTo(nearest)) nearest = item;
        }

        return nearest;
    }

    /// <summary>The walk to the nearest item with that id, from 0 to 1 for as far as the NPC can see; 1 if there is none.</summary>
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

    public static JsonNode? DocumentOf(SceneObject item) => Json.Parse(item.Get<ModObjectView>().modData);

    /// <summary>People carry an item view too, for what they hold.</summary>
    private static bool IsPerson(SceneObject thing) => thing.Tag is NPC.Tag or PlayerTag;
}
