namespace Solvane.Desktop;

/// <summary>
/// Leaves out the patches of a large mesh that are out of view or face away. The rasteriser would drop them too, but only
/// after it has transformed them.
/// </summary>
internal sealed class PatchCulling
{
    private readonly IndexRuns _runs = new();

    public IndexRuns Keep(Renderer renderer, GpuMesh mesh, int firstSubmesh, int endSubmesh, in Viewpoint from)
    {
        var (toWorld, toLocal) = (renderer.Transform.LocalToWorld, renderer.Transform.WorldToLocal);
        var view = new Frustum(toWorld * from.ViewProjection);
        var viewer = Vector4.Transform(from.Viewer, toLocal);
        var shadowPerMetre = Vector3.TransformNormal(from.ShadowPerMetre, toLocal);
        var sweep = shadowPerMetre * (renderer.Bounds.Size.Y + Viewpoint.ShadowDrop);
        var isTwoSided = renderer.MaterialFor(firstSubmesh).IsTwoSided;

        for (var submesh = firstSubmesh; submesh < endSubmesh; submesh++)
            foreach (ref readonly var patch in mesh.PatchesOf(submesh))
                if ((isTwoSided || patch.MayFace(viewer)) && view.MayTouch(patch.Place, sweep))
                    _runs.Add(patch.Start, patch.Count);

        return _runs;
    }
}
