/*
 * Builds trees on a Site, from street and orchard trees to the plainer ones of the hills. The
 * drawing methods get their pen from Grown, which fixes one turn and scale, and draw trunk and
 * leaves from it so that the parts stay joined. Crown prepares the leaf paint for all but the
 * palm, while Trunk, Broadleaf and Frond add the shared shapes. Heights are those of the tree
 * before scaling, measured from the ground.
 */
namespace Solvane.Content.Harrow;

/// <summary>Trees. No two are alike, since each takes its size and shape from where it stands.</summary>
internal static class Trees
{
    /// <summary>
    /// Crown puts this in the alpha of the leaf colour; AerialView.Add sets alpha back to 1.
    /// </summary>
    private const float Sway = 0.5f;

    /// <summary>
    /// AppleTree takes the yellowish green by its index, 2, so reordering the list recolours the
    /// apple trees.
    /// </summary>
    private static readonly Color[] Greens =
        [Palette.Leaf, Palette.Leaf.Shade(1.12f), Color.Blend(Palette.Leaf, Palette.Yellow, 0.22f)];

    extension(Site site)
    {
        // The post follows size alone, whereas the drawn tree also gets Grown's random scale.
        public Site Tree(float size = 1, Color? color = null) =>
            site.Post(0.5f * size).Draw(pen => Broadleaf(Grown(pen, size), color ?? pen.Dice().Pick(Greens)));

        /// <summary>A tree in a kerbed bed of the pavement.</summary>
        public Site StreetTree(float size = 0.85f, Color? color = null) => site.Tree(size, color).Draw(pen =>
            pen.Detail.Paint(Palette.Stone).Lathe(8, (0.78f, 0), (0.75f, 0.09f), (0.62f, 0.09f), (0.62f, 0))
                .Paint(Palette.Earth).Up(0.05f).Disc(0.63f, 8));

        public Site AppleTree() => site.Post(0.4f).Draw(pen =>
        {
            var tree = Grown(pen, 1);
            var dice = pen.Dice();
            Trunk(tree.Scaled(0.65f));
            Crown(tree.Up(1.9f), Greens[2], 2).Up(1).Scaled(1, 0.75f, 1).Lump(1.65f, roughness: 0.09f, fine: true);
            // The apples share the crown's centre (1.9 + 1 = 2.9) and its squash, and sit at 1.63,
            // just inside its radius of 1.65. Stretching by 1.3 undoes the squash: 0.75 * 1.3 is
            // about 1. Change crown and apples together.
            foreach (var apple in tree.Detail.Shadowless.Paint(Palette.Red).Up(2.9f).Scaled(1, 0.75f, 1).Ring(12))
                Plants.Blossom(apple.Pitch(dice.Range(-35f, 45f)).At(0, 0, 1.63f).Scaled(1, 1.3f, 1), 0.17f);
        });

        public Site Cypress(float size = 1) => site.Post(1.1f * size).Draw(pen =>
        {
            var tree = Grown(pen, size);
            // The trunk ends at 0.7, inside the crown, which starts at 0.45.
            tree.Paint(Palette.DarkWood).Up(-0.5f).Lathe(5, (0.16f, 0), (0.13f, 1.2f));
            Crown(tree, Palette.Pine, 5).Lathe(6, (0, 0.45f), (0.62f, 0.8f), (0.85f, 2.2f), (0.62f, 4.4f), (0, 6.8f));
        });

        public Site Palm() => site.Post(0.4f).Draw(pen =>
        {
            var tree = Grown(pen, 1);
            var top = new Vector3(0.9f, 5.6f, 0);
            tree.Paint(Palette.Wood).Grounded(4).Tube(0.18f, 6, new(0, -0.3f, 0), new(0.08f, 2, 0), new(0.4f, 4, 0), top);
            foreach (var nut in tree.Detail.Paint(Palette.DarkWood).At(top).Up(-0.2f).Ring(3, 0.24f)) nut.Lump(0.17f);
            // Light fronds are raised and dark ones droop. An even count keeps them alternating
            // where the ring closes.
            foreach (var (index, frond) in tree.At(top).Paint(Palette.Leaf).Ring(10).Index())
                Frond(frond.Shaded(index % 2 == 0 ? 1.15f : 0.95f).Pitch(index % 2 == 0 ? -24 : 8));
        });

        /// <summary>A plain tree for the hills, where nobody walks.</summary>
        public Site WildTree(float size) => site.Draw(pen =>
        {
            var tree = Grown(pen, size);
            tree.Paint(Palette.DarkWood).Up(-1).Lathe(4, (0.3f, 0), (0.18f, 3.6f));
            Crown(tree.Up(2), pen.Dice().Pick(Greens), 3.5f).Up(1.8f).Lump(2.3f).At(1.3f, -0.6f, 0.3f).Lump(1.6f);
        });

        public Site Fir(float size) => site.Draw(pen =>
        {
            var tree = Grown(pen, size);
            tree.Paint(Palette.DarkWood).Up(-1).Lathe(4, (0.26f, 0), (0.2f, 2.4f));
            // Each higher cone starts wider than the one below is at that height, which leaves a
            // ragged step: at 3 the lowest has narrowed to about 1.03, and the next begins at
            // 1.55.
            Crown(tree, Palette.Pine, 7).Lathe(6, (0, 1.3f), (2, 1.1f), (0, 5)).Lathe(6, (1.55f, 3), (0, 6.2f))
                .Lathe(6, (1.05f, 4.8f), (0, 7.4f));
        });
    }

    private static Pen Grown(Pen pen, float size) => pen.Yaw(pen.Seed % 360).Scaled(size * pen.Dice().Range(0.9f, 1.12f));

    /// <summary>A pen for leaves, which are darker towards the underside of the crown.</summary>
    private static Pen Crown(Pen underside, Color color, float height) =>
        underside.Paint(color.WithAlpha(Sway)).Mottled().Made(Finish.Foliage).Grounded(height, 0.7f);

    private static void Trunk(Pen pen)
    {
        // The foot is sunk by 0.2 to hide its rim. Limbs leave at 2.1 and rise 2 * cos 38°, to
        // about 3.7, so a crown has to cover that height.
        var bark = pen.Paint(Palette.Wood.Shade(0.8f)).Lathe(6, (0.42f, -0.2f), (0.25f, 0.4f), (0.19f, 3.6f));
        foreach (var limb in bark.Detail.Up(2.1f).Ring(3)) limb.Pitch(38).Lathe(4, (0.14f, 0), (0.07f, 2));
    }

    private static void Broadleaf(Pen tree, Color color)
    {
        var dice = tree.Dice();
        var leaves = Crown(tree.Up(3), color, 3);
        Trunk(tree);
        leaves.Up(2.1f).Scaled(1, 0.88f, 1).Lump(2, roughness: 0.08f, fine: true);
        foreach (var bough in leaves.Up(1).Ring(4, 1.45f))
            bough.Up(dice.Range(-0.2f, 0.4f)).Mottled(0.08f).Lump(dice.Range(1.15f, 1.45f));
    }

    private static void Frond(Pen pen)
    {
        // Middle and tip have x = 0, so the two halves meet along the rib without a gap.
        Vector3 middle = new(0, 0.55f, 1.3f), tip = new(0, -0.35f, 2.9f), edge = new(0.48f, 0.25f, 1.4f);
        foreach (var half in pen.BothSides()) half.Sheet(Vector3.Zero, middle, edge).Sheet(middle, tip, edge);
    }
}
