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

    /// <summary>The middle of the thing, in its object's space.</summary>
    public Vector3 Center { get; set; }

    public void ChooseFor(Vector3 eye, float distanceScale)
    {
        var distance = Vector3.Distance(eye, Transform.TransformPoint(Center));
        foreach (var level in Levels) Hide(level, true);

        foreach (var level in Levels)
        {
            if (distance > level.UpTo * distanceScale) continue;

            Hide(level, false);
            return;
        }
    }

    protected override void OnEnable() => App.Graphics.LodGroups.Add(this);

    protected override void OnDisable()
    {
        App.Graphics.LodGroups.Remove(this);
        foreach (var level in Levels) Hide(level, false);
    }

    private static void Hide(LodLevel level, bool isHidden)
    {
        foreach (var renderer in level.Renderers) renderer.IsOtherDetailShown = isHidden;
    }
}
