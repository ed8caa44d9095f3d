namespace Solvane.HelpersModule.Scripts;

public static class VectorHelpers
{
    /// <summary>0 if either vector has no length.</summary>
    public static float AngleRad(Vector3 current, Vector3 to)
    {
        var lengths = MathF.Sqrt(current.LengthSquared() * to.LengthSquared());
        return lengths == 0 ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(current, to) / lengths, -1, 1));
    }

    /// <summary>The component of the largest magnitude, with its sign; the later one wins a tie.</summary>
    public static float MaxValueFromVector(Vector3 vector) => Larger(Larger(vector.X, vector.Y), vector.Z);

    private static float Larger(float earlier, float later) => MathF.Abs(earlier) > MathF.Abs(later) ? earlier : later;
}
