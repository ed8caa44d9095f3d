/*
 * Draws flowers, shrubs and grass, and sets them on sites. Blossom is the shared flower head, used
 * by beds, bushes and meadow tufts alike. Flowers fills a rectangle of soil for both Planter and
 * FlowerBed, which draw the container first. Sizes, colours and places vary through the pen's dice
 * and seed. Meadow differs from the rest in scattering many small sights, which look to the plan
 * for paving when they are drawn.
 */
namespace Solvane.Content.Harrow;

/// <summary>Flowers, shrubs and what they grow in.</summary>
internal static class Plants
{
    private static readonly Color[] Blooms =
        [Palette.Red, Palette.Rose, Palette.Yellow, Palette.Chalk, Palette.Plum.Shade(1.3f), Palette.Orange];

    public static Color BloomAt(Pen pen) => pen.Dice().Pick(Blooms);

    /// <summary>The fewest triangles that pass for a flower or a fruit.</summary>
    public static void Blossom(Pen pen, float radius) =>
        pen.Yaw(pen.Seed % 90).Lathe(4, (0, -radius), (radius, 0), (0, radius * 0.8f));

    public static void PottedShrub(Pen pen)
    {
        pen.Paint(Palette.Terracotta).Grounded(0.5f)
            .Lathe(7, (0.2f, 0), (0.28f, 0.4f), (0.32f, 0.4f), (0.32f, 0.48f), (0, 0.46f));
        // The foliage is centred at 0.85 and reaches 0.4 × 1.25 = 0.5 down, to 0.35. That is below
        // the soil at 0.46, so no gap shows.
        pen.Paint(Palette.Leaf).Mottled(0.12f).Up(0.85f).Scaled(1, 1.25f, 1).Lump(0.4f);
    }

    /// <summary>A flowering vine that climbs the wall behind the pen.</summary>
    public static void Creeper(Pen foot, float height)
    {
        var dice = foot.Dice();
        // Chosen once, outside the loop, so that a vine bears a single colour of bloom.
        var bloom = dice.Chance(0.5f) ? Palette.Rose.Shade(1.05f) : Palette.Plum.Shade(1.35f);
        foot.Trim.Paint(Palette.DarkWood).Rod(Vector3.Zero, new(0.05f, height, 0), 0.035f, sides: 4);
        for (var along = 1.2f; along < height + 1.6f; along += 0.42f)
        {
            // Past the given height the vine turns sideways: for height 3, a spray at 4.14 along
            // sits 1.14 towards +x, with y held at 2.8.
            var spray = foot.Detail.Shadowless.At(MathF.Max(along - height, 0) + dice.Range(-0.12f, 0.12f),
                MathF.Min(along, height - 0.2f), 0.06f);
            spray.Paint(dice.Chance(0.4f) ? bloom : Palette.Leaf).Mottled(0.1f).Scaled(1, 1, 0.6f).Lump(dice.Range(0.28f, 0.42f));
        }
    }

    public static void Flowers(Pen soil, float width, float depth)
    {
        var dice = soil.Dice();
        // Both picks may fall on the same colour, and then the bed has only one.
        Color[] colors = [dice.Pick(Blooms), dice.Pick(Blooms)];
        // About four plants to the square unit, and two more so that even a tiny bed is not empty:
        // 1.8 by 0.4 gives (int)2.88 + 2 = 4.
        var count = (int)(width * depth * 4) + 2;
        for (var i = 0; i < count; i++)
        {
            // Plants are spaced evenly along the width, each in the middle of its share, and only
            // their depth is random. Four plants over 1.8 stand at -0.675, -0.225, 0.225 and
            // 0.675.
            var plant = soil.At(((i + 0.5f) / count - 0.5f) * width, 0.08f, dice.Range(-depth, depth) / 2);
            plant.Detail.Shadowless.Paint(Palette.Leaf).Mottled(0.15f).Up(-0.08f)
                .Lathe(5, (0.24f, 0), (0.26f, 0.16f), (0, 0.32f));
            foreach (var head in plant.Trim.Paint(dice.Pick(colors)).Up(0.2f).Yaw(i * 50).Ring(3, 0.15f)) Blossom(head, 0.065f);
        }
    }

