namespace Solvane.Content;

// Shapes with flat sides.
public readonly partial record struct Pen
{
    /// <summary>A box round the origin. Sharp it has 12 triangles, bevelled 44.</summary>
    public Pen Box(float width, float height, float depth, float bevel = 0)
    {
        Up(-height / 2).Block(width, height, depth, bevel);
        return this;
    }

    /// <summary>A box that stands on the origin.</summary>
    public Pen Block(float width, float height, float depth, float bevel = 0)
    {
        if (bevel <= 0) return Taper(width, depth, height, width, depth);

        var (x, z) = (width / 2, depth / 2);
        Smooth(false).Loft(Cap(0), Wall(bevel), Wall(height - bevel), Cap(height));
        return this;

        Vector3[] Wall(float y) => Outlines.Chamfered(width, depth, bevel).AtHeight(y);

        Vector3[] Cap(float y) =>
            [.. Wall(y).Select(p => new Vector3(float.CopySign(x - bevel, p.X), y, float.CopySign(z - bevel, p.Z)))];
    }

    /// <summary>A block without a back, fixed to a wall: it stands on the origin and juts out along z.</summary>
    public Pen Ledge(float width, float height, float depth)
    {
        var x = width / 2;
        ReadOnlySpan<Vector3> back = [new(x, 0, 0), new(x, height, 0), new(-x, height, 0), new(-x, 0, 0)];
        var jut = Vector3.Forward * depth;
        for (var i = 0; i < 4; i++) Face(back[i], back[(i + 1) % 4], back[(i + 1) % 4] + jut, back[i] + jut);
        At(jut).Pane(width, height);
        return this;
    }

    /// <summary>A block whose top has another size than its foot: a plinth, a pyramid, a hipped or a gabled roof.</summary>
    public Pen Taper(float width, float depth, float height, float topWidth, float topDepth)
    {
        var (x, z, topX, topZ) = (width / 2, depth / 2, topWidth / 2, topDepth / 2);
        ReadOnlySpan<Vector3> foot = [new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z)];
        ReadOnlySpan<Vector3> top =
            [new(-topX, height, -topZ), new(-topX, height, topZ), new(topX, height, topZ), new(topX, height, -topZ)];
        for (var i = 0; i < 4; i++) Face(foot[i], foot[(i + 1) % 4], top[(i + 1) % 4], top[i]);
        return Face(top).Face(foot[3], foot[2], foot[1], foot[0]);
    }

    /// <summary>A bar of rectangular section between two points.</summary>
    public Pen Beam(Vector3 from, Vector3 to, float width, float? height = null, float bevel = 0)
    {
        At((from + to) / 2).Turned(Quaternion.LookAlong(to - from))
            .Box(width, height ?? width, Vector3.Distance(from, to), bevel);
        return this;
    }

    /// <summary>An outline of (x, y) points, given a thickness along z round the origin.</summary>
    public Pen Extrude(float thickness, ReadOnlySpan<(float X, float Y)> outline, float bevel = 0)
    {
        var points = Outlines.From(outline);
        var half = thickness / 2;
        if (bevel <= 0) return Loft(Slice(points, -half), Slice(points, half));

        var inset = Outlines.Inset(points, bevel);
        return Loft(Slice(inset, -half), Slice(points, bevel - half), Slice(points, half - bevel), Slice(inset, half));

        static Vector3[] Slice(Vector2[] points, float z) => [.. points.Select(point => new Vector3(point, z))];
    }

    /// <summary>A side view of (z, y) points, given a width along x: a pistol, a van, a flight of steps.</summary>
    public Pen Profile(float width, ReadOnlySpan<(float Z, float Y)> outline, float bevel = 0)
    {
        Yaw(-90).Extrude(width, outline, bevel);
        return this;
    }

    /// <summary>A floor plan of (x, z) points, raised from the origin.</summary>
    public Pen Prism(float height, params ReadOnlySpan<(float X, float Z)> outline)
    {
        var points = Outlines.From(outline);
        return Loft(points.AtHeight(0), points.AtHeight(height));
    }

    /// <summary>A closed solid through cross-sections of equally many points, which may run either way round.</summary>
    public Pen Loft(params Vector3[][] sections)
    {
        var outwards = 0f;
        for (var i = 1; i < sections.Length; i++)
        {
            var advance = Outlines.CentreOf(sections[i]) - Outlines.CentreOf(sections[i - 1]);
            outwards += Vector3.Dot(Outlines.NormalOf(sections[i - 1]) + Outlines.NormalOf(sections[i]), advance);
        }

        if (outwards < 0) sections = [.. Enumerable.Reverse(sections)];
        return Skin(sections).Polygon([.. Enumerable.Reverse(sections[0])]).Polygon(sections[^1]);
    }
}
