namespace Solvane.Content.Harrow;

/// <summary>What runs along a line. Each takes the site in the middle of a leg and its length.</summary>
internal static class Fences
{
    public static void Hedge(Site site, float length) => InLengths(site.Solid(length, 1.2f, 0.9f), length, 2.5f, (pen, piece) =>
        pen.Paint(Palette.Leaf.Shade(0.9f)).Mottled().Grounded(1.1f, 0.65f).Up(-0.3f)
            .Block(piece + 0.3f, pen.Dice().Range(1.4f, 1.55f), pen.Dice().Range(0.85f, 1f), bevel: 0.2f));

    public static void Pickets(Site site, float length) => InLengths(site.Solid(length, 0.95f, 0.12f), length, 2, (pen, piece) =>
    {
        var paint = pen.Detail.Paint(Palette.Chalk).Grounded(0.8f, 0.85f);
        paint.Up(0.3f).Box(piece, 0.07f, 0.04f).Up(0.36f).Box(piece, 0.07f, 0.04f);
        foreach (var picket in paint.Shadowless.At(0, -0.03f, 0.03f).Row((int)(piece / 0.22f), piece / (int)(piece / 0.22f)))
            picket.Sheet(new(-0.055f, 0, 0), new(-0.055f, 0.86f, 0), new(0, 0.96f, 0), new(0.055f, 0.86f, 0), new(0.055f, 0, 0));
    });

    public static void Rails(Site site, float length) => InLengths(site.Solid(length, 1.1f, 0.15f), length, 2.6f, (pen, piece) =>
    {
        var wood = pen.Detail.Paint(Palette.Wood).Mottled(0.1f);
        foreach (var post in wood.Up(-0.05f).Row(2, piece - 0.13f)) post.Block(0.13f, 1.2f, 0.13f);
        wood.Shaded(1.15f).Up(0.48f).Box(piece, 0.13f, 0.05f).Up(0.44f).Box(piece, 0.13f, 0.05f);
    });

    /// <summary>Field stones under a coping, deep enough to stand on sloping ground.</summary>
    public static void StoneWall(Site site, float length) =>
        InLengths(site.Up(-2).Solid(length, 3, 0.6f).Up(2), length, 3, (pen, piece) =>
        {
            var stone = pen.Paint(Palette.Stone.Shade(0.92f)).Mottled(0.04f);
            stone.Up(-0.3f).Grounded(1.2f).Block(piece, 1.15f, 0.56f);
            stone.Shaded(1.14f).Up(0.85f).Taper(piece - 0.04f, 0.72f, 0.16f, piece - 0.1f, 0.6f);
            foreach (var face in stone.Trim.BothEnds()) Masonry.Stones(face.At(0, 0.05f, 0.295f), piece, 0.78f);
        });

    /// <summary>Painted boards round a building site.</summary>
    public static void Hoarding(Site site, float length) => InLengths(site.Solid(length, 1.9f, 0.15f), length, 2, (pen, piece) =>
    {
        pen.Paint(Palette.Blue).Mottled(0.08f).Grounded().Block(piece - 0.04f, 1.8f, 0.06f);
        pen.Detail.Paint(Palette.Chalk).Up(1.45f).Block(piece - 0.06f, 0.16f, 0.09f)
            .At(piece / 2, -1.45f, 0).Block(0.1f, 1.95f, 0.14f);
    });

    /// <summary>A rope slung between low posts, at the water's edge.</summary>
    public static void Ropes(Site site, float length) => InLengths(site, length, 3, (pen, piece) =>
    {
        foreach (var post in pen.Detail.Paint(Palette.DarkWood).Row(2, piece))
            post.Lathe(4, (0.12f, 0), (0.12f, 0.88f), (0, 0.94f));

        var end = new Vector3(piece / 2, 0.78f, 0);
        pen.Detail.Shadowless.Paint(Palette.Sand)
            .Tube(0.028f, 3, end, new(piece / 5, 0.56f, 0), new(-piece / 5, 0.56f, 0), end with { X = -end.X });
    });

    /// <summary>Draws a long thing piece by piece, so that each falls into the chunk where it stands.</summary>
    public static void InLengths(Site site, float length, float about, Action<Pen, float> draw)
    {
        var count = Math.Max((int)MathF.Round(length / about), 1);
        foreach (var piece in site.Row(count, length / count)) piece.Draw(pen => draw(pen, length / count));
    }
}