    extension(Site site)
    {
        public Site Pot() => site.Post(0.55f, 1).Draw(pen => PottedShrub(pen.Detail));

        public Site Bush(float size = 0.9f) => site.Post(size * 1.4f, size * 1.2f).Draw(pen =>
        {
            var leaves = pen.Paint(Palette.Leaf).Mottled(0.14f).Grounded(size * 1.3f, 0.65f).Yaw(pen.Seed % 360);
            leaves.Up(size * 0.5f).Lump(size * 0.9f, roughness: 0.1f, fine: true)
                .At(size * 0.7f, -size * 0.2f, 0).Shaded(1.1f).Lump(size * 0.65f);
            var dice = pen.Dice();
            // About half the bushes stay green. The leaves must be drawn before this return.
            if (dice.Chance(0.5f)) return;

            // Each head is tilted up by as much as 70 degrees and then moved out by size × 0.9,
            // the radius of the main lump, so that it lands on the leaves.
            foreach (var head in pen.Trim.Paint(BloomAt(pen)).Up(size * 0.5f).Ring(11))
                Blossom(head.Pitch(dice.Range(-70f, 0f)).At(0, 0, size * 0.9f), 0.075f);
        });

        /// <summary>Flowers in a stone trough.</summary>
        public Site Planter(float width = 2.2f, float depth = 0.8f) => site.Solid(width, 0.6f, depth).Draw(pen =>
        {
            pen.Detail.Paint(Palette.Stone).Grounded(0.5f).Block(width, 0.5f, depth, bevel: 0.05f);
            // The soil lies 0.01 above the top of the stone, so that the two do not share a plane.
            // The flowers keep a further 0.1 inside its edges.
            Flowers(pen.Detail.Paint(Palette.DarkWood).Up(0.51f).Tile(width - 0.2f, depth - 0.2f), width - 0.4f, depth - 0.4f);
        });

        public Site FlowerBed(float width, float depth) => site.Solid(width, 0.3f, depth, Solidity.Reserved).Draw(pen =>
        {
            pen.Detail.Paint(Palette.Earth.Shade(0.8f)).Up(-0.05f).Taper(width + 0.3f, depth + 0.3f, 0.14f, width, depth);
            Flowers(pen.Up(0.08f), width - 0.4f, depth - 0.4f);
        });

        /// <summary>Tufts of long grass and wild flowers, strewn over a lawn wherever it is not paved.</summary>
        public Site Meadow(Rect area, float tuftsPerSquareMetre = 0.22f)
        {
            var dice = site.At(area.X, area.Y).Dice();
            for (var i = 0; i < area.Width * area.Height * tuftsPerSquareMetre; i++)
            {
                // Area is in the site's own coordinates. A lawn of 10 by 10 tries about 22 tufts
                // at the default density.
                var tuft = site.At(dice.Range(area.X, area.Max.X), dice.Range(area.Y, area.Max.Y));
                // Paving is tested inside the action and not here, so floors added to the plan
                // between this call and the drawing still count.
                tuft.Draw(pen => Tuft(pen.Trim, site.Plan));
            }

            return site;
        }
    }

    private static void Tuft(Pen pen, TownPlan plan)
    {
        var point = pen.Frame.Translation.XZ;
        if (plan.IsPaved(point)) return;

        var dice = pen.Dice();
        // Adds the height of the land to the pen, which must therefore come in at height zero.
        // Slabs are not asked about.
        var grass = pen.Up(Island.HeightAt(point)).Paint(Palette.Grass.Shade(dice.Range(0.95f, 1.12f))).Yaw(dice.Range(0f, 120f));
        foreach (var blade in grass.Ring(3, 0.04f))
            blade.Pitch(dice.Range(15f, 35f))
                .Sheet(new(-0.05f, -0.02f, 0), new(0, dice.Range(0.2f, 0.34f), 0), new(0.05f, -0.02f, 0));

        if (dice.Chance(0.35f)) Blossom(grass.Paint(dice.Chance(0.6f) ? Palette.Chalk : Palette.Yellow).Up(0.2f), 0.06f);
    }
}
