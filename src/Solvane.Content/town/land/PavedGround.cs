namespace Solvane.Content.Harrow;

/// <summary>Draws all the paving, each bond with a grey pattern that repeats and that the surface's colour tints.</summary>
internal static class PavedGround
{
    private const int Pixels = 512;

    /// <summary>The metres after which a pattern repeats.</summary>
    private const float Repeat = 6;

    private static readonly Memo<Bond, Material> Materials =
        new(bond => new Material { Name = bond.ToString(), Texture = PatternOf(bond) });

    public static Model Painted()
    {
        var draft = new MeshDraft();

        // The topmost first, so that what they hide is never shaded.
        foreach (var (outline, surface) in StHarrow.Plan.Floors.OrderByDescending(floor => floor.Outline[0].Y))
            draft.Add([.. outline.Select(point => new Corner(point, Vector3.Up, surface.Color, point.XZ / Repeat))],
                Materials[surface.Bond]);

        return draft.Finish("Paving");
    }

    private static Texture PatternOf(Bond bond) => bond switch
    {
        Bond.Flags => Courses(across: 6, courses: 8, joint: 0.016f, rounding: 0.03f, variety: 0.07f),
        Bond.Cobbles => Courses(across: 14, courses: 20, joint: 0.018f, rounding: 0.08f, variety: 0.13f),
        Bond.Planks => Courses(across: 2, courses: 24, joint: 0.012f, rounding: 0, variety: 0.14f),
        _ => Texture.Generate(Pixels / 4, Pixels / 4, (x, y) =>
            Color.White.Shade(1 - 0.05f * Noise(x, y) - 0.02f * Noise(x / 4, y / 4))),
    };

    /// <summary>Rows of stones, each row shifted against the last, with darker joints.</summary>
    private static Texture Courses(int across, int courses, float joint, float rounding, float variety)
    {
        const float JointShade = 0.78f;
        var stone = new Vector2(Repeat / across, Repeat / courses);
        return Texture.Generate(Pixels, Pixels, (x, y) =>
        {
            var along = (y + 0.5f) / Pixels * courses;
            var course = (int)along;
            var sideways = (x + 0.5f) / Pixels * across + course * 0.5f + Noise(course, 0) * 0.3f;
            var fromMiddle = Vector2.Abs(new Vector2(sideways % 1, along % 1) - new Vector2(0.5f)) * stone;
            var beyondCore = Vector2.Max(fromMiddle - stone / 2 + new Vector2(joint + rounding), Vector2.Zero).Length();
            var face = 1 - variety * Noise((int)sideways % across, course);
            return Color.White.Shade(Maths.Blend(face, JointShade, (beyondCore - rounding) / joint));
        });
    }

    private static float Noise(int x, int y) => new RandomSource(x * 7919 + y * 104_729).Value();
}
