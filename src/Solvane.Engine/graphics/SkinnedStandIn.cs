namespace Solvane.Engine.Graphics;

/// <summary>
/// Keeps a merged copy and lighter copies of several skinned parts, which the object's <see cref="LodGroup"/> shows in their
/// place from a distance. Disable it where the parts change all the time: then they are shown at any distance.
/// </summary>
public sealed class SkinnedStandIn : Component
{
    public SkinnedMeshRenderer[] parts = [];
    public SkinnedMeshRenderer merged = null!;
    public LightCopy[] lightCopies = [];

    private Appearance[] _copied = [];

    protected override void OnCreate() => _copied = new Appearance[parts.Length];

    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Show(false);

    protected override void OnLateUpdate()
    {
        if (App.Find<IPictureTaker>() is null || !NoteChanges()) return;

        SkinnedMeshMerger.Merge(merged, Array.FindAll(parts, part => part.IsRunning), "Stand-in");
        foreach (var (light, shortestEdge) in lightCopies)
        {
            light.Bones = merged.Bones;
            light.Mesh = MeshSimplifier.Simplify(merged.Mesh!, shortestEdge);
        }
    }

    private void Show(bool isShown)
    {
        Get<LodGroup>().Enabled = merged.Enabled = isShown;
        foreach (var copy in lightCopies) copy.Renderer.Enabled = isShown;
    }

    private bool NoteChanges()
    {
        var hasChanged = false;
        for (var i = 0; i < parts.Length; i++)
        {
            var part = parts[i];
            var now = part.IsRunning ? new Appearance(part.Mesh, part.Materials, part.ShapeVersion) : default;
            hasChanged |= now != _copied[i];
            _copied[i] = now;
        }

        return hasChanged;
    }

    /// <param name="ShortestEdge">The copy has hardly any edge shorter than this.</param>
    public readonly record struct LightCopy(SkinnedMeshRenderer Renderer, float ShortestEdge);

    private readonly record struct Appearance(Mesh? Mesh, Material[] Materials, int ShapeVersion);
}
