/*
 * Builds the mouth from four sheets of knots laid on the figure's face: the dark inside, the lower
 * lip, the upper lip and the teeth. Mouth picks width, fullness and lip colour by sex and binds
 * everything to the head; Strip then bends each set of rows along LineAt. The Feature stored in a
 * knot ties its row to a lip or to the teeth.
 */
namespace Solvane.Content.Characters;

/// <summary>Lips in a faint smile, and between them the teeth and the dark that show when they part.</summary>
internal static class MouthModel
{
    private static readonly float[] Across = [-1, -0.78f, -0.5f, -0.22f, 0, 0.22f, 0.5f, 0.78f, 1];
    private static readonly Dye Inside = Dye.Fixed(0x47191A), Teeth = Dye.Fixed(0xF6F1E6);

    /// <summary>The height at which the lips meet.</summary>
    public static float LineAt(float x) => Face.MouthHeight + 6f * x * x;

    public static void Mouth(Sculpture mouth)
    {
        var (halfWidth, fullness, lips) = mouth.Figure.IsFemale
            ? (0.0235f, 1.15f, Dye.Skin with { Tint = new Color(0.84f, 0.62f, 0.7f) })
            : (0.026f, 0.95f, Dye.Skin with { Tint = new Color(0.85f, 0.8f, 0.83f) });
        mouth.Binding = Bindings.Head;

        Strip(Inside, (-0.0012f, 0.0018f, Feature.LowerLip), (0.0012f, 0.0018f, Feature.UpperLip));
        Strip(lips,
            (-0.0085f, 0, Feature.LowerLip), (-0.0048f, 0.0048f, Feature.LowerLip), (-0.0006f, 0.0032f, Feature.LowerLip));
        Strip(lips.Shade(0.92f),
            (0.0006f, 0.0034f, Feature.UpperLip), (0.0035f, 0.005f, Feature.UpperLip), (0.0062f, 0, Feature.UpperLip));

        // The teeth lie behind the upper lip and stay where they are when it rises.
        Strip(Teeth, (0.0008f, 0.0024f, Feature.Teeth), (0.0012f, 0.0024f, Feature.UpperLip));

        void Strip(Dye dye, params (float Up, float Out, Feature Feature)[] rows) =>
            mouth.Sheet(rows.Length, Across.Length, (row, column) =>
            {
                var ((up, standOut, feature), across) = (rows[row], Across[column]);
                // Falls from 1 in the middle to 0 at the corners, so the lips narrow to a line; at
                // 0.5 across it is about 0.82.
                var taper = MathF.Pow(1 - across * across, 0.7f);
                // Dips the middle of the upper lip: only its two outer rows have an up above
                // 0.003. The test for exactly 0 works because Across holds a literal 0.
                var bow = across == 0 && up > 0.003f ? 0.8f : 1;
                // Rows within 0.002 of the lip line keep their height right to the corners, so the
                // edges that meet there are not scaled.
                var height = MathF.Abs(up) < 0.002f ? up : up * taper * fullness * bow;
                var y = LineAt(across * halfWidth) + height;
                return new Knot(mouth.Figure.Face.At(across * halfWidth, y, 0.0004f + standOut * (0.3f + 0.7f * taper)))
                {
                    Feature = feature,
                };
            }, (_, column) => dye == Teeth && (column == 0 || column == Across.Length - 2) ? null : dye);
    }
}
