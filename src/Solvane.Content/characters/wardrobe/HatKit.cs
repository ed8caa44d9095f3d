namespace Solvane.Content.Characters;

/// <summary>Turns hats round the one line on which they all sit: high on the forehead and low at the back.</summary>
internal sealed class HatKit
{
    private const int Sides = 16;
    private static readonly Vector3 Seat = new(0, 1.706f, -0.002f);
    private static readonly Quaternion Tilt = Quaternion.Euler(-10, 0, 0);
    private static readonly Section Headband = new(0.101f, 0.114f, -0.118f);

    private readonly Sculpture _piece;

    public HatKit(Sculpture piece)
    {
        _piece = piece;
        piece.Binding = Bindings.Head;
    }

    /// <summary>The move that brings hair above the hat line close to the scalp, and eases that just below it in.</summary>
    public static Vector3 PressHair(Knot knot)
    {
        if (knot.Feature != Feature.Hair) return Vector3.Zero;

        const float room = 0.0065f;
        var offset = knot.Position - Face.Centre;
        var snug = new Vector3(Face.Skull.Side, Face.DomeHeight, Face.Skull.HalfDepth) + new Vector3(room);
        var scaled = Vector3.Abs(offset) / snug;
        var around = MathF.Pow(MathF.Pow(scaled.X, Face.Squareness) + MathF.Pow(scaled.Z, Face.Squareness), 1 / Face.Squareness);
        var reach = MathF.Max(float.Hypot(around, offset.Y > 0 ? scaled.Y : 0), 1);
        var height = Vector3.Dot(knot.Position - Seat, Tilt * Vector3.Up);
        return offset * (1 / reach - 1) * Falloff.Ramp(height, -0.05f, -0.008f);
    }

    /// <summary>The outline from the band outward and up: widths as shares of the band's, and the dye up to the next.</summary>
    public HatKit Turn(params (float Width, float Height, Dye Dye)[] outline)
    {
        _piece.Loft(outline.Length + 1, Sides, (row, column) => row == 0
            ? On(column * 360f / Sides, 0.82f, 0.002f)
            : On(column * 360f / Sides, outline[row - 1].Width, outline[row - 1].Height),
            (row, _) => row == 0 ? outline[0].Dye.Shade(0.7f) : outline[row - 1].Dye);
        return this;
    }

    public HatKit Peak(Dye dye, float length, float droop)
    {
        const int columns = 9;
        _piece.Sheet(4, columns, (row, column) =>
        {
            var across = column * 2f / (columns - 1) - 1;
            var reach = row is 1 or 2 ? MathF.Sqrt(1 - across * across) : 0;
            var height = row * 0.003f - reach * (droop + 0.014f * across * across);
            return On(across * 68, 0.98f, height) + Tilt * Vector3.Forward * (reach * length);
        }, (row, _) => row == 0 ? dye.Shade(0.7f) : dye);
        return this;
    }

    /// <summary>A plate on the front, which stands at a share of the band's width.</summary>
    public HatKit Emblem(Dye dye, float standsAt, float height, float width, float tall)
    {
        var halfAngle = width / 2 / Headband.Side * Maths.RadiansToDegrees;
        _piece.Sheet(2, 3, (row, column) =>
            On((column - 1) * halfAngle, standsAt, height + (row - 0.5f) * tall), (_, _) => dye);
        return this;
    }

    private static Vector3 On(float degrees, float width, float height) =>
        Seat + Tilt * Headband.Scaled(width).At(degrees, Face.Squareness).AtHeight(height);
}
