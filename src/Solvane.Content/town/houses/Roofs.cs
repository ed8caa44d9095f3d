/*
 * Turns the shape chosen for a house into tiled slopes, gables, dormers and chimneys, or a walled
 * terrace. Draw tints the tile pen and picks a case, which combines a few shared pieces. Hipped
 * and Gabled do the geometry, and both leave their tiled faces to Slope. GableToStreet turns
 * Gabled to face the front, and a mansard is one Hipped on another. Heights count from the top of
 * the walls, so the pen has to be raised there before the call.
 */
namespace Solvane.Content.Harrow;

/// <summary>Draws roofs. The pen is in the middle of the top of the walls.</summary>
internal static class Roofs
{
    private const float Eaves = 0.45f;
    private const float CourseLength = 0.62f;
    private const float CourseLift = 0.07f;

    public static void Draw(Pen top, House house)
    {
        var (width, depth) = (house.Width, house.Depth);
        var tiles = top.Paint(Color.Blend(house.Tiles, Palette.Rock, top.Dice().Range(0, 0.32f)))
            .Shaded(top.Dice().Range(1.08f, 0.92f));
        switch (house.Roof)
        {
            case Roof.Ridge:
                Gabled(tiles, house.Wall, width, depth, depth * 0.36f, verge: 0.2f);
                // The cast drops the fraction: a width of 10 gives 2 dormers, and one below 3.6
                // gives none.
                foreach (var dormer in tiles.At(0, 0.75f, depth / 2 - 0.9f).Row((int)(width / 3.6f), 3.2f)) Dormer(dormer, house);
                Chimney(top.At(width / 2 - 0.8f, 0, -0.9f), depth * 0.36f + 0.8f);
                break;
            case Roof.Gable or Roof.Stepped:
                GableToStreet(tiles, house);
                break;
            case Roof.Hip:
                var rise = MathF.Min(width, depth) * 0.32f;
                Hipped(tiles, width + 2 * Eaves, depth + 2 * Eaves, rise);
                Chimney(top.At(-width * 0.2f, 0, -0.8f), rise + 0.6f);
                break;
            case Roof.Mansard:
                // With a run of 1.1 this tier ends at width - 1.7 by depth - 1.6. The upper tier
                // starts 0.1 larger each way at the same height, which closes the seam, so change
                // the two together.
                Hipped(tiles, width + 0.5f, depth + 0.6f, rise: 2.3f, run: 1.1f);
                Hipped(tiles.Up(2.3f), width - 1.5f, depth - 1.4f, rise: 0.9f);
                foreach (var dormer in tiles.At(0, 0.4f, depth / 2 + 0.15f).Row((int)(width / 3), 2.5f)) Dormer(dormer, house);
                Chimney(top.At(1.5f - width / 2, 0, 0), 4);
                break;
            case Roof.Flat:
                RoofTerrace(top, house);
                break;
        }
    }

    /// <summary>Slopes on all four sides, which meet unless they are given a shorter run.</summary>
    public static void Hipped(Pen tiles, float width, float depth, float rise, float? run = null)
    {
        // Half the shorter side makes the slopes meet. On 10 by 6 it is 3: the long sides narrow
        // to a ridge of 4, and the ends narrow to 0, which makes them triangles.
        var inwards = run ?? MathF.Min(width, depth) / 2;
        tiles.Paint(Palette.Chalk).Up(-0.04f).Block(width - 0.04f, 0.1f, depth - 0.04f);
        foreach (var side in tiles.Up(0.05f).BothEnds())
            Slope(side.At(0, 0, depth / 2), width, width - 2 * inwards, inwards, rise);

        // The turn comes before the step, so that the step of half the width runs outwards along
        // the turned z.
        foreach (var end in tiles.Up(0.05f).BothSides())
            Slope(end.Yaw(90).At(0, 0, width / 2), depth, depth - 2 * inwards, inwards, rise);

        foreach (var hip in tiles.Detail.Shadowless.Shaded(0.88f).Up(0.1f).Corners(width, depth))
            hip.Beam(Vector3.Zero, new(-inwards, rise, -inwards), 0.2f, 0.14f);

        // Only an oblong roof that closes has a ridge to cap. A square one ends in a point, and
        // one with a given run stays open on top.
        if (run is null && width != depth)
            tiles.Shaded(0.88f).Up(rise + 0.1f).Box(width - 2 * inwards + 0.22f, 0.16f, depth - 2 * inwards + 0.22f);
    }

