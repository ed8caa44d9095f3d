/*
 * Lofts the head from points that Face supplies, then lays the nose, eyes and ears on it. Face.At
 * and Face.Around use the same relief, so the nose and eyes follow the skin. Head sets the binding
 * first, as the knots made after it are given no weights of their own. Neck is a separate piece
 * that continues the trunk and ends inside the head.
 */
using static Solvane.Content.Characters.Falloff;

namespace Solvane.Content.Characters;

/// <summary>The head with its eyes, nose and ears, and the neck. Brows come with the hair, whose colour they share.</summary>
internal static class HeadModel
{
    private static readonly Color Blush = new(1, 0.86f, 0.84f), Stubble = new(0.91f, 0.91f, 0.96f);

    /// <summary>Close together over the face, and far apart under the hair.</summary>
    private static readonly float[] Columns = Angles.Mirrored(0, 10, 20, 31, 43, 56, 71, 89, 112, 145, 180);

    /// <summary>
    /// Arcs from the equator, in rising order. The lowest, -0.162, is the chin at 1.528, and the
    /// last is the crown, where the section shrinks to a point.
    /// </summary>
    private static readonly float[] Rows =
    [
        -0.162f, -0.156f, -0.147f, -0.135f, -0.12f, -0.103f, -0.085f, -0.066f, -0.046f, -0.026f, -0.006f,
        0.02f, 0.055f, 0.1f, Face.Crown,
    ];

    /// <summary>From under the nostrils up to the bridge.</summary>
    private static readonly (float Y, float HalfWidth, float Height)[] NoseRows =
    [
        (1.610f, 0.012f, -0.001f), (1.614f, 0.018f, 0.014f), (1.622f, 0.0205f, 0.025f), (1.631f, 0.018f, 0.0225f),
        (1.644f, 0.015f, 0.013f), (1.659f, 0.013f, 0.005f), (1.674f, 0.012f, -0.001f),
    ];

    /// <summary>
    /// Shares of a row's half width and height. The outer columns rise by 0, so they end under the
    /// skin.
    /// </summary>
    private static readonly (float Across, float Height)[] NoseColumns =
        [(-1, 0), (-0.78f, 0.45f), (-0.36f, 0.88f), (0, 1), (0.36f, 0.88f), (0.78f, 0.45f), (1, 0)];

    public static void Head(Sculpture head)
    {
        var face = head.Figure.Face;
        head.Binding = Bindings.Head;
        head.Loft(Rows.Length + 1, Columns.Length, (row, column) =>
        {
            // All of row 0 is one point just below the chin, which closes the loft underneath and
            // shifts the index into Rows by one.
            if (row == 0) return new Vector3(0, Face.Chin - 0.001f, 0.066f);

            var point = face.Around(Columns[column], Rows[row - 1]);
            // The spot is placed by X and Y, so without the test on Z it would show on the back of
            // the head as well.
            var blush = point.Z > 0 ? Spot(point, 0.05f, 1.62f, 0.035f, 0.035f) * (head.Figure.IsFemale ? 0.8f : 0.3f) : 0;
            // The limit climbs away from the middle: stubble begins below 1.615 at the centre, but
            // below 1.635 where X is 0.08.
            var onJaw = Ramp(point.Y - MathF.Abs(point.X) * 0.25f, 1.615f, 1.575f) * Ramp(point.Z, -0.02f, 0.02f);
            var stubble = head.Figure.IsFemale ? 0 : onJaw;
            var socket = point.Z > 0 ? Spot(point, 0.032f, Face.EyeHeight + 0.006f, 0.036f, 0.03f) : 0;
            return new Knot(point) { Tint = Color.Blend(Color.White, Blush, blush) * Color.Blend(Color.White, Stubble, stubble) }
                .Shaded(1 - 0.07f * socket);
        }, (_, _) => Dye.Skin);

        Nose(head, size: head.Figure.IsFemale ? 0.86f : 1);
        head.BothSides(() =>
        {
            EyeModel.Eye(head);
            Ear(head);
        });
    }

    public static void Neck(Sculpture neck)
    {
        // The last ring is well above the chin, hidden in the head, and the first is sunk slightly
        // below the trunk's surface.
        float[] heights = [1.5f, Top.NeckSeam, 1.55f, 1.62f];
        const int sides = Top.Columns;
        neck.Loft(heights.Length, sides, (row, column) =>
            new Knot(neck.Figure.OnTrunk(column * 360f / sides, heights[row], row == 0 ? -0.0005f : 0))
                .Shaded(Maths.Blend(1, 0.86f, Ramp(heights[row], Top.NeckSeam, 1.56f))), (_, _) => Dye.Skin);
    }

    private static void Nose(Sculpture head, float size) => head.Sheet(NoseRows.Length, NoseColumns.Length, (row, column) =>
    {
        // Puts the edges below the face, so that no gap opens round the nose.
        const float sunk = -0.0012f;
        var ((y, halfWidth, height), (across, rise)) = (NoseRows[row], NoseColumns[column]);
        // The two pairs lie either side of the middle column, which stays light between the
        // nostrils.
        var isNostril = row == 0 && column is 1 or 2 or 4 or 5;
        return new Knot(head.Figure.Face.At(across * halfWidth * size, y, sunk + height * rise * size))
        {
            Feature = Feature.Nose,
            Tint = Color.Blend(Color.White, Blush, Near(y, Face.NoseTip - 0.004f, 0.025f) * rise * 0.8f),
        }.Shaded(isNostril ? 0.62f : 1);
    }, (_, _) => Dye.Skin);

    /// <summary>A dish with a rolled rim, standing off the head at its back.</summary>
    private static void Ear(Sculpture head)
    {
        const int sides = 10;
        (float Size, float Out, float Shade)[] rings =
            [(0.7f, -0.016f, 0.9f), (1, 0, 1), (0.72f, 0.005f, 1), (0, -0.003f, 0.62f)];
        // The rings go from a root inside the head out to the rim, then narrow to a dark centre.
        head.Loft(rings.Length, sides, (row, column) =>
        {
            var (size, standOff, shade) = rings[row];
            var (forward, up) = float.SinCosPi(2f * column / sides);
            var (y, z) = (up * 0.025f * size, forward * (0.015f + 0.003f * up) * size - up * 0.004f);
            // Negative Z, towards the back, moves outwards: 0.015 back adds about 0.008, which
            // makes the ear stand off.
            return new Knot(new Vector3(0.093f + standOff - z * 0.55f + y * 0.15f, 1.648f + y, z - 0.004f))
            {
                Tint = Color.Blend(Color.White, Blush, 0.5f).Shade(shade),
            };
        }, (_, _) => Dye.Skin);
    }
}
