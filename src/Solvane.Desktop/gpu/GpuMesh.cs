/*
 * Keeps a mesh's vertices and indexes in two buffers tied together by one vertex array, and draws
 * ranges of those indexes as triangles. Built from a mesh, it also cuts each submesh into patches
 * before uploading. Built from the device alone, it has no submeshes until Upload is called, and
 * no patches even then.
 */
using System.Runtime.InteropServices;

namespace Solvane.Desktop;

/// <summary>Triangles on the graphics device.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Gpu _gpu;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indexes;
    private readonly Patch[][] _patches = [];
    private int[] _submeshStarts = [0];

    public GpuMesh(Gpu gpu)
    {
        _gpu = gpu;
        (_array, _vertices, _indexes) = (Gl.GenVertexArray(), Gl.GenBuffer(), Gl.GenBuffer());
        // The vertex array records the index buffer and the attribute layout bound while it is
        // current, so it must be bound first.
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexes);
        Vertex.Describe(Gl);
    }

    public GpuMesh(Gpu gpu, Mesh mesh) : this(gpu)
    {
        var layout = new UnsharedMesh(mesh);
        var starts = layout.SubmeshStarts;
        _patches = new Patch[mesh.Submeshes.Length][];
        // Cut reorders the layout's indexes in place, so it must run before the upload; otherwise
        // the patches would name the wrong triangles.
        for (var i = 0; i < _patches.Length; i++)
            _patches[i] = Patch.Cut(CollectionsMarshal.AsSpan(layout.Vertices), layout.Indexes, starts[i], starts[i + 1]);

        Upload(layout);
    }

    public int SubmeshCount => _submeshStarts.Length - 1;

    private GL Gl => _gpu.Gl;

    public void Upload(UnsharedMesh mesh)
    {
        _submeshStarts = mesh.SubmeshStarts;
        UploadVertices(CollectionsMarshal.AsSpan(mesh.Vertices));
        UploadIndexes(mesh.Indexes);
    }

    public void UploadVertices(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage = BufferUsageARB.StaticDraw)
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void UploadIndexes(ReadOnlySpan<int> indexes)
    {
        // The index buffer binding belongs to the vertex array, so binding the array selects this
        // mesh's own index buffer.
        Gl.BindVertexArray(_array);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indexes, BufferUsageARB.StaticDraw);
    }

    public void DrawSubmeshes(int first, int end, int instances) =>
        DrawIndexes(_submeshStarts[first], _submeshStarts[end] - _submeshStarts[first], instances);

    public ReadOnlySpan<Patch> PatchesOf(int submesh) => _patches[submesh];

    public void Draw(IndexRuns runs)
    {
        Gl.BindVertexArray(_array);
        runs.Draw(_gpu);
    }

    /// <summary>
    /// Counts are in indexes, not triangles: 36 indexes drawn 10 times are reported as 120
    /// triangles.
    /// </summary>
    public void DrawIndexes(int start, int count, int instances = 1)
    {
        if (count == 0) return;

        Gl.BindVertexArray(_array);
        var offset = (void*)(start * sizeof(int));
        Gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, offset, (uint)instances);
        _gpu.Drew(count / 3 * instances);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(_array);
        Gl.DeleteBuffers([_vertices, _indexes]);
    }
}
