/*
 * Builds the yard's fixed ground and plans where walkers may go on it. The tables of pavements,
 * platforms and ramps are the common source: Build makes colliders from them, DrawMasonry draws
 * them and PlanPaths blocks or raises the paths by them. A change to a table therefore reaches all
 * three, while the tree, the outer walls and the toys have measures of their own. Floor and
 * Masonry are drawn once, on first use.
 */
using Solvane.Engine.Navigation;

namespace Solvane.Content;

/// <summary>The yard's floor, walls, kerbs, stairs and ramps: each drawn and made solid from one description.</summary>
internal static class YardGrounds
{
    /// <summary>
    /// Half the side of the square yard, which runs from -15 to 15 on both axes.
    /// </summary>
    private const float Half = 15;
    private const float WallHeight = 1.7f;
    private const float KerbHeight = 0.15f;
    private const float PavementWidth = 2.5f;
    private const float TerraceHeight = 1.6f;
    /// <summary>
    /// Counts the terrace itself as the top step, so only seven blocks are made.
    /// </summary>
    private const int StairCount = 8;

    /// <summary>
    /// The planter's box, its grass, the tree and the trunk's collider are all placed from this
    /// point.
    /// </summary>
    private static readonly Vector3 Planter = new(0, 0, 9.5f);

    /// <summary>
    /// Strips along the west, east and south sides. The southern one runs only from -12.5 to 12.5,
    /// so that it meets the other two without overlapping them.
    /// </summary>
    private static readonly Bounds[] Pavements =
    [
        Slab(-Half, -Half, -Half + PavementWidth, Half, KerbHeight),
        Slab(Half - PavementWidth, -Half, Half, Half, KerbHeight),
        Slab(-Half + PavementWidth, -Half, Half - PavementWidth, -Half + PavementWidth, KerbHeight),
    ];

    /// <summary>
    /// Two terraces, the planter and the stairs. Each stair block stands on the ground, 0.4 deep
    /// and 0.2 lower than the one before: step 1 covers z from 6.6 to 7 at a height of 1.4, and
    /// step 7 covers 4.2 to 4.6 at 0.2.
    /// </summary>
    private static readonly Bounds[] Platforms =
    [
        Slab(-12.5f, 7, -5, Half, TerraceHeight),
        Slab(5, 9, 12.5f, Half, TerraceHeight),
        Bounds.Around(Planter + Vector3.Up * 0.3f, new Vector3(3, 0.6f, 3)),
        .. Enumerable.Range(1, StairCount - 1).Select(step =>
            Slab(-9, 7 - 0.4f * step, -6, 7.4f - 0.4f * step, TerraceHeight * (StairCount - step) / StairCount)),
    ];

    // A gentle one, a steep one, and one that is too steep to walk up.
    private static readonly (Bounds Box, Color Paint)[] Ramps =
    [
        (Slab(9.6f, 2, 12.2f, 9, TerraceHeight), Palette.SeaGreen),
        (Slab(7.3f, 6.6f, 9.3f, 9, TerraceHeight), Palette.Ochre),
        (Slab(5.2f, 8.1f, 7, 9, TerraceHeight), Palette.Terracotta),
    ];

    private static readonly Lazy<Model> Floor = Model.Lazy("Floor", DrawFloor);
    private static readonly Lazy<Model> Masonry = Model.Lazy("Masonry", DrawMasonry);

    public static SceneObject Build()
    {
        // The floor's box is 2 thick with its centre 1 below the ground, so its top lies at height
        // 0.
        var solids = new SceneObject("Solids", new BoxCollider { Center = Vector3.Down, Size = new(2 * Half, 2, 2 * Half) });
        foreach (var block in Pavements.Concat(Platforms)) solids.Add(BoxCollider.Around(block));
        // A ramp is the convex hull of its two triangular sides, six points in all. All three rise
        // 1.6, over 7, 2.4 and 0.9 of ground, which makes slopes of about 13, 34 and 61 degrees.
        foreach (var (box, _) in Ramps)
            solids.Add(new ConvexCollider { Points = [.. WedgeSide(box, box.Min.X), .. WedgeSide(box, box.Max.X)] });
        // The tree is drawn from a model of its own, so its trunk needs this separate collider.
        solids.Add(new CapsuleCollider { Center = Planter + Vector3.Up * 2, Radius = 0.3f, Height = 4 });

        // The four fences are one box turned by 0, 90, 180 and 270 degrees. Each has its inner
        // face at 15, flush with the wall that is seen, and reaches up to 22.
        return new SceneObject("Grounds").WithChildren(
            [solids, .. Enumerable.Range(0, 4).Select(Fence), Floor.Value.NewObject(ShadowCasting.Off), Masonry.Value.NewObject(),
                YardSurroundings.Build()]);
    }

    /// <summary>
    /// Starts from the whole square and takes away what stands on it. Terraces, stairs and ramps
    /// are blocked entirely, so planned paths stay on the floor and the pavements.
    /// </summary>
    public static NavMeshPlan PlanPaths()
    {
        var plan = new NavMeshPlan { HeightAt = HeightAt };
        plan.Walk(NavMeshPlan.Rectangle(Vector2.Zero, new Vector2(2 * Half)));
        foreach (var block in Platforms.Concat(Ramps.Select(ramp => ramp.Box))) plan.Block(block.Center.XZ, block.Size.XZ);
        // The toys are not in the tables above, so their room is kept by hand: one that is moved
        // takes its blocked area along, but one that grows needs a new size here.
        plan.Block(YardToys.Pyramid.XZ, radius: 2);
        plan.Block(YardToys.Gallows.XZ, radius: 2.2f);
        plan.Block(YardToys.Seesaw.XZ, new Vector2(4.6f, 1.2f));
        return plan;
    }

