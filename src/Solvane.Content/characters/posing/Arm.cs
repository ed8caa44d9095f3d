using static Solvane.Content.Bone;

namespace Solvane.Content;

/// <summary>An arm's pose, told as for the right arm of an upright chest: it goes where the chest goes.</summary>
/// <param name="Direction">From the shoulder to the wrist. Kept apart from the distance, so that hands move in arcs.</param>
/// <param name="Elbow">The way that the elbow sticks out.</param>
/// <param name="Turn">The hand's rotation against the forearm.</param>
public readonly record struct Arm(Vector3 Direction, float Distance, Vector3 Elbow, Quaternion Turn, Fingers Fingers)
{
    private const float ShoulderForwardPerMetre = 28;
    private const float ShoulderDroop = 5;
    private const float ShoulderLiftPerMetre = 45;

    private static readonly Skeleton Body = Skeleton.Male;
    private static readonly Vector3 Socket = SocketOf(Quaternion.Euler(0, 0, -ShoulderDroop));
    private static readonly Limb Limb =
        new(Body.OffsetOf(RightLowerArm).Length(), Body.OffsetOf(RightHand).Length(), BendsForward: true);

    /// <summary>Seen from the chest's joint.</summary>
    public Vector3 Wrist => Socket + Direction.Normalized * Distance;

    public static Arm Reaching(Vector3 wrist, Vector3 elbow, Quaternion turn, Fingers fingers) =>
        new((wrist - Socket).Normalized, Vector3.Distance(wrist, Socket), elbow, turn, fingers);

    /// <summary>An arm by its angles: swung forward, bent at the elbow, spread from the side, and turned inward.</summary>
    public static Arm Swung(float swing, float bend, float spread = 10, float inward = 10, Fingers? fingers = null)
    {
        var upper = Quaternion.Euler(-swing, 0, spread) * Quaternion.Euler(0, -inward, 0);
        var lower = upper * Quaternion.Euler(-bend, 0, 0);
        var wrist = Socket + upper * Body.OffsetOf(RightLowerArm) + lower * Body.OffsetOf(RightHand);
        var elbow = -(upper * Vector3.Forward + lower * Vector3.Forward).Normalized;
        return Reaching(wrist, elbow, Quaternion.Identity, fingers ?? Fingers.Relaxed);
    }

    /// <summary>The rotations of the arm's bones in the chest's space.</summary>
    public (Quaternion Shoulder, Quaternion Upper, Quaternion Lower) Solve()
    {
        var lift = MathF.Max(0, Wrist.Y - Socket.Y) * ShoulderLiftPerMetre - ShoulderDroop;
        var shoulder = Quaternion.Euler(0, -Wrist.Z * ShoulderForwardPerMetre, lift);
        var (upper, lower) = Limb.Solve(Wrist - SocketOf(shoulder), Elbow);
        return (shoulder, upper, lower);
    }

    public void WriteTo(Span<BonePose> pose, Side side)
    {
        var (shoulder, upper, lower) = Solve();
        var hand = lower * Quaternion.Normalize(Turn);
        lower = Limb.FollowRoll(lower, hand);
        pose.Turn(side, RightShoulder, shoulder, Quaternion.Identity);
        pose.Turn(side, RightUpperArm, upper, shoulder);
        pose.Turn(side, RightLowerArm, lower, upper);
        pose.Turn(side, RightHand, hand, lower);
        foreach (var (bone, rotation) in Fingers.Bones.Zip(Fingers.On(side).Fingers))
            pose[(int)side.Of(bone)].Rotation = rotation;
    }

    private static Vector3 SocketOf(Quaternion shoulder) =>
        Body.OffsetOf(RightShoulder) + shoulder * Body.OffsetOf(RightUpperArm);
}
