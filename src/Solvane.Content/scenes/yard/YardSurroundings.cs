/*
 * Makes the scenery beyond the yard: a terrain of hills that leaves the middle level, and one
 * skyline model with the mill and the trees. HeightAt is the shared source of height: RaiseMeadows
 * samples it for the terrain and DrawSkyline uses it to set each tree on the slope. Both results
 * are lazy and kept, so Prepare can raise the terrain ahead of Build, which then reuses it.
 */
namespace Solvane.Content;

/// <summary>What is seen over the yard's walls: rolling meadows, trees and a mill.</summary>
internal static class YardSurroundings
{
    /// <summary>
    /// About 28.5 from the centre, so inside LevelRadius, and the mill needs no height from
    /// HeightAt.
    /// </summary>
    public static readonly Vector3 Mill = new(9, 0, 27);

    private const float Extent = 260;
    private const float HillHeight = 22;
    private const float LevelRadius = 32;
    private const int Nodes = 41;
    private const int TreeCount = 70;

    private static readonly Lazy<TerrainData> Meadows = new(RaiseMeadows);
    private static readonly Lazy<Model> Skyline = Model.Lazy("Skyline", DrawSkyline);

    public static void Prepare() => MeshCollider.Prepare(Meadows.Value.Mesh);

    public static SceneObject Build()
    {
        var grass = new MeshRenderer(Meadows.Value.Mesh, new Material { Color = Palette.Grass }) { Shadows = ShadowCasting.Off };
        // The terrain is laid out from its corner, so it is moved back by half its extent, 130, to
        // match HeightAt, which measures from the centre.
        var meadows = new SceneObject("Meadows", new Terrain { Data = Meadows.Value }, grass).At(-Extent / 2, -0.1f, -Extent / 2);
        return Skyline.Value.NewObject().WithChildren(meadows);
    }

    public static void DrawTree(Pen pen, int seed)
    {
        // The trunk starts 0.8 below the given point, so its foot stays buried where the ground
        // slopes.
        pen.Paint(Palette.Wood).Up(-0.8f).Cone(0.3f, 3.8f, topRadius: 0.16f, sides: 7);
        var crown = pen.Paint(seed % 3 == 1 ? Palette.Pine : Palette.Leaf).Made(Finish.Foliage).Up(3.6f);
        crown.Up(0.5f).Lump(1.5f, seed);
        foreach (var bough in crown.Shaded(0.9f).Yaw(seed * 40).Ring(3, radius: 1)) bough.Up(-0.4f).Lump(1.05f, seed + 1);
    }

    private static float HeightAt(Vector2 point)
    {
        // Swell stays between 0.3 and 1, since the two waves add at most 0.35 either way. The
        // height therefore never needs more than HillHeight, and the stored share fits 0 to 1.
        var swell = 0.65f + 0.2f * MathF.Sin(point.X / 17) + 0.15f * MathF.Cos(point.Y / 13 + point.X / 31);
        return HillHeight * swell * Ease.InOut(Maths.InverseBlend(LevelRadius, Extent / 2, point.Length()));
    }

    private static TerrainData RaiseMeadows()
    {
        // Nodes run from edge to edge: x = 0 lies at -130, 20 at 0 and 40 at 130, which makes 6.5
        // between neighbours. Heights are stored as shares of HillHeight, which the terrain's size
        // multiplies again.
        var heights = new float[Nodes, Nodes];
        for (var x = 0; x < Nodes; x++)
        for (var z = 0; z < Nodes; z++)
            heights[x, z] = HeightAt((new Vector2(x, z) / (Nodes - 1) - new Vector2(0.5f)) * Extent) / HillHeight;

        return new TerrainData(new Vector3(Extent, HillHeight, Extent), heights, splatMap: new float[,,] { { { 1 } } });
    }

    private static void DrawSkyline(Pen pen)
    {
        var mill = pen.At(Mill).Up(-0.1f);
        mill.Paint(Palette.Chalk).Grounded().Cone(2.8f, 7.6f, topRadius: 1.8f);
        mill.Paint(Palette.Slate).Up(7.6f).Cone(2.2f, 2.4f);
        mill.Paint(Palette.Navy).At(0, 4, -2.2f).Box(0.7f, 1, 0.3f);

        // The fixed seed repeats the same wood each time. A tree left out near the mill draws no
        // scale, so changing that test shifts the random values of the trees after it.
        var random = new RandomSource(11);
        for (var tree = 0; tree < TreeCount; tree++)
        {
            // Even trees form a near belt and odd ones a far, loose one, while the angle steps
            // evenly by 360 / 70, about 5.1 degrees.
            var distance = tree % 2 == 0 ? random.Range(24f, 34f) : random.Range(40f, 100f);
            var place = Quaternion.Euler(0, 360f * tree / TreeCount, 0) * Vector3.Forward * distance;
            if (Vector3.Distance(place, Mill) > 8)
                DrawTree(pen.At(place).Up(HeightAt(place.XZ)).Scaled(random.Range(0.9f, 1.5f)), tree);
        }
    }
}
