namespace Solvane.Desktop;

/// <summary>Sorts an app's renderers into what a camera sees and what throws a shadow into its view.</summary>
internal sealed class Culling
{
    public DrawList Solid { get; } = new();
    public DrawList SeeThrough { get; } = new();
    public DrawList Casters { get; } = new();

    public void Gather(Camera camera, in Frustum view, Frustum? sunView, Vector3 shadowPerMetre)
    {
        var world = camera.App.Graphics;
        var eye = camera.Transform.Position;
        var distanceScale = world.LodBias / GraphicsWorld.DefaultLodBias;
        foreach (var group in world.LodGroups) group.ChooseFor(eye, distanceScale);

        Solid.Clear();
        SeeThrough.Clear();
        Casters.Clear();
        foreach (var renderer in world.Renderers)
        {
            if (renderer.Mesh is null || renderer.IsOtherDetailShown) continue;
            if (!camera.CullingMask.Contains(renderer.Object.Layer)) continue;

            var bounds = renderer.Bounds;
            var distance = Vector3.Distance(bounds.ClosestPoint(eye), eye);
            if (distance > renderer.DrawDistance * distanceScale) continue;

            if (renderer.Shadows != ShadowCasting.ShadowsOnly && view.MayTouch(bounds)) AddSeen(renderer, bounds, eye, distance);
            if (renderer.Shadows == ShadowCasting.Off || sunView?.MayTouch(bounds) != true) continue;

            var shadow = shadowPerMetre * (bounds.Size.Y + Viewpoint.ShadowDrop);
            if (view.MayTouch(bounds, shadow)) Casters.Add(renderer, -bounds.Max.Y);
        }
    }

    private void AddSeen(Renderer renderer, in Bounds bounds, Vector3 eye, float distance)
    {
        // Ground and sea lie under the camera, yet behind all that stands on them: drawn late, they cost only what shows.
        var size = bounds.Size;
        var breadth = MathF.Min(size.X, size.Z);
        Solid.Add(renderer, distance + MathF.Max(breadth - size.Y, 0));

        foreach (var material in renderer.Materials)
        {
            if (!material.IsSeeThrough) continue;

            SeeThrough.Add(renderer, Vector3.Distance(bounds.Center, eye));
            return;
        }
    }
}