    private static float HeightAt(Vector2 point)
    {
        // The pavements' boxes begin at height 0, so the point is tested at that level. A point at
        // (-14, 0) gets 0.15, and one at (0, 0) gets 0.
        foreach (var pavement in Pavements)
            if (pavement.Contains(point.AtHeight(0))) return KerbHeight;

        return 0;
    }

    /// <summary>
    /// Takes the edges in the order west, south, east, north, and stands the box on the ground.
    /// West must be less than east and south less than north, as they become the box's lower and
    /// upper corners.
    /// </summary>
    private static Bounds Slab(float west, float south, float east, float north, float height) =>
        new(new Vector3(west, 0, south), new Vector3(east, height, north));

    /// <summary>
    /// The triangle of a ramp at one x: its toe at the southern edge, its top and its foot at the
    /// northern one. Ramps thus always climb towards positive z.
    /// </summary>
    private static Vector3[] WedgeSide(Bounds box, float x) =>
        [new(x, 0, box.Min.Z), new(x, box.Max.Y, box.Max.Z), new(x, 0, box.Max.Z)];

    /// <summary>Far higher than the wall that is seen, so that nothing gets out.</summary>
    private static SceneObject Fence(int side) =>
        new SceneObject("Fence", new BoxCollider { Center = new Vector3(0, 10, Half + 1), Size = new(2 * Half + 4, 24, 2) })
            .At(Vector3.Zero, yaw: 90 * side);

    private static void DrawFloor(Pen pen)
    {
        const float flag = 1.25f;
        // 30 divided by 1.25 gives 24 flags a side. The cast drops any remainder, so a flag size
        // that does not divide the yard evenly would leave a bare strip.
        const int across = (int)(2 * Half / flag);
        // The fixed seed gives the flags the same shades every time the floor is drawn.
        var random = new RandomSource(7);
        // A darker sheet just below the flags shows through the 0.04 gaps between them as joints.
        pen.Paint(Palette.Paving).Shaded(0.8f).Up(-0.02f).Tile(2 * Half, 2 * Half);
        // The pen is turned to lay the rows out along the other axis, then turned back so that the
        // flags of a row run across it.
        foreach (var row in pen.Yaw(90).Row(across, flag))
        foreach (var stone in row.Yaw(-90).Row(across, flag))
        {
            var color = Color.Blend(Palette.Paving, Palette.Sand, random.Range(0.1f, 0.5f));
            stone.Paint(color).Shaded(random.Range(0.95f, 1f)).Tile(flag - 0.04f, flag - 0.04f);
        }
    }

    private static void DrawMasonry(Pen pen)
    {
        foreach (var pavement in Pavements) Draw(pen.Paint(Palette.Stone), pavement);
        foreach (var platform in Platforms) Draw(pen.Paint(Palette.Stone).Grounded(), platform);
        // The profile is drawn in z and y and given the ramp's width, so the x passed to WedgeSide
        // does not matter and is 0.
        foreach (var (box, paint) in Ramps)
            pen.Paint(paint).At(box.Center.X, 0, 0)
                .Profile(box.Size.X, [.. WedgeSide(box, 0).Select(corner => (corner.Z, corner.Y))]);

        // The grass stands 0.03 above the planter's stone, or the stone would hide it, and leaves
        // a rim of 0.2 all round.
        pen.At(Planter).Paint(Palette.Grass).Block(2.6f, 0.63f, 2.6f);
        YardSurroundings.DrawTree(pen.At(Planter).Scaled(1.2f), seed: 3);
        // The walls are 0.5 thick and centred at 15.25, which puts their inner faces right at the
        // yard's edge.
        foreach (var wall in pen.Ring(4, radius: Half + 0.25f))
        {
            wall.Paint(Palette.Plaster).Grounded().Block(2 * Half, WallHeight, 0.5f);
            wall.Paint(Palette.Terracotta).Up(WallHeight).Taper(2 * Half, 0.7f, 0.2f, 2 * Half, 0.2f);
            // Moving the row by half its spacing puts the piers from -15.24 to 10.16. Each wall
            // thus has a pier at one corner only, and the next wall supplies the other, so none is
            // doubled.
            foreach (var pier in wall.At(-2.54f, 0, 0).Row(6, spacing: 5.08f))
            {
                pier.Paint(Palette.Brick).Grounded().Block(0.75f, WallHeight + 0.4f, 0.75f, bevel: 0.03f);
                pier.Paint(Palette.Stone).Up(WallHeight + 0.4f).Taper(0.9f, 0.9f, 0.22f, 0.3f, 0.3f);
            }
        }
    }

    private static void Draw(Pen pen, Bounds block) =>
        pen.At(block.Center).Box(block.Size.X, block.Size.Y, block.Size.Z, bevel: 0.025f);
}