    /// <summary>Two slopes under a ridge that runs along x.</summary>
    public static void Gabled(Pen tiles, Color wall, float length, float span, float rise, float verge, float eaves = Eaves)
    {
        const float Thickness = 0.2f;
        var run = span / 2 + eaves;
        // Carries the pitch on past the wall, so the eaves hang below the pen. A span of 8, a rise
        // of 2.88 and eaves of 0.45 give -0.324, and the full slope then climbs 3.204 over 4.45,
        // still 0.72.
        var drop = -eaves * rise / (span / 2);
        var whole = length + 2 * verge;
        tiles.Paint(wall).Taper(length - 0.02f, span, rise, length - 0.02f, 0);
        // The outline runs along the underside and back over the top, 0.2 higher. The tiles lie
        // 0.03 above it, so that the faces do not coincide.
        tiles.Paint(Palette.Chalk).Profile(
            whole - 0.06f, [(-run, drop), (0, rise), (run, drop), (run, drop + Thickness),
                (0, rise + Thickness), (-run, drop + Thickness)]);
        foreach (var side in tiles.BothEnds()) Slope(side.At(0, drop + Thickness + 0.03f, run), whole, whole, run, rise - drop);
        tiles.Shaded(0.88f).Up(rise + Thickness - 0.04f).Taper(whole + 0.04f, 0.42f, 0.2f, whole + 0.04f, 0.14f);
    }

    /// <summary>Courses of tiles that climb back from the eaves at the pen, each weathered a little differently.</summary>
    private static void Slope(Pen eaves, float length, float topLength, float run, float rise)
    {
        // One plain face under the tiles casts their shadow.
        eaves.Shaded(0.7f).Up(-0.02f)
            .Face(new(length / 2, 0, 0), new(topLength / 2, rise, -run), new(-topLength / 2, rise, -run), new(-length / 2, 0, 0));

        var tiles = eaves.Shadowless;
        var dice = eaves.Dice();
        // Rounding down stretches the courses to fill the slope: 5.48 holds 8 of about 0.69. Very
        // short slopes still get two.
        var courses = Math.Max((int)(float.Hypot(run, rise) / CourseLength), 2);
        // At right angles to the slope, which climbs along (0, rise, -run).
        var lift = Vector3.Normalize(new Vector3(0, run, rise)) * CourseLift;
        for (var course = 0; course < courses; course++)
        {
            // The riser under the raised lower edge of a course. The face after it sinks back to
            // the plain slope at its upper edge, where the next riser begins, so the courses
            // overlap like tiles.
            tiles.Shaded(0.75f).Face(Point(course, 1), Point(course, 1) + lift, Point(course, 0) + lift, Point(course, 0));
            tiles.Shaded(dice.Range(0.95f, 1.05f))
                .Face(Point(course, 1) + lift, Point(course + 1, 1), Point(course + 1, 0), Point(course, 0) + lift);
        }

        // A point on the slope: course 0 is the eaves and the number of courses is the top, while
        // across goes from 0 to 1. The width blends towards topLength, so the same code fills
        // oblongs, trapezia and triangles.
        Vector3 Point(int course, float across)
        {
            var up = (float)course / courses;
            return new Vector3((across - 0.5f) * Maths.Blend(length, topLength, up), rise * up, -run * up);
        }
    }

