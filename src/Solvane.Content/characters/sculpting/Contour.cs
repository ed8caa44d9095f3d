namespace Solvane.Content.Characters;

/// <summary>A rounded cut through a body: how far it reaches to either side, to the front and to the back.</summary>
internal readonly record struct Section(float Side, float Front, float Back)
{
    public float Middle => (Front + Back) / 2;
    public float HalfDepth => (Front - Back) / 2;

    /// <summary>The point on its outline, as x and z, so many degrees from the front towards +x.</summary>
    /// <param name="squareness">2 is an ellipse; more is boxier.</param>
    public Vector2 At(float degrees, float squareness = 2)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        var reach = MathF.Pow(MathF.Pow(MathF.Abs(sin), squareness) + MathF.Pow(MathF.Abs(cos), squareness), -1 / squareness);
        return new Vector2(Side * sin * reach, Middle + HalfDepth * cos * reach);
    }

    /// <summary>How far the outline is from the middle, along z, at this x.</summary>
    public float DepthAt(float x, float squareness) =>
        HalfDepth * MathF.Pow(1 - MathF.Pow(MathF.Min(MathF.Abs(x) / Side, 1), squareness), 1 / squareness);

    public Section Grown(float by) => new(Side + by, Front + by, Back - by);

    public Section Scaled(float factor) => new(Side * factor, Front * factor, Back * factor);
}

/// <summary>Sections keyed along a limb in ascending order, with a smooth curve through them.</summary>
internal sealed class Contour(params (float At, float Side, float Front, float Back)[] keys)
{
    public Section this[float at]
    {
        get
        {
            var next = 1;
            while (next < keys.Length - 1 && keys[next].At < at) next++;

            var span = keys[next].At - keys[next - 1].At;
            var t = Maths.InverseBlend(keys[next - 1].At, keys[next].At, at);
            var bend = (Slope(next - 1) * (1 - t) - Slope(next) * t) * (span * t * (1 - t));
            var value = Vector3.Lerp(Value(next - 1), Value(next), Ease.InOut(t)) + bend;
            return new Section(value.X, value.Y, value.Z);
        }
    }

    private Vector3 Value(int key) => new(keys[key].Side, keys[key].Front, keys[key].Back);

    private Vector3 Slope(int key)
    {
        var (before, after) = (Math.Max(key - 1, 0), Math.Min(key + 1, keys.Length - 1));
        return (Value(after) - Value(before)) / (keys[after].At - keys[before].At);
    }
}
