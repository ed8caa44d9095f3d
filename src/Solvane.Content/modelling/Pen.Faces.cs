namespace Solvane.Content;

// The surfaces that all shapes are made of.
public readonly partial record struct Pen
{
    /// <summary>Neighbouring faces that meet at more than about 50 degrees keep their edge on a smooth shape.</summary>
    private const float CreaseCosine = 0.64f;

    /// <summary>A flat convex face, clockwise from the front.</summary>
    public Pen Face(params ReadOnlySpan<Vector3> corners) => Emit(corners, [], []);

    /// <summary>A flat convex face that is seen from both sides: a flag, a leaf, a sail.</summary>
    public Pen Sheet(params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> reversed = [.. corners];
        reversed.Reverse();
        return Face(corners).Face(reversed);
    }

    /// <summary>A flat face of any outline that does not cross itself, clockwise from the front.</summary>
    public Pen Polygon(params Vector3[] corners)
    {
        foreach (var (a, b, c) in Outlines.Triangulate(corners)) Face(corners[a], corners[b], corners[c]);
        return this;
    }

    /// <summary>An upright rectangle round the origin that faces along z and shows a part of the material's texture.</summary>
    public Pen Panel(float width, float height, Rect? picture = null)
    {
        var (x, y) = (width / 2, height / 2);
        var (min, max) = picture is { } part ? (part.Min, part.Max) : (Vector2.Zero, Vector2.One);
        return Emit(
            [new(x, -y, 0), new(x, y, 0), new(-x, y, 0), new(-x, -y, 0)], [], [min, new(min.X, max.Y), max, new(max.X, min.Y)]);
    }

    /// <summary>An upright rectangle that stands on the origin and faces along z.</summary>
    public Pen Pane(float width, float height)
    {
        var x = width / 2;
        return Face(new(x, 0, 0), new(x, height, 0), new(-x, height, 0), new(-x, 0, 0));
    }

    /// <summary>A level rectangle round the origin that faces up.</summary>
    public Pen Tile(float width, float depth)
    {
        var (x, z) = (width / 2, depth / 2);
        return Face(new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z));
    }

    /// <summary>Stretches a surface over closed rings of equally many points, which run clockwise seen from the next.</summary>
    private Pen Skin(Vector3[][] rings)
    {
        var (bands, sides) = (rings.Length - 1, rings[0].Length);
        var facing = new Vector3[bands, sides];
        for (var band = 0; IsSmooth && band < bands; band++)
            for (var side = 0; side < sides; side++)
                facing[band, side] = Outlines.NormalOf(Patch(band, side));

        for (var band = 0; band < bands; band++)
            for (var side = 0; side < sides; side++)
                Emit(Patch(band, side), IsSmooth ? Rounded(band, side) : [], []);

        return this;

        Vector3[] Patch(int band, int side) =>
            [rings[band][side], rings[band][(side + 1) % sides], rings[band + 1][(side + 1) % sides], rings[band + 1][side]];

        Vector3[] Rounded(int band, int side)
        {
            var own = facing[band, side];
            return [Shared(own, band, side), Shared(own, band, side + 1),
                Shared(own, band + 1, side + 1), Shared(own, band + 1, side)];
        }

        Vector3 Shared(Vector3 own, int ring, int point)
        {
            var sum = Vector3.Zero;
            for (var band = Math.Max(ring - 1, 0); band <= Math.Min(ring, bands - 1); band++)
            {
                for (var side = point - 1; side <= point; side++)
                {
                    var neighbour = facing[band, (side + sides) % sides];
                    if (Vector3.Dot(own, neighbour) > CreaseCosine) sum += neighbour;
                }
            }

            return sum;
        }
    }

    private Pen Emit(ReadOnlySpan<Vector3> points, ReadOnlySpan<Vector3> normals, ReadOnlySpan<Vector2> uvs)
    {
        var (x, y, z) = (Frame.X.AsVector3(), Frame.Y.AsVector3(), Frame.Z.AsVector3());
        var (acrossX, acrossY, acrossZ) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        var isMirrored = Vector3.Dot(x, acrossX) < 0;
        var flat = normals.IsEmpty ? Outlines.NormalOf(points) : default;

        Span<Corner> corners = stackalloc Corner[points.Length];
        var count = 0;
        for (var i = 0; i < points.Length; i++)
        {
            // The tip of a cone is a ring of equal points.
            if (points[i] == points[(i + 1) % points.Length]) continue;

            var own = normals.IsEmpty ? flat : normals[i];
            var normal = Vector3.Normalize(own.X * acrossX + own.Y * acrossY + own.Z * acrossZ) * (isMirrored ? -1 : 1);
            if (!normal.IsAllFinite) return this;

            corners[count++] = new Corner(Vector3.Transform(points[i], Frame), normal, Color, uvs.IsEmpty ? default : uvs[i]);
        }

        if (isMirrored) corners[..count].Reverse();
        Shade.Draw(corners[..count], Style, _draft);
        return this;
    }
}
