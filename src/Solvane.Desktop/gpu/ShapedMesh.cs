/*
 * Gives a skinned renderer a mesh of its own whose positions follow its blend shapes. UpToDateWith
 * compares the mesh and shape version with those last uploaded, and returns the same copy whether
 * or not it had to refresh it.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Solvane.Desktop;

/// <summary>One renderer's own copy of its mesh, reshaped only when the mesh or a blend shape's weight has changed.</summary>
internal sealed class ShapedMesh(Gpu gpu) : IDisposable
{
    /// <summary>
    /// Renderers of the same mesh share its layout, which must therefore stay unchanged; the weak
    /// keys let the mesh be collected.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, UnsharedMesh> Layouts = [];

    private readonly GpuMesh _copy = new(gpu);
    private Mesh? _mesh;
    private int _shapeVersion;

    public GpuMesh UpToDateWith(SkinnedMeshRenderer renderer, Mesh mesh)
    {
        if (_mesh == mesh && _shapeVersion == renderer.ShapeVersion) return _copy;

        var layout = Layouts.GetValue(mesh, static mesh => new UnsharedMesh(mesh));
        // Blend shapes move vertices only, so indexes and submesh starts are uploaded just when
        // the mesh changes.
        if (_mesh != mesh) _copy.Upload(layout);
        (_mesh, _shapeVersion) = (mesh, renderer.ShapeVersion);

        var positions = ArrayPool<Vector3>.Shared.Rent(mesh.Positions.Length);
        // Rented arrays can be longer than asked for, hence the slice at the upload.
        var vertices = ArrayPool<Vertex>.Shared.Rent(layout.Vertices.Count);
        renderer.GetShapedPositions(positions);
        CollectionsMarshal.AsSpan(layout.Vertices).CopyTo(vertices);
        for (var i = 0; i < layout.Sources.Count; i++) vertices[i].Position = positions[layout.Sources[i]];

        _copy.UploadVertices(vertices.AsSpan(0, layout.Vertices.Count), BufferUsageARB.DynamicDraw);
        ArrayPool<Vector3>.Shared.Return(positions);
        ArrayPool<Vertex>.Shared.Return(vertices);
        return _copy;
    }

    public void Dispose() => _copy.Dispose();
}
