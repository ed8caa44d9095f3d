/*
 * Puts up the bank from one Site at its front: the hall, the portico before it, the clock tower
 * above it, then the forecourt with its lamps, cash machine, bench and pots. Put works on Sites,
 * for things that have a place in the town, and hands Pens to Portico and ClockTower, which only
 * draw. Columns, ColumnHeight and PorticoDepth are shared by both halves, so that the posts stand
 * where the columns are drawn.
 */
using static Solvane.Content.Harrow.Compass;
using static Solvane.Content.Palette;

namespace Solvane.Content.Harrow;

/// <summary>The bank at the head of the square, with its portico and the town's clock.</summary>
internal static class Bank
{
    private const float ColumnHeight = 4.6f;
    private const float PorticoWidth = 10.4f;
    private const float PorticoDepth = 2.6f;

    /// <summary>
    /// Offsets in x from the middle of the front. The gap of 4.7 between the inner two leaves the
    /// way to the door open.
    /// </summary>
    private static readonly float[] Columns = [-4.7f, -2.35f, 2.35f, 4.7f];
    private static readonly Color Copper = Color.Blend(SeaGreen, Mint, 0.35f);
    private static readonly House Hall =
        new(22, 2, Plaster, Roof.Hip, Front.Hall) { Depth = 11, Accent = Navy, Tiles = Slate, HasShutters = false };

    public static void Put(Site front)
    {
        front.Build(Hall).Draw(Portico).At(0, -4.5f).Up(Hall.Height).Draw(ClockTower);
        front.At(0, 1.4f).Patch(Surface.Pavement, 22, 3).Lamp(3.5f, range: 8).Named("Bank");
        // Drawing a column does not make it solid, so each gets a post at the same x and depth as
        // in Portico.
        foreach (var x in Columns) front.At(x, PorticoDepth - 0.5f).Post(0.66f, ColumnHeight);
        front.At(7.5f, 0.5f).Reserve(Place.Atm, 1, 0.8f).At(0, 1).Lamp(2.4f, range: 4);
        front.At(-7.5f, 0.5f).Bench();
        foreach (var pot in front.At(0, 0.28f).Row(2, 20.4f)) pot.Pot();
    }

    private static void Portico(Pen front)
    {
        var stone = front.Paint(Chalk).Grounded();
        foreach (var column in Columns.Select(x => stone.At(x, 0, PorticoDepth - 0.5f)))
        {
            column.Block(0.8f, 0.3f, 0.8f).Up(ColumnHeight - 0.2f).Block(0.8f, 0.2f, 0.8f);
            column.Lathe(10, (0.38f, 0.3f), (0.3f, 0.5f), (0.25f, ColumnHeight - 0.45f), (0.37f, ColumnHeight - 0.2f));
        }

        // Heights add up from here: the beam is 1.1 thick and the cornice 0.16, so the roof starts
        // 1.26 above the beam's foot.
        var lintel = stone.At(0, ColumnHeight, PorticoDepth / 2).Block(PorticoWidth, 1.1f, PorticoDepth);
        lintel.Up(1.1f).Block(PorticoWidth + 0.5f, 0.16f, PorticoDepth + 0.4f);
        // The quarter turn points the gable at the square, which is why depth is passed before
        // width.
        Roofs.Gabled(lintel.Paint(Slate).Up(1.26f).Yaw(90), Plaster, PorticoDepth, PorticoWidth, 1.7f, verge: 0.25f, eaves: 0.3f);
        lintel.At(0, 0.55f, PorticoDepth / 2).Sign("BANK OF ST. HARROW", 8, 0.85f, Navy);
        lintel.Paint(Brass).Made(Finish.Metal).At(0, 1.95f, PorticoDepth / 2).Pitch(90)
            .Cylinder(0.42f, 0.08f, sides: 12, bevel: 0.04f);
    }

    private static void ClockTower(Pen foot)
    {
        const float Side = 3.8f, Shaft = 7.4f, Belfry = 2.4f;
        var top = foot.Paint(Plaster).Block(Side, Shaft, Side).Up(Shaft).Paint(Chalk)
            .Taper(Side, Side, 0.3f, Side + 0.7f, Side + 0.7f);
        // The ring's radius is half the shaft's width, which puts one clock on the middle of each
        // face.
        foreach (var side in foot.Up(5.5f).Ring(4, Side / 2)) Clock(side);
        foreach (var pier in top.Corners(Side - 1.1f, Side - 1.1f)) pier.Block(0.55f, Belfry, 0.55f);
        top.Paint(Brass).Up(1).Lathe(8, (0, 0.2f), (0.62f, 0), (0.42f, 0.3f), (0.34f, 0.9f), (0.06f, 1.1f), (0.06f, 1.5f));

        var cupola = top.Up(Belfry).Block(Side, 0.35f, Side).Up(0.35f).Paint(Copper);
        cupola.Lathe(8, (2.05f, 0), (1.75f, 0.9f), (1, 1.7f), (0.3f, 2.2f), (0.05f, 4));
        cupola.Paint(Brass).Up(4).Sphere(0.2f, sides: 6);
    }

    private static void Clock(Pen middle)
    {
        middle.Paint(Navy).Pitch(90).Cylinder(1.35f, 0.1f, sides: 16).Paint(Chalk)
            .Made(Finish.Lamplit).Up(0.14f).Disc(1.17f, sides: 16);
        var dial = middle.Paint(Navy).At(0, 0, 0.18f);
        for (var hour = 0; hour < 12; hour++) dial.Detail.Roll(hour * 30).Up(0.88f).Pane(hour % 3 == 0 ? 0.13f : 0.06f, 0.2f);
        // The hands agree: the short one is 5 degrees, or ten minutes, off an hour mark, and the
        // long one is 60 degrees, also ten minutes, from the top. Turn both together.
        dial.Roll(-55).Up(-0.12f).Pane(0.13f, 0.72f);
        dial.Roll(60).Up(-0.12f).Pane(0.09f, 1);
    }
}
