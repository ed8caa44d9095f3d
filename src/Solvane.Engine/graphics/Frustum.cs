using System.Runtime.CompilerServices;

namespace Solvane.Engine.Graphics;

/// <summary>The part of the world that a view and projection show.</summary>
public readonly struct Frustum
{
    private readonly Planes _inward;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        ReadOnlySpan<Vector4> planes = [w + x, w - x, w + y, w - y, z, w - z];
        planes.CopyTo(_inward);
    }

    /// <summary>False only if the box stays outside all the way as it moves by <paramref name="sweep"/>.</summary>
    public bool MayTouch(in Bounds box, Vector3 sweep = default)
    {
        var (center, extent) = (box.Center, box.Size / 2);
        foreach (var plane in _inward)
        {
            var normal = plane.AsVector3();
            var reach = Vector3.Dot(Vector3.Abs(normal), extent) + MathF.Max(Vector3.Dot(normal, sweep), 0);
            if (Vector3.Dot(normal, center) + plane.W + reach < 0) return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 _first;
    }
}
