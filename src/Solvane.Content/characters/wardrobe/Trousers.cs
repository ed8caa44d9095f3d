using static Solvane.Content.Characters.Falloff;

namespace Solvane.Content.Characters;

/// <summary>The pattern of a garment for the hips and legs, bare legs below its cuffs included.</summary>
internal sealed record Trousers(Dye Cloth)
{
    public const float Ankle = 0.105f;

    /// <summary>Each half has this many columns round the outside, which above the crotch are half of the trunk's.</summary>
    private const int OuterColumns = 9, Columns = 12;

    private const float Crotch = 0.86f, Foot = 0.07f;
    private static readonly float[] LegRings = [Foot, 0.16f, 0.27f, 0.37f, 0.45f, 0.50f, 0.56f, 0.68f, 0.79f];
    private static readonly float[] HipRings = [Crotch, 0.93f, 1.02f];

    /// <summary>The height at which the cloth ends.</summary>
    public float Cuff { get; init; } = Ankle;

    /// <summary>The cloth hangs straight rather than follow a leg that is thinner than this.</summary>
    public float NarrowestRadius { get; init; } = 0.052f;

    public Band[] Bands { get; init; } = [];

    /// <summary>A stripe down the outer seam.</summary>
    public Dye? Piping { get; init; }

    public bool HasPockets { get; init; } = true;

    public void Sew(Sculpture legs) => legs.BothSides(() =>
    {
        if (HasPockets) BackPocket(legs);

        var heights = Band.Rings(LegRings, Bands, Cuff);
        (float Y, bool IsCloth)[] rings =
        [
            .. heights.Where(y => y <= Cuff).Select(y => (y, false)),
            .. heights.Where(y => y >= Cuff).Concat(HipRings).Select(y => (y, true)),
        ];

        legs.Loft(rings.Length, Columns, (row, column) =>
        {
            var (y, isCloth) = rings[row];
            return y >= Crotch ? OnHips(legs.Figure, column, y) : OnLeg(legs.Figure, column, y, isCloth);
        }, (row, column) =>
        {
            var (from, to) = (rings[row], rings[row + 1]);
            if (from.Y >= Crotch && column >= OuterColumns - 1) return null;
            if (!to.IsCloth) return Dye.Skin;

            var cloth = Band.DyeAt((from.Y + to.Y) / 2 + 1e-4f, Bands, column == OuterColumns / 2 ? Piping ?? Cloth : Cloth);
            return from.IsCloth ? cloth : cloth.Shade(0.6f);
        });
    });

    private void BackPocket(Sculpture legs) => legs.Sheet(3, 3, (row, column) =>
    {
        var y = Crotch + row * 0.035f + (row == 0 && column != 1 ? 0.01f : 0);
        return legs.Figure.OnTrunk(135 + column * 13, y, lift: 0.0065f);
    }, (_, _) => Cloth.Shade(0.82f));

    private static Knot OnHips(Figure figure, int column, float y)
    {
        if (column < OuterColumns)
            return new Knot(figure.OnTrunk(column * 180f / (OuterColumns - 1), y, lift: 0.004f))
                .Shaded(1 - 0.2f * Ramp(y, Crotch, 1));

        // The inner columns close the seam between the legs, from the back to the front.
        var forward = column - (OuterColumns + Columns - 1) / 2f;
        return new Vector3(0, y - 0.045f + 0.014f * forward * forward, forward * 0.06f - 0.008f);
    }

    private Knot OnLeg(Figure figure, int column, float y, bool isCloth)
    {
        var section = figure.Leg[y];
        if (isCloth)
        {
            var slack = MathF.Max(NarrowestRadius - section.Side, 0);
            section = section.Grown(0.005f + slack * Ramp(y, 0.8f, 0.7f));
        }

        var degrees = 90 + (column - OuterColumns / 2) * 360f / Columns;
        var behindKnee = Near(y, 0.47f, 0.07f) * Near(degrees, 180, 110);
        var inFolds = isCloth ? Near(degrees, 250, 110) + behindKnee + Ramp(y, 0.4f, 0.1f) / 2 : 0;
        return new Knot(section.At(degrees).AtHeight(y) + Vector3.Right * Figure.LegAxis).Shaded(1 - 0.1f * inFolds);
    }
}
