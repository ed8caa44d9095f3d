namespace Solvane.Engine.Graphics;

/// <summary>The renderers to show while the camera is nearer than a distance, which the level-of-detail bias scales.</summary>
public readonly record struct LodLevel(float UpTo, params Renderer[] Renderers);

/// <summary>
/// Shows one of several versions of a thing, by the camera's distance from its object. Beyond the last it shows none.
/// </summary>
public sealed class LodGroup : Component
{
    public LodGroup() { }

    public LodGroup(params LodLevel[] levels) => Levels = levels;

    /// <summary>The most detailed first.</summary>
    public LodLevel[] Levels { get; set; } = [];

    /// <summary>What throws the shadow while a lighter level is shown; without them, the lightest level does.</summary>
    public Renderer[] Casters { get; set; } = [];

    /// <summary>What throws the shadow while the most detailed level is shown; without them, that level does.</summary>
    public Renderer[] NearCasters { get; set; } = [];

    /// <summary>The middle of the thing, in its object's space.</summary>
    public Vector3 Center { get; set; }

    public void ChooseFor(Vector3 eye, float distanceScale)
    {
        var distance = Vector3.Distance(eye, Transform.TransformPoint(Center));
        var shown = 0;
        while (shown < Levels.Length && distance > Levels[shown].UpTo * distanceScale) shown++;

        HideAll(true);
        if (shown == Levels.Length) return;

        // Only close up would anyone notice that the shadow is that of a lighter version.
        var casters = shown == 0 ? NearCasters.Length > 0 ? NearCasters : Levels[0].Renderers
            : Casters.Length > 0 ? Casters : Levels[^1].Renderers;
        foreach (var renderer in Levels[shown].Renderers) renderer.IsOtherDetailShown = false;
        foreach (var renderer in casters) renderer.IsOtherShadowCast = false;
    }

    protected override void OnEnable() => App.Graphics.LodGroups.Add(this);

    protected override void OnDisable()
    {
        App.Graphics.LodGroups.Remove(this);
        HideAll(false);
    }

    private void HideAll(bool areHidden)
    {
        foreach (var level in Levels)
            foreach (var renderer in level.Renderers)
                renderer.IsOtherDetailShown = renderer.IsOtherShadowCast = areHidden;
        foreach (var renderer in Casters) renderer.IsOtherDetailShown = renderer.IsOtherShadowCast = areHidden;
        foreach (var renderer in NearCasters) renderer.IsOtherDetailShown = renderer.IsOtherShadowCast = areHidden;
    }
}
