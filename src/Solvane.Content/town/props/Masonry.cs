namespace Solvane.Content.Harrow;

/// <summary>Stonework along the edges of made ground. Each edge faces away from the ground that it holds.</summary>
internal static class Masonry
{
    /// <summary>Picks out some of the stones of a wall, in front of the pen.</summary>
    public static void Stones(Pen foot, float width, float height, float course = 0.26f, float sparseness = 1)
    {
        var dice = foot.Dice();
        var widestGap = course * 6 * sparseness;
        for (var y = 0f; y + course <= height + 0.01f; y += course)
        {
            for (var x = dice.Range(0, widestGap / 2) - width / 2; x + course * 2 < width / 2; x += Step())
                foot.At(x + course, y, 0).Shaded(dice.Range(0.8f, 1.1f)).Pane(course * dice.Range(1.3f, 2f), course * 0.85f);
        }

        float Step() => dice.Range(course * 2.2f, widestGap);
    }

    public static void Kerb(Site site, float length) => Fences.InLengths(site, length, 6, (pen, piece) =>
    {
        const float Top = 0.02f;
        var x = piece / 2 + 0.02f;
        var stone = pen.Detail.Shadowless.Paint(Palette.Chalk.Shade(0.88f));
        stone.Face(new(-x, Top, -0.22f), new(-x, Top, 0), new(x, Top, 0), new(x, Top, -0.22f));
        pen.Shadowless.Paint(Palette.Stone).Face(new(-x, Top, 0), new(-x, -0.2f, 0.05f), new(x, -0.2f, 0.05f), new(x, Top, 0));
    });

    /// <summary>Goes down into the sea, green with weed at the waterline.</summary>
    public static void QuayWall(Site site, float length) => Fences.InLengths(site, length, 3, (pen, piece) =>
    {
        var stone = pen.Paint(Palette.Stone.Shade(0.9f)).Mottled(0.04f);
        var foot = stone.Up(Island.SeaLevel - 0.5f);
        foot.Grounded(1.6f, 0.55f).Pane(piece, 0.5f - Island.SeaLevel);
        Stones(foot.Trim.At(0, 0.9f, 0.02f), piece, 0.9f, course: 0.42f);
        stone.Shaded(1.2f).At(0, -0.22f, -0.2f)
            .Block(piece + 0.25f, pen.Dice().Range(0.245f, 0.275f), pen.Dice().Range(0.62f, 0.7f));
    });

    public static Site Boulder(this Site site, float size) => site.Draw(pen =>
    {
        var rock = pen.Paint(Palette.Rock).Mottled(0.12f).Grounded(size, 0.7f).Yaw(pen.Seed % 360).Scaled(1.2f, 0.8f, 1);
        rock.Up(size * 0.2f).Lump(size, roughness: 0.24f);
    });
}
