namespace Solvane.Engine.Animation;

/// <summary>Two bones with a hinge between them, which at rest hang straight down with their fronts to +z.</summary>
public readonly record struct Limb(float UpperLength, float LowerLength, bool BendsForward)
{
    private const float Slack = 1e-4f;

    /// <summary>The rotations that put the limb's end at <paramref name="reach"/> from its root, or as near as it gets.</summary>
    /// <param name="jointSide">The way that the elbow or knee sticks out.</param>
    public (Quaternion Upper, Quaternion Lower) Solve(Vector3 reach, Vector3 jointSide)
    {
        var along = reach == Vector3.Zero ? Vector3.Down : reach.Normalized;
        var shortest = MathF.Abs(UpperLength - LowerLength);
        var distance = Math.Clamp(reach.Length(), shortest + Slack, UpperLength + LowerLength - Slack);
        var straight = Quaternion.LookAlong(along, up: BendsForward ? -jointSide : jointSide) * Quaternion.Euler(-90, 0, 0);

        var direction = BendsForward ? 1 : -1;
        return (straight * Quaternion.Euler(direction * CornerAngle(distance, UpperLength, LowerLength), 0, 0),
            straight * Quaternion.Euler(-direction * CornerAngle(distance, LowerLength, UpperLength), 0, 0));
    }

    /// <summary>Rolls a forearm about its length by half of its hand's roll, so that the wrist is not wrung.</summary>
    public static Quaternion FollowRoll(Quaternion forearm, Quaternion hand)
    {
        var wrist = Quaternion.Conjugate(forearm) * hand;
        var roll = Maths.TurnBetween(0, 2 * MathF.Atan2(wrist.Y, wrist.W) * Maths.RadiansToDegrees);
        return forearm * Quaternion.Euler(0, roll / 2, 0);
    }

    private static float CornerAngle(float side, float otherSide, float opposite)
    {
        var cosine = (side * side + otherSide * otherSide - opposite * opposite) / (2 * side * otherSide);
        return MathF.Acos(Math.Clamp(cosine, -1, 1)) * Maths.RadiansToDegrees;
    }
}
