namespace Solvane.Engine.Graphics;

/// <summary>
/// Keeps a merged and a light copy of several skinned parts, which the object's <see cref="LodGroup"/> shows in their
/// place from a distance. Disable it where the parts change all the time: then they are shown at any distance.
/// </summary>
public sealed class SkinnedStandIn : Component
{
    public SkinnedMeshRenderer[] parts = [];
    public SkinnedMeshRenderer merged = null!;
    public SkinnedMeshRenderer light = null!;

    /// <summary>The light copy has hardly any edge shorter than this.</summary>
    public float shortestEdge = 0.028f;

    private Appearance[] _copied = [];

    protected override void OnCreate() => _copied = new Appearance[parts.Length];

    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Show(false);

    protected override void OnLateUpdate()
    {
        if (App.Find<IPictureTaker>() is null || !NoteChanges()) return;

        SkinnedMeshMerger.Merge(merged, Array.FindAll(parts, part => part.IsRunning), "Stand-in");
        light.Bones = merged.Bones;
        light.Mesh = MeshSimplifier.Simplify(merged.Mesh!, shortestEdge);
    }

    private void Show(bool isShown) => Get<LodGroup>().Enabled = merged.Enabled = light.Enabled = isShown;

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

    private readonly record struct Appearance(Mesh? Mesh, Material[] Materials, int ShapeVersion);
}
