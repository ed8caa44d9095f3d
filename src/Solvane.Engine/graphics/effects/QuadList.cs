using System.Runtime.InteropServices;

namespace Solvane.Engine.Graphics;

public readonly record struct QuadCorner(Vector3 Position, Color Color, Vector2 Uv);

/// <summary>Quads in the world, four corners to each.</summary>
public sealed class QuadList
{
    private readonly List<QuadCorner> _corners = [];

    public ReadOnlySpan<QuadCorner> Corners => CollectionsMarshal.AsSpan(_corners);

    public void Clear() => _corners.Clear();

    public void AddAll(QuadList other) => _corners.AddRange(other.Corners);

    /// <summary>The corners go round the quad.</summary>
    public void Add(QuadCorner a, QuadCorner b, QuadCorner c, QuadCorner d) => _corners.AddRange(a, b, c, d);

    /// <summary>From the texture's bottom left corner, clockwise.</summary>
    public void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Add(new(a, color, Vector2.Zero), new(b, color, Vector2.UnitY), new(c, color, Vector2.One), new(d, color, Vector2.UnitX));

    /// <summary>A quad that reaches from its centre by each of two vectors, both ways.</summary>
    public void AddAround(Vector3 center, Vector3 right, Vector3 up, Color color) =>
        Add(center - right - up, center - right + up, center + right + up, center + right - up, color);
}
