namespace Solvane.Player;

/// <summary>Merges the dressed parts of a rig into one mesh. Later changes to the parts show only after the next merge.</summary>
public sealed class OutfitCombiner : Component
{
    public SkinnedMeshRenderer meshRenderer = null!;
    public List<SkinnedMeshRenderer> meshRenderersToCombine = [];

    public static void CombineMesh(SkinnedMeshRenderer result, SkinnedMeshRenderer[] parts) =>
        SkinnedMeshMerger.Merge(result, parts, "CombinedMesh");

    public void Combine()
    {
        CombineMesh(meshRenderer, [.. meshRenderersToCombine.Where(part => part.Mesh is not null && !IsHidden(part))]);
        foreach (var part in meshRenderersToCombine) part.Object.IsActive = false;
    }

    // After a merge no part is active, so only the worn pieces can tell which slots are out of sight.
    private bool IsHidden(SkinnedMeshRenderer part) => part.Find<OutfitEntity>() is { } slot && meshRenderersToCombine.Exists(
        other => other.Find<OutfitEntity>()?.OutfitTypesToDeactivate.Contains(slot.OutfitEntityType) ?? false);
}
