/*
 * Draws crates, casks, sacks, fruit and a shipping container out of simple pen shapes. The methods
 * that take a pen draw one thing standing at that pen's foot and register nothing. The site
 * extensions claim the ground with Solid or Post, then hand Draw an action that places those
 * things in rows, rings and stacks. MarketStall goes through FruitStand, and so gets its collider
 * and trays from there.
 */
namespace Solvane.Content.Harrow;

/// <summary>Goods, and what they come in.</summary>
internal static class Cargo
{
    public static void Crate(Pen foot, float size = 1)
    {
        var wood = foot.Scaled(size).Paint(Palette.PaleWood).Mottled(0.1f);
        // The body reaches 0.48 from the middle and the boards below sit at 0.5, so they stand
        // proud of it and do not share its plane.
        wood.Shaded(0.85f).Block(0.96f, 0.98f, 0.96f);
        foreach (var side in wood.Trim.Ring(4, 0.5f))
        {
            side.Pane(1, 0.13f).Up(0.87f).Pane(1, 0.13f);
            // The uprights fill exactly what the two level boards leave: 0.13 + 0.74 = 0.87, where
            // the upper board begins.
            foreach (var upright in side.Up(0.13f).Row(2, 0.87f)) upright.Pane(0.13f, 0.74f);
            // The brace is set back by 0.008, which keeps it behind the frame that it meets at its
            // ends but still in front of the body.
            side.At(0.39f, 0.11f, -0.008f).Roll(45).Pane(0.12f, 1.1f);
        }
    }

    public static void Cask(Pen foot)
    {
        foot.Paint(Palette.Wood).Mottled(0.1f)
            .Lathe(8, (0.3f, 0), (0.38f, 0.3f), (0.38f, 0.6f), (0.3f, 0.9f), (0.26f, 0.86f), (0, 0.86f));
        // The second pen is turned upside down at the top, so one profile gives both hoops: 0.18
        // to 0.25 from the foot, and 0.65 to 0.72 near the lid.
        foreach (var end in new[] { foot, foot.Up(0.9f).Scaled(1, -1, 1) })
            end.Trim.Paint(Palette.Iron).Lathe(8, (0.36f, 0.18f), (0.38f, 0.25f));
    }

    public static void Sack(Pen foot, Color color) => foot.Paint(color).Mottled().Yaw(foot.Seed % 90)
        .Lathe(6, (0.22f, 0), (0.3f, 0.18f), (0.25f, 0.48f), (0.07f, 0.6f), (0.13f, 0.7f), (0, 0.66f));

    /// <summary>A shallow box, heaped with fruit.</summary>
    public static void Tray(Pen foot, Color fruit)
    {
        foot.Paint(Palette.PaleWood).Block(0.7f, 0.14f, 0.5f).Paint(fruit.Shade(0.6f)).Up(0.145f).Tile(0.64f, 0.44f);
        // The first turn lays three rows across the depth, the second runs four fruits along the
        // width. They cover 0.42 by 0.64, which just fits the dark tile beneath.
        foreach (var row in foot.Trim.Paint(fruit).Up(0.18f).Yaw(90).Row(3, 0.14f))
            foreach (var piece in row.Yaw(90).Row(4, 0.16f))
                piece.Mottled(0.1f).Smooth().Lathe(5, (0.085f, -0.03f), (0.065f, 0.04f), (0, 0.065f));
    }

    public static void Pallet(Pen foot, float width = 1.3f)
    {
        // The outer bearers end 0.01 inside the edge. The boards on them top out at 0.13, the
        // height at which Sacks sets its load.
        foreach (var bearer in foot.Paint(Palette.Wood).Row(3, width / 2 - 0.06f)) bearer.Block(0.1f, 0.1f, width);
        foreach (var board in foot.Paint(Palette.PaleWood).Up(0.1f).Yaw(90).Row(5, width / 4.7f))
            board.Mottled().Block(width / 6, 0.03f, width);
    }

    extension(Site site)
    {
        /// <summary>Three crates, one on top of the other two.</summary>
        public Site Crates() => site.Solid(2.3f, 1.1f, 1.2f).Up(1.1f).Post(0.9f, 0.9f).Up(-1.1f).Draw(pen =>
        {
            foreach (var crate in pen.Detail.Row(2, 1.18f)) Crate(crate.Yaw(crate.Dice().Range(-5f, 5f)), 1.1f);
            Crate(pen.Detail.Up(1.08f).Yaw(pen.Dice().Range(-25f, 25f)), 0.9f);
        });

        // At a radius of 0.45 the centres lie 0.45 × √3 ≈ 0.78 apart, just over the 0.76 of a
        // cask's belly, so the three do not cut into each other.
        public Site Casks() => site.Solid(1.5f, 0.9f, 1.4f).Draw(pen => pen.Detail.Ring(3, 0.45f).ToList().ForEach(Cask));

        public Site Sacks(Color color) => site.Post(1.3f, 0.8f).Draw(pen =>
        {
            Pallet(pen.Detail);
            foreach (var sack in pen.Detail.Up(0.13f).Corners(0.58f, 0.58f)) Sack(sack, color);
        });

        public Site Container(Color color) => site.Solid(6, 2.5f, 2.4f).Draw(pen =>
        {
            var steel = pen.Paint(color).Grounded().Block(6, 2.5f, 2.4f, bevel: 0.05f);
            foreach (var side in steel.Trim.BothEnds())
                foreach (var rib in side.At(0, 0.18f, 1.2f).Row(12, 0.47f)) rib.Shaded(0.9f).Ledge(0.2f, 2.14f, 0.05f);

            foreach (var end in steel.Trim.Paint(Palette.Steel).Yaw(90).BothEnds())
                foreach (var bolt in end.At(0, 0.1f, 3).Row(4, 0.5f)) bolt.Ledge(0.05f, 2.3f, 0.05f);
        });

        /// <summary>A sloping stand of fruit trays.</summary>
        public Site FruitStand(params Color[] fruits) => site.Solid(fruits.Length * 0.75f, 0.9f, 1).Draw(pen =>
        {
            pen.Detail.Paint(Palette.Wood).Grounded()
                .Profile(fruits.Length * 0.75f, [(0.5f, 0), (0.5f, 0.55f), (-0.5f, 0.92f), (-0.5f, 0)]);
            // Height and pitch follow from the profile above: its top falls from 0.92 to 0.55 over
            // a depth of 1, which is about 20 degrees with its middle near 0.74. Change them
            // together, or the trays float or sink.
            foreach (var (index, column) in pen.Detail.Up(0.74f).Pitch(20).Row(fruits.Length, 0.74f).Index())
            {
                Tray(column.At(0, 0, 0.26f), fruits[index]);
                // The back tray takes the next fruit and the last column wraps to the first, so
                // three fruits give 1, 2, 0 behind 0, 1, 2.
                Tray(column.At(0, 0, -0.26f), fruits[(index + 1) % fruits.Length]);
            }
        });

        public Site MarketStall(Color cloth, params Color[] fruits) => site.FruitStand(fruits).Draw(pen =>
        {
            var width = fruits.Length * 0.75f + 0.2f;
            foreach (var post in pen.Detail.Paint(Palette.Wood).Corners(width, 1.1f)) post.Block(0.07f, 2.55f, 0.07f);
            foreach (var slope in pen.Detail.Up(2.8f).BothEnds()) Fronts.Awning(slope, width + 0.3f, 1.05f, cloth);
        });
    }
}
