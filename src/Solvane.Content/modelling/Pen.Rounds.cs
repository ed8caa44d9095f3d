namespace Solvane.Content;

// Round shapes. Those with an axis stand on the origin and rise along y.
public readonly partial record struct Pen
{
    private const int UsualSides = 10;

    public Pen Cylinder(float radius, float height, int sides = UsualSides, float bevel = 0) => bevel <= 0
        ? Cone(radius, height, radius, sides)
        : Lathe(sides, (0, 0), (radius - bevel, 0), (radius, bevel), (radius, height - bevel),
            (radius - bevel, height), (0, height));

    public Pen Cone(float radius, float height, float topRadius = 0, int sides = UsualSides) =>
        Loft(Outlines.Circle(radius, sides).AtHeight(0), Outlines.Circle(topRadius, sides).AtHeight(height));

    /// <summary>A level circle that faces up.</summary>
    public Pen Disc(float radius, int sides = UsualSides) => Face(Outlines.Circle(radius, sides).AtHeight(0));

    /// <summary>Spins a profile about y. It runs up the outside, and down the inside of a bowl; radius 0 closes an end.</summary>
    public Pen Lathe(int sides, params ReadOnlySpan<(float Radius, float Y)> profile) =>
        Skin([.. profile.ToArray().Select(point => Outlines.Circle(point.Radius, sides).AtHeight(point.Y))]);

    /// <summary>A ball round the origin; scale the pen for an egg.</summary>
    public Pen Sphere(float radius, int sides = UsualSides) => Lathe(sides, Arc(radius, -90, 90, Math.Max(sides / 2, 2)));

    /// <summary>The upper half of a ball.</summary>
    public Pen Dome(float radius, int sides = UsualSides) => Lathe(sides, Arc(radius, 0, 90, Math.Max(sides / 4, 2)));

    /// <summary>A level ring round the origin.</summary>
    public Pen Torus(float radius, float thickness, int sides = 12, int tubeSides = 6) =>
        Lathe(sides, [.. Arc(thickness / 2, -180, 180, tubeSides).Select(point => (radius + point.Radius, point.Y))]);

    /// <summary>A round bar between two points.</summary>
    public Pen Rod(Vector3 from, Vector3 to, float radius, int sides = 6, float? endRadius = null)
    {
        At(from).Turned(Quaternion.Between(Vector3.Up, to - from))
            .Cone(radius, Vector3.Distance(from, to), endRadius ?? radius, sides);
        return this;
    }

    /// <summary>A hose, a handle or a rope through the points.</summary>
    public Pen Tube(float radius, int sides, params ReadOnlySpan<Vector3> path)
    {
        var sections = new Vector3[path.Length][];
        var turn = Quaternion.Identity;
        for (var i = 0; i < path.Length; i++)
        {
            var centre = path[i];
            turn = Quaternion.Between(turn * Vector3.Up,
                path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]) * turn;
            sections[i] = [.. Outlines.Circle(radius, sides).Select(point => centre + turn * point.AtHeight(0))];
        }

        return Loft(sections);
    }

    /// <summary>An uneven faceted ball round the origin: a rock, a bush, a crown. It has 20 triangles, or 80 when fine.</summary>
    public Pen Lump(float radius, int? seed = null, float roughness = 0.15f, bool fine = false)
    {
        var random = new RandomSource(seed ?? Seed);
        var ball = fine ? Icosphere.Fine : Icosphere.Coarse;
        var turn = Quaternion.Euler(random.InsideUnitSphere() * 180);
        Vector3[] points = [.. ball.Points.Select(point => turn * point * radius * (1 + random.Range(-roughness, roughness)))];
        foreach (var (a, b, c) in ball.Triangles) Face(points[a], points[b], points[c]);
        return this;
    }

    private static (float Radius, float Y)[] Arc(float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(Maths.Blend(from, to, (float)step / steps) / 180))
            .Select(angle => (angle.CosPi * radius, angle.SinPi * radius)),
    ];
}
