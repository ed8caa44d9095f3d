/*
 * Draws a camera's effects as quads in world space. Draw sorts them, lets each lay out its corners
 * into a shared quad list, and calls Flush whenever the material is about to change. Flush uploads
 * the corners and has MeshPainter set up the shader. The lists are fields that are emptied after
 * use, so their memory serves the next picture.
 */
using System.Runtime.InteropServices;

namespace Solvane.Desktop;

/// <summary>Draws particles, trails and lines, the farthest first. Neighbours with equal materials share a call.</summary>
internal sealed class EffectPainter(Gpu gpu, MeshPainter meshes)
{
    private readonly GpuMesh _stream = new(gpu);
    private readonly QuadList _quads = new();
    private readonly List<Vertex> _vertices = [];
    private readonly List<(float Distance, Effect Effect)> _sorted = [];
    private int _indexedQuads;

    public void Draw(Camera camera)
    {
        foreach (var effect in camera.App.Graphics.Effects)
            if (camera.CullingMask.Contains(effect.Object.Layer))
                _sorted.Add((Vector3.Distance(effect.Transform.Position, camera.Transform.Position), effect));

        // Swapping a and b in the distance puts the farthest first. The sort is not stable, so
        // equal distances fall back on BuildOrder, lower first, to keep their order from picture
        // to picture.
        _sorted.Sort(static (a, b) => (b.Distance, a.Effect.BuildOrder).CompareTo((a.Distance, b.Effect.BuildOrder)));
        for (var i = 0; i < _sorted.Count; i++)
        {
            var effect = _sorted[i].Effect;
            effect.LayOut(_quads, camera);
            // Materials in the order A, B, A take three calls, as joining the two A would break
            // the order by distance.
            if (i + 1 == _sorted.Count || _sorted[i + 1].Effect.Material != effect.Material) Flush(effect.Material);
        }

        _sorted.Clear();
    }

    private void Flush(Material material)
    {
        var count = _quads.Corners.Length / 4;
        if (count == 0) return;

        foreach (ref readonly var corner in _quads.Corners) _vertices.Add(Vertex.Of(corner));
        // Indexes depend only on the number of quads, so they are kept and grow with room to
        // spare: 100 quads with 60 indexed makes 200.
        if (count > _indexedQuads) IndexQuads(2 * count);

        _stream.UploadVertices(CollectionsMarshal.AsSpan(_vertices), BufferUsageARB.StreamDraw);
        meshes.PrepareForWorldSpace(material);
        _stream.DrawIndexes(0, 6 * count);
        _quads.Clear();
        _vertices.Clear();
    }

    private void IndexQuads(int count)
    {
        // Quad 1 starts at vertex 4 and gets 4, 5, 6 and 4, 6, 7.
        int[] twoTriangles = [0, 1, 2, 0, 2, 3];
        _stream.UploadIndexes([.. Enumerable.Range(0, 6 * count).Select(i => i / 6 * 4 + twoTriangles[i % 6])]);
        _indexedQuads = count;
    }
}