    private static void GableToStreet(Pen tiles, House house)
    {
        const int Steps = 5;
        // The rise stops growing at a width of 8.4, so that broad houses do not get towering
        // gables.
        var rise = MathF.Min(house.Width * 0.5f, 4.2f);
        var isStepped = house.Roof == Roof.Stepped;
        var front = tiles.At(0, 0, house.Depth / 2);
        // Turned by 90, the ridge runs back from the street, so the house's depth is the length
        // and its width the span. A stepped roof ends 0.25 short of the front, inside the 0.4
        // thick gable that hides its edge.
        Gabled(tiles.Yaw(90), house.Wall, house.Depth - (isStepped ? 0.5f : 0), house.Width,
            rise, isStepped ? 0 : Eaves, eaves: 0.25f);
        Openings.Glazing(front.Up(0.7f), 0.8f, 1.1f, isLit: front.Dice().Chance(0.5f));
        Chimney(tiles.At(house.Width * 0.25f, 0, -2), rise + 0.2f);
        for (var step = 0; isStepped && step < Steps; step++)
        {
            // Each step is a fifth of the house narrower than the last: 6, 4.8, 3.6, 2.4 and 1.2
            // for a width of 6. Together they stand 0.7 above the rise, which hides the ridge.
            var (width, height) = (house.Width * (1 - (float)step / Steps), (rise + 0.7f) / Steps);
            var course = front.Paint(house.Wall).At(0, step * height, -0.2f).Block(width, height, 0.4f);
            foreach (var side in course.Detail.Shadowless.Paint(Palette.Chalk).BothSides())
                side.At((width - house.Width / Steps / 2) / 2, height, 0).Block(house.Width / Steps / 2 + 0.12f, 0.12f, 0.56f);
        }
    }

    private static void Dormer(Pen sill, House house)
    {
        const float Width = 1.2f, Height = 1.25f, Depth = 2.4f;
        // The pen marks the front face, where the window goes, so the body is centred half its
        // depth behind and runs back into the roof.
        var body = sill.At(0, 0, -Depth / 2);
        body.Paint(house.Wall).Block(Width, Height, Depth).Up(Height).Taper(Width, Depth, 0.42f, 0, Depth);
        // The sheets start 0.06 above the little gable's peak and fall at nearly its pitch, so
        // they clear it down to the walls. The shift of 0.15 makes them overhang the window.
        foreach (var slope in body.Shadowless.At(0, Height + 0.48f, 0.15f).BothSides())
            slope.Sheet(new(0, 0, -Depth / 2), new(0, 0, Depth / 2), new(0.82f, -0.56f, Depth / 2),
                new(0.82f, -0.56f, -Depth / 2));

        Openings.Glazing(sill.Up(0.3f), 0.7f, 0.8f, isLit: sill.Dice().Chance(0.4f));
    }

    /// <summary>
    /// The foot is level with the top of the walls, not with the tiles, so the height must include
    /// the roof's rise. Callers add what should show above the ridge.
    /// </summary>
    private static void Chimney(Pen foot, float height)
    {
        foot.Paint(Palette.Brick).Mottled(0.15f).Block(0.7f, height, 1).Paint(Palette.Stone)
            .Up(height).Block(0.86f, 0.14f, 1.16f);
        foreach (var pot in foot.Detail.Shadowless.Paint(Palette.Terracotta).Up(height + 0.14f).Yaw(90).Row(2, 0.48f))
            pot.Lathe(4, (0.18f, 0), (0.13f, 0.45f));
    }

    private static void RoofTerrace(Pen top, House house)
    {
        top.Paint(Palette.Rock).Up(0.04f).Tile(house.Width, house.Depth);
        foreach (var (index, side) in top.Ring(4).Index())
        {
            // Even sides take the full width. Odd ones are shorter by two parapet thicknesses of
            // 0.3, so that they fit between the others without overlapping at the corners.
            var (length, reach) = index % 2 == 0 ? (house.Width, house.Depth) : (house.Depth - 0.6f, house.Width);
            var parapet = side.At(0, 0, reach / 2 - 0.15f).Paint(house.Wall).Block(length, 0.7f, 0.3f);
            parapet.Paint(Palette.Chalk).Up(0.7f).Block(length + 0.14f, 0.12f, 0.44f);
        }

        // The stair house stands in a back corner, its outer faces 0.9 from the edges, which
        // leaves 0.6 between it and the parapets.
        var stairs = top.At(house.Width / 2 - 2.2f, 0, 2.2f - house.Depth / 2).Paint(house.Wall).Block(2.6f, 2.3f, 2.6f);
        Hipped(stairs.Paint(house.Tiles).Up(2.3f), 3.1f, 3.1f, 0.8f);
        foreach (var pot in top.Detail.At(0, 0, house.Depth / 2 - 1).Row(2, house.Width - 2))
            Plants.PottedShrub(pot.Scaled(1.3f));
    }
}
