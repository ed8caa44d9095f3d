namespace Solvane.Engine.Physics;

/// <summary>The space that a box covers, at rest or on its way along a line: what a query searches.</summary>
internal readonly struct Region(Bounds box, Vector3 direction = default, float length = 0)
{
    // Stands in for a direction's zero, which cannot be divided by.
    private const float Tiny = 1e-20f;

    private readonly Vector3 _inverse = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new(Tiny)), direction);

    public bool Touches(Vector3 min, Vector3 max)
    {
        var (low, high) = (min - box.Max, max - box.Min);
        if (length == 0)
            return Vector3.LessThanOrEqualAll(low, Vector3.Zero) && Vector3.GreaterThanOrEqualAll(high, Vector3.Zero);

        var margin = new Vector3(Touching.Tolerance);
        (low, high) = ((low - margin) * _inverse, (high + margin) * _inverse);
        var (enters, leaves) = (Vector3.MinNative(low, high), Vector3.MaxNative(low, high));
        var enter = MathF.Max(MathF.Max(enters.X, enters.Y), MathF.Max(enters.Z, 0));
        return enter <= MathF.Min(MathF.Min(leaves.X, leaves.Y), MathF.Min(leaves.Z, length));
    }

    public bool Touches(in Bounds bounds) => Touches(bounds.Min, bounds.Max);

    public Region Transformed(in Matrix4x4 matrix) =>
        new(box.Transformed(matrix), Vector3.TransformNormal(direction, matrix), length);
}
