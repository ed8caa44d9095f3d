namespace Solvane.Content;

/// <summary>
/// A pose of the whole body, told by where its parts are rather than by joint angles, so that feet stay planted between
/// keys. The angles of hips, chest and head are pitch, yaw and roll in the character's space, each free of the others.
/// </summary>
/// <param name="Shift">How far the hips are from their rest position.</param>
public readonly record struct Posture(
    Vector3 Shift, Vector3 HipsAngles, Vector3 ChestAngles, Vector3 HeadAngles,
    Arm RightArm, Arm LeftArm, Foot RightFoot, Foot LeftFoot)
{
    private static readonly Skeleton Body = Skeleton.Male;

    public static Posture Standing { get; } = new Posture()
        .HipsAt(0, -0.002f, 0.015f).Arms(Arm.Swung(swing: -3, bend: 17)).Feet(Foot.At(0.115f, 0, 0));

    public Posture Mirrored => new(
        Side.Left.Of(Shift), Mirror(HipsAngles), Mirror(ChestAngles), Mirror(HeadAngles), LeftArm, RightArm, LeftFoot, RightFoot);

    private Vector3 HipsPosition => Body[Bone.Hips] + Shift;
    private Quaternion HipsRotation => Quaternion.Euler(HipsAngles);
    private Quaternion ChestRotation => Quaternion.Euler(ChestAngles);
    private Quaternion SpineRotation => Quaternion.Blend(HipsRotation, ChestRotation, 0.5f);

    private Vector3 ChestPosition =>
        HipsPosition + HipsRotation * Body.OffsetOf(Bone.Spine) + SpineRotation * Body.OffsetOf(Bone.Chest);

    public Posture HipsAt(float right, float up, float forward) => this with { Shift = new(right, up, forward) };

    public Posture Hips(float pitch = 0, float yaw = 0, float roll = 0) => this with { HipsAngles = new(pitch, yaw, roll) };

    public Posture Chest(float pitch = 0, float yaw = 0, float roll = 0) => this with { ChestAngles = new(pitch, yaw, roll) };

    public Posture Head(float pitch = 0, float yaw = 0, float roll = 0) => this with { HeadAngles = new(pitch, yaw, roll) };

    public Posture Feet(Foot right, Foot? left = null) => this with { RightFoot = right, LeftFoot = left ?? right };

    public Posture Arms(Arm right, Arm? left = null) => this with { RightArm = right, LeftArm = left ?? right };

    public Posture With(Side side, Arm arm) => side == Side.Left ? this with { LeftArm = arm } : this with { RightArm = arm };

    /// <summary>Puts a straight wrist at a point of the character's space. Pose the trunk first.</summary>
    /// <param name="palmDown">Rolls the hand from thumb up; negative turns the palm up.</param>
    /// <param name="elbow">As for the right arm; without it the elbow points down, back and a little out.</param>
    public Posture Hand(Side side, Vector3 wrist, Fingers fingers, float palmDown = 0, Vector3? elbow = null)
    {
        var fromChest = side.Of(Quaternion.Conjugate(ChestRotation) * (wrist - ChestPosition));
        return With(side, Arm.Reaching(fromChest, elbow ?? new(0.5f, -0.7f, -0.5f), Quaternion.Euler(0, -palmDown, 0), fingers));
    }

    /// <summary>Puts a hand's grip, and so what it holds, at a point and angles of the character's space.</summary>
    public Posture Grip(Side side, Vector3 grip, Vector3 angles, Fingers fingers, Vector3? elbow = null)
    {
        var (wrist, hand) = Palm.WristFor(side, grip, Quaternion.Euler(angles));
        var arm = Hand(side, wrist, fingers, elbow: elbow).ArmOf(side);
        var turn = Quaternion.Conjugate(arm.Solve().Lower) * side.Of(Quaternion.Conjugate(ChestRotation) * hand);
        return With(side, arm with { Turn = turn.W < 0 ? -turn : turn });
    }

    /// <summary>The right hand's bone in the character's space.</summary>
    public (Vector3 Position, Quaternion Rotation) RightWrist() =>
        (ChestPosition + ChestRotation * RightArm.Wrist, ChestRotation * RightArm.Solve().Lower * RightArm.Turn);

    public void WriteTo(Span<BonePose> pose)
    {
        var head = Quaternion.Euler(HeadAngles);
        var neck = Quaternion.Blend(ChestRotation, head, 0.5f);
        pose[(int)Bone.Hips] = new BonePose(Shift, HipsRotation);
        pose.Turn(Side.Right, Bone.Spine, SpineRotation, HipsRotation);
        pose.Turn(Side.Right, Bone.Chest, ChestRotation, SpineRotation);
        pose.Turn(Side.Right, Bone.Neck, neck, ChestRotation);
        pose.Turn(Side.Right, Bone.Head, head, neck);
        RightArm.WriteTo(pose, Side.Right);
        LeftArm.WriteTo(pose, Side.Left);
        RightFoot.WriteTo(pose, Side.Right, HipsPosition, HipsRotation);
        LeftFoot.WriteTo(pose, Side.Left, HipsPosition, HipsRotation);
    }

    private static Vector3 Mirror(Vector3 angles) => angles * new Vector3(1, -1, -1);

    private Arm ArmOf(Side side) => side == Side.Left ? LeftArm : RightArm;
}

internal static class PoseWriting
{
    /// <summary>Turns a bone so that it has the rotation while its parent has the other, both told for the right side.</summary>
    public static void Turn(this Span<BonePose> pose, Side side, Bone bone, Quaternion rotation, Quaternion parentRotation) =>
        pose[(int)side.Of(bone)].Rotation = side.Of(Quaternion.Conjugate(parentRotation) * rotation);
}
