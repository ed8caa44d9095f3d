namespace Solvane.Content.Harrow;

/// <summary>The ways that a site can face.</summary>
public static class Compass
{
    public const float North = 0, East = 90, South = 180, West = 270;
}

/// <summary>A spot of a plan at which to put things. Like a pen, it gives another when it is moved.</summary>
public readonly record struct Site(TownPlan Plan, Spot Spot)
{
    public Site At(float x, float z, float facing = 0) =>
        new(Plan, new Spot(Spot.ToWorld(new Vector3(x, 0, z)), Spot.Yaw + facing));

    public Site Facing(float yaw) => At(0, 0, yaw);

    public Site Up(float height) => this with { Spot = Spot with { Position = Spot.Position + Vector3.Up * height } };

    /// <summary>Raised or lowered to the ground.</summary>
    public Site OnGround() => Up(Plan.GroundAt(Spot.Position.XZ) - Spot.Position.Y);

    /// <summary>Sites along x, centred on this one.</summary>
    public IEnumerable<Site> Row(int count, float spacing)
    {
        for (var i = 0; i < count; i++) yield return At((i - (count - 1) / 2f) * spacing, 0);
    }

    /// <summary>Sites on a circle, each facing outwards.</summary>
    public IEnumerable<Site> Ring(int count, float radius)
    {
        for (var i = 0; i < count; i++) yield return Facing(360f * i / count).At(0, radius);
    }

    /// <summary>Puts the same thing at each of the points, on the ground.</summary>
    public Site Each(Action<Site> put, params ReadOnlySpan<(float X, float Z)> points)
    {
        foreach (var (x, z) in points) put(At(x, z).OnGround());
        return this;
    }

    /// <summary>
    /// Puts something on each leg of a line: the site is in its middle, with its x along it, and comes with its length.
    /// </summary>
    public Site Along(Action<Site, float> put, params ReadOnlySpan<(float X, float Z)> line)
    {
        var points = Outlines.From(line);
        for (var i = 1; i < points.Length; i++)
        {
            var (middle, leg) = ((points[i] + points[i - 1]) / 2, points[i] - points[i - 1]);
            put(At(middle.X, middle.Y, leg.AtHeight(0).Heading - 90), leg.Length());
        }

        return this;
    }

    public Site Draw(Action<Pen> draw)
    {
        Plan.Add(new Sight(Spot, draw));
        return this;
    }

    public Site Spin(Lazy<Model> model, Vector3 degreesPerSecond)
    {
        Plan.Add(new Spinner(Spot, model, degreesPerSecond));
        return this;
    }

    public Site Solid(float width, float height, float depth, Solidity solidity = Solidity.Solid)
    {
        Plan.Add(new Obstacle(Spot, new Vector3(width, height, depth), solidity));
        return this;
    }

    /// <summary>A trunk or a pole.</summary>
    public Site Post(float thickness, float height = 2.5f) => Solid(thickness, height, thickness);

    /// <summary>A solid octagon, for what is round.</summary>
    public Site SolidRound(float radius, float height)
    {
        const float SideOfOctagon = 0.828f;
        for (var turn = 0; turn < 180; turn += 45) Facing(turn).Solid(radius * 2, height, radius * SideOfOctagon);
        return this;
    }

    /// <summary>A pool of light at night.</summary>
    public Site Lamp(float height, float range)
    {
        Plan.AddLamp(Up(height).Spot.Position, range);
        return this;
    }

    public Site Mark(Place place)
    {
        Plan.Add(place, Spot);
        return this;
    }

    /// <summary>Marks the place of something that citizens must walk round.</summary>
    public Site Reserve(Place place, float width, float depth) => Mark(place).Solid(width, 1, depth, Solidity.Reserved);

    /// <summary>Writes a name on the map.</summary>
    public Site Named(string name)
    {
        Plan.Add(name, Spot);
        return this;
    }

    public RandomSource Dice() => new((int)Vector2.Dot(Spot.Position.XZ, new Vector2(7919, 104_729)));
}
