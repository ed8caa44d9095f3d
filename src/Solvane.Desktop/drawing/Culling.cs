namespace Solvane.Desktop;

/// <summary>Sorts an app's renderers into what a camera sees and what throws a shadow into its view.</summary>
internal sealed class Culling
{
    public DrawList Solid { get; } = new();
    public DrawList Skinned { get; } = new();
    public DrawList SeeThrough { get; } = new();
    public DrawList Casters { get; } = new();

    /// <summary>All within the sun's view, whichever way the camera looks.</summary>
    public DrawList StillCasters { get; } = new();

    /// <summary>What draw distances were multiplied by, after the level-of-detail bias.</summary>
    public float DistanceScale { get; private set; } = 1;

    /// <summary>Changes when the still casters do.</summary>
    public int StillCastersHash { get; private set; }

    public void Gather(Camera camera, in Frustum view, Frustum? sunView, Vector3 shadowPerMetre)
    {
        var world = camera.App.Graphics;
        var eye = camera.Transform.Position;
        var distanceScale = DistanceScale = world.LodBias / GraphicsWorld.DefaultLodBias;
        foreach (var group in world.LodGroups) group.ChooseFor(eye, distanceScale);

        Solid.Clear();
        SeeThrough.Clear();
        Skinned.Clear();
        Casters.Clear();
        StillCasters.Clear();
        StillCastersHash = 0;
        foreach (var renderer in world.Renderers)
        {
            if (renderer.Mesh is null || renderer is { IsOtherDetailShown: true, IsOtherShadowCast: true }) continue;
            if (!camera.CullingMask.Contains(renderer.Object.Layer)) continue;

            var bounds = renderer.Bounds;
            var distance = Vector3.Distance(bounds.ClosestPoint(eye), eye);
            if (distance > renderer.DrawDistance * distanceScale) continue;

            var isShown = !renderer.IsOtherDetailShown && renderer.Shadows != ShadowCasting.ShadowsOnly
                && !camera.LookedThrough.Contains(renderer.Object.Layer);
            if (isShown && view.MayTouch(bounds)) AddSeen(renderer, bounds, eye, distance);
            if (renderer.IsOtherShadowCast || renderer.Shadows == ShadowCasting.Off) continue;
            if (sunView?.MayTouch(bounds) != true) continue;

            if (renderer.IsStill)
            {
                StillCasters.Add(renderer, -bounds.Max.Y);
                StillCastersHash += HashCode.Combine(renderer.Mesh, bounds);
                continue;
            }

            var shadow = shadowPerMetre * (bounds.Size.Y + Viewpoint.ShadowDrop);
            if (view.MayTouch(bounds, shadow)) Casters.Add(renderer, -bounds.Max.Y);
        }
    }

    private void AddSeen(Renderer renderer, in Bounds bounds, Vector3 eye, float distance)
    {
        // Ground and sea lie under the camera, yet behind all that stands on them: drawn late, they cost only what shows.
        var size = bounds.Size;
        var breadth = MathF.Min(size.X, size.Z);
        (renderer is SkinnedMeshRenderer ? Skinned : Solid).Add(renderer, distance + MathF.Max(breadth - size.Y, 0));

        foreach (var material in renderer.Materials)
        {
            if (!material.IsSeeThrough) continue;

            SeeThrough.Add(renderer, Vector3.Distance(bounds.Center, eye));
            return;
        }
    }
}
