/*
 * Builds one eye at positive X from thin sheets stacked over the face, and HeadModel calls Eye
 * inside BothSides to get the pair. Positions are given as across, from -1 to 1 between the
 * corners, and up, a distance from the eye's centre line. Lower and Upper turn across into the
 * edges of the opening, and On turns a position and a layer number into a point on the face.
 */
namespace Solvane.Content.Characters;

/// <summary>The right eye, in layers on the face: white, iris, pupil, glint, and over them a lid with its lashes.</summary>
internal static class EyeModel
{
    public const float HalfWidth = 0.0185f;

    private const float IrisRadius = 0.0104f;
    /// <summary>
    /// Columns are closer together at the corners, where the lid curves bend fastest.
    /// </summary>
    private static readonly float[] Across = [-1, -0.78f, -0.42f, 0, 0.42f, 0.78f, 1];
    private static readonly Dye White = Dye.Fixed(0xFBF7F0), Lashes = Dye.Fixed(0x241613), Pupil = Dye.Fixed(0x120D0C);

    /// <summary>The edge of the open lid above the eye's centre, from -1 at the inner corner to 1 at the outer.</summary>
    public static float Upper(float across) => Slant(across) + 0.0102f * MathF.Pow(Arch(across), 0.62f);

    /// <summary>
    /// The exponent below 1 keeps the eye open towards its corners: at 0.78 across, the curve still
    /// has about half its depth. At the corners it meets Upper.
    /// </summary>
    public static float Lower(float across) => Slant(across) - 0.0078f * MathF.Pow(Arch(across), 0.72f);

    /// <summary>
    /// Undoes the placing in On, for either eye. An X of 0.0575 gives 1, and points beside the eye
    /// fall outside -1 to 1.
    /// </summary>
    public static float AcrossAt(Vector3 point) => (MathF.Abs(point.X) - Face.EyeOffset) / HalfWidth;

    public static void Eye(Sculpture head)
    {
        var isFemale = head.Figure.IsFemale;
        head.Sheet(2, Across.Length, (row, column) =>
        {
            var across = Across[column];
            return On(head, across, row == 0 ? Lower(across) : Upper(across), 0, Feature.Eye).Shaded(row == 0 ? 1 : 0.86f);
        }, (_, _) => White);

        // The iris would reach 0.0126 above the centre line, but the lid is at about 0.0102 there,
        // so Disc flattens its top.
        Disc(head, Dye.Main(isFemale ? 0x3F7F6A : 0x7E5430), new Vector2(-0.001f, 0.0022f), IrisRadius, sides: 12, layer: 1);
        Disc(head, Pupil, new Vector2(-0.001f, 0.0022f), 0.0055f, sides: 8, layer: 2);
        Disc(head, White, new Vector2(0.002f, 0.0052f), 0.002f, sides: 4, layer: 3);
        Lid(head, lashes: isFemale ? 0.0038f : 0.0024f, flick: isFemale ? 0.2f : 0.08f);

        // The lower lid: its outer row is sunk close to the skin, and its inner row laps just over
        // the edge of the white.
        head.Sheet(2, Across.Length, (row, column) =>
        {
            var across = Across[column];
            var rim = On(head, across * 1.04f, Lower(across) + (row == 0 ? -0.0035f : 0.0002f), row == 0 ? -5 : 1, Feature.Eye);
            return rim.Shaded(row == 0 ? 0.98f : 0.8f);
        }, (_, _) => Dye.Skin);
    }

    private static void Lid(Sculpture head, float lashes, float flick) => head.Sheet(4, Across.Length, (row, column) =>
    {
        var across = Across[column];
        var isOuterCorner = column == Across.Length - 1;
        var thickness = lashes * Maths.Blend(0.35f, 1.1f, Falloff.Ramp(across, -1, 0.4f));
        var edge = Upper(across) - 0.0004f;
        return row switch
        {
            0 => On(head, across, edge, 4, Feature.Lid),
            1 => On(head, across + (isOuterCorner ? flick : 0), edge + thickness, 5, Feature.Lid).Shaded(0.96f),
            2 => On(head, across * 1.06f, edge + thickness + 0.0016f, 4, Feature.LidFold).Shaded(0.93f),
            _ => On(head, across * 1.15f, edge + thickness + 0.006f, -5, Feature.LidFold).Shaded(0.96f),
        };
    }, (row, _) => row == 0 ? Lashes : Dye.Skin);

    /// <summary>A circle, cut off where the lids cover it, and darker at its rim.</summary>
    private static void Disc(Sculpture head, Dye dye, Vector2 centre, float radius, int sides, int layer) =>
        head.Loft(2, sides, (row, column) =>
        {
            var (sin, cos) = float.SinCosPi(2f * column / sides);
            var point = centre + new Vector2(cos, sin) * (row == 0 ? radius : 0);
            var across = point.X / HalfWidth;
            // Beyond the corners both edges are equal, so the limits never cross, which would make
            // Clamp throw.
            var knot = On(head, across, Math.Clamp(point.Y, Lower(across), Upper(across)), layer, Feature.Eye);
            // The iris rim runs from 0.45 at the top to 0.85 at the bottom.
            return knot.Shaded(row == 0 && layer == 1 ? 0.65f - 0.2f * sin : 1);
        }, (_, _) => dye);

    private static Knot On(Sculpture head, float across, float up, int layer, Feature feature)
    {
        const float layerGap = 0.0005f;
        var x = Face.EyeOffset + across * HalfWidth;
        var lift = 0.0022f + 0.0012f * Arch(across) + layer * layerGap;
        // Depth is taken at eye height and only then is Y replaced, so the layers keep their gaps
        // at any height.
        return new Knot(head.Figure.Face.At(x, Face.EyeHeight, lift) with { Y = Face.EyeHeight + up }) { Feature = feature };
    }

    /// <summary>
    /// Held at 0 beyond the corners, since a fractional power of a negative number is NaN.
    /// </summary>
    private static float Arch(float across) => MathF.Max(1 - across * across, 0);

    private static float Slant(float across) => 0.0012f * across;
}
