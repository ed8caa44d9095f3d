using static Solvane.Content.Characters.Falloff;

namespace Solvane.Content.Characters;

/// <summary>
/// The pattern of a garment for the trunk and arms. It is one surface from hem to wrists and neck, and is dyed as skin
/// where there is no cloth, so nothing lies under it that could poke through.
/// </summary>
internal sealed record Top(Dye Cloth)
{
    public const float ShortSleeve = 0.15f, RolledSleeve = 0.35f, LongSleeve = 0.515f;

    /// <summary>The ring in which the skin above the neckline meets that of the neck.</summary>
    public const float NeckSeam = 1.512f;

    public const int Columns = 20;

    private const int SideColumn = Columns / 4;
    private const float Armpit = 1.30f, Collarbone = 1.479f, NeckBase = 1.491f;
    private static readonly float[] BelowArmpit = [1.02f, 1.11f, 1.20f, 1.255f];
    private static readonly float[] FromArmpit = [Armpit, 1.35f, 1.40f, 1.445f];
    private static readonly float[] ArmRings = [-0.018f, 0.026f, 0.085f, 0.16f, 0.235f, Figure.Elbow, 0.33f, 0.44f, Figure.Wrist];

    /// <summary>The armhole, from the top of the shoulder by the front: rows from the armpit, columns from the side.</summary>
    private static readonly (int Row, int Column)[] Armhole =
        [(3, 0), (3, -1), (2, -1), (1, -1), (0, -1), (0, 0), (0, 1), (1, 1), (2, 1), (3, 1)];

    public float Hem { get; init; } = 0.95f;

    /// <summary>How loosely it fits.</summary>
    public float Ease { get; init; } = 0.005f;

    /// <summary>How far down the arm the sleeve reaches; none for a sleeveless top.</summary>
    public float? Sleeve { get; init; } = ShortSleeve;

    public Dye? Sleeves { get; init; }

    /// <summary>How far the neckline dips at the front.</summary>
    public float Dip { get; init; } = 0.015f;

    public Dye? NeckTrim { get; init; }

    /// <summary>What shows down the front of a garment that hangs open.</summary>
    public Dye? Undershirt { get; init; }

    /// <summary>By height, below the armpits.</summary>
    public Band[] Bands { get; init; } = [];

    /// <summary>By the distance down the arm.</summary>
    public Band[] SleeveBands { get; init; } = [];

    /// <summary>How far the cloth is from the skin at a height. It flares towards the hem, to hang over any waistband.</summary>
    public float LiftAt(float y) => Maths.Blend(Ease, MathF.Max(Ease, 0.016f), Ramp(y, 1.14f, 1.03f));

    public void Sew(Sculpture top)
    {
        float[] lower = Band.Rings(BelowArmpit, Bands, Hem);
        float[] heights = [Hem, .. lower, .. FromArmpit, Collarbone, NeckBase, NeckBase + 0.001f, NeckSeam];
        var (armpitRow, trimRow) = (lower.Length + 1, heights.Length - 4);

        Knot OnTrunk(int row, int column)
        {
            var (degrees, y) = (column * 360f / Columns, heights[row]);
            if (row == 0) return new Knot(top.Figure.OnTrunk(degrees, Hem + 0.004f, -0.004f)).Shaded(0.6f);
            if (row == heights.Length - 1) return top.Figure.OnTrunk(degrees, y, 0.0002f);

            // The rows of the chest crowd down together, to make room for the neckline.
            y -= Dip * Near(Angles.FromFront(degrees), 0, 95) * Maths.InverseBlend(Armpit, NeckBase, y);
            if (row == heights.Length - 2) return top.Figure.OnTrunk(degrees, y, 0);

            var point = top.Figure.OnTrunk(degrees, y, LiftAt(y));
            var underArm = Near(Angles.FromFront(degrees), 90, 50) * Near(y, 1.25f, 0.2f);
            var underChest = Near(Angles.FromFront(degrees), 0, 90) * Near(y, 1.19f, 0.07f) * (top.Figure.IsFemale ? 1 : 0.3f);
            return new Knot(point).Shaded(1 - 0.14f * underArm - 0.1f * underChest - 0.07f * Ramp(y, 1.3f, Hem));
        }

        top.Loft(heights.Length, Columns, OnTrunk, (row, column) =>
        {
            var fromFront = Math.Min(column, Columns - 1 - column);
            if (row >= armpitRow && row < armpitRow + 3 && fromFront is SideColumn - 1 or SideColumn) return null;
            if (row == heights.Length - 2) return Dye.Skin;
            if (Undershirt is not null && fromFront == 0) return Undershirt;

            return row >= trimRow ? NeckTrim ?? Cloth : Band.DyeAt((heights[row] + heights[row + 1]) / 2 + 1e-4f, Bands, Cloth);
        });
        top.BothSides(() => SewArm(top, [.. Armhole.Select(at => OnTrunk(armpitRow + at.Row, SideColumn + at.Column))]));
    }

    private void SewArm(Sculpture top, Knot[] armhole)
    {
        var cuff = Sleeve ?? float.NegativeInfinity;
        var stations = Sleeve is null ? ArmRings : Band.Rings(ArmRings, SleeveBands, cuff);
        (float Along, bool IsCloth)[] rings =
        [
            .. stations.Where(along => along <= cuff).Select(along => (along, true)),
            .. stations.Where(along => along >= cuff).Select(along => (along, false)),
        ];

        top.Loft(rings.Length + 1, armhole.Length, (row, column) =>
        {
            if (row == 0) return armhole[column];

            var (along, isCloth) = rings[row - 1];
            var degrees = column * 360f / armhole.Length;

            // Near the shoulder the rings lean, from the round of the shoulder on the outside to the armpit on the inside.
            var lean = MathF.Max(0.135f - along, 0) * 0.72f * (1 - Angles.Cos(degrees)) / 2;
            var looseness = isCloth ? (Ease + 0.005f) * Maths.Blend(0.4f, 1, Ramp(along, -0.02f, 0.15f)) : 0;
            var outline = top.Figure.Arm[along + lean].Grown(looseness).At(90 - degrees);
            return new Knot(top.Figure.OnArm(outline.AtHeight(-along - lean)))
            {
                Weights = Bindings.Arm(along).Towards(Bone.RightShoulder, 0.3f * Ramp(along, 0.06f, -0.04f)),
            };
        }, (row, _) =>
        {
            var (from, to) = (rings[Math.Max(row - 1, 0)], rings[row]);
            if (!from.IsCloth) return Dye.Skin;

            var cloth = Band.DyeAt((from.Along + to.Along) / 2 - 1e-4f, SleeveBands, Sleeves ?? Cloth);
            return to.IsCloth ? cloth : cloth.Shade(0.6f);
        });
    }
}
