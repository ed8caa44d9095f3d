/*
 * Draws the goods on a shelf unit. The methods that take a level are handed to Shops as delegates
 * and run once for each of its shelves; they pass a choice of goods to Fill, which lays the board
 * and sets out the rows. Each of the small methods draws one item from the pen at its foot, in the
 * label colour that Fill has set unless it paints its own.
 */
using static Solvane.Content.Harrow.Compass;
using static Solvane.Content.Palette;

namespace Solvane.Content.Harrow;

/// <summary>
/// What fills the shops' shelves. Each takes a pen in the middle of a shelf, and which shelf it is from the bottom.
/// </summary>
internal static class Stock
{
    private static readonly Color[] Labels = [Red, Orange, Yellow, SeaGreen, Blue, Chalk, Plum, Leaf];

    public static void Groceries(Pen shelf, int level) => Fill(shelf, level, Packet, Bottle, Tin, Loaf);

    /// <summary>
    /// PaintPot is listed twice to take two of the four chances.
    /// </summary>
    public static void Ironmongery(Pen shelf, int level) => Fill(shelf, level, Packet, PaintPot, Hammer, PaintPot);

    public static void Arms(Pen shelf, int level)
    {
        // Cartridges lie at the bottom, pistols may join them on the next shelf, and levels 2 and
        // 3 hold one rifle each. Rifles bypass Fill, so they hang against the back with no board
        // under them.
        if (level == 0) Fill(shelf, level, Cartridges);
        else if (level == 1) Fill(shelf, level, Pistol, Cartridges);
        else Rifle(shelf.At(0, 0.25f, -0.12f));
    }

    /// <summary>
    /// The blade starts at 1.1, on top of the handle, so a spade stands with its handle down.
    /// </summary>
    public static void Spade(Pen foot) =>
        foot.Paint(PaleWood).Cylinder(0.02f, 1.1f, sides: 4).Paint(Steel).Up(1.1f)
            .Extrude(0.02f, [(-0.1f, 0), (-0.1f, 0.2f), (0, 0.3f), (0.1f, 0.2f), (0.1f, 0)]);

    private static void Fill(Pen shelf, int level, params Action<Pen>[] goods)
    {
        // The board's top is level with the pen. Level 0 needs none, as the unit's plinth carries
        // it.
        if (level > 0) shelf.Paint(Wood).Up(-0.04f).Block(2, 0.04f, 0.44f);
        foreach (var half in shelf.Row(2, 0.98f))
        {
            // Goods and label are drawn once for each half, so its three items match while the
            // halves may differ.
            var dice = half.Dice();
            var draw = dice.Pick(goods);
            foreach (var item in half.Paint(dice.Pick(Labels)).At(0, 0, 0.06f).Row(3, 0.3f)) draw(item);
        }
    }

    private static void Packet(Pen pen) => pen.Ledge(0.24f, 0.34f, 0.1f).Paint(Plaster).At(0, 0.1f, 0.105f).Pane(0.16f, 0.14f);

    private static void Bottle(Pen pen) => pen.Smooth().Lathe(5, (0.075f, 0), (0.075f, 0.2f), (0.025f, 0.28f), (0.025f, 0.38f));

    private static void Tin(Pen pen) => pen.Lathe(6, (0.1f, 0), (0.1f, 0.18f)).Paint(Steel).Lathe(6, (0.105f, 0.18f), (0, 0.25f));

    private static void Loaf(Pen pen) => pen.Paint(Ochre).Mottled().Scaled(1, 1, 1.4f).Dome(0.135f, sides: 6);

    private static void PaintPot(Pen pen) =>
        pen.Lathe(6, (0.12f, 0), (0.13f, 0.2f)).Paint(Steel).Lathe(6, (0.135f, 0.2f), (0.135f, 0.25f), (0, 0.25f));

    private static void Hammer(Pen pen) => pen.Ledge(0.04f, 0.32f, 0.03f).Paint(Steel).Up(0.32f).Ledge(0.18f, 0.07f, 0.05f);

    private static void Cartridges(Pen pen) =>
        pen.Paint(Pine).Ledge(0.25f, 0.17f, 0.14f).Paint(Yellow).At(0, 0.06f, 0.145f).Pane(0.17f, 0.05f);

    private static void Pistol(Pen pen) => pen.Paint(Steel).Up(0.16f).Ledge(0.26f, 0.06f, 0.03f)
        .Paint(Charcoal).At(0.1f, -0.15f, 0).Roll(12).Ledge(0.07f, 0.16f, 0.03f);

    private static void Rifle(Pen pen)
    {
        pen.Paint(PaleWood).Extrude(0.06f,
            [(-0.7f, -0.14f), (-0.7f, 0.04f), (-0.35f, 0.02f), (0.35f, 0.03f), (0.35f, -0.03f), (-0.3f, -0.06f)]);
        pen.Paint(Steel).At(0.25f, 0.05f, 0).Box(1.05f, 0.035f, 0.035f);
        pen.Paint(Charcoal).At(-0.1f, 0.11f, 0).Box(0.3f, 0.055f, 0.055f).Up(-0.2f).Box(0.08f, 0.14f, 0.04f);
    }
}
