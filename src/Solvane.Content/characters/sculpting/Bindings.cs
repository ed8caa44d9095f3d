using static Solvane.Content.Characters.Falloff;

namespace Solvane.Content.Characters;

/// <summary>Skin weights by place, so that layers which lie on each other always move together.</summary>
internal static class Bindings
{
    public static BoneWeights To(Bone bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    public static BoneWeights Head(Vector3 _) => To(Bone.Head);

    /// <summary>For hair, whose long ends lie on the back and shoulders.</summary>
    public static BoneWeights Hanging(Vector3 point) => To(Bone.Chest).Towards(Bone.Head, Ramp(point.Y, 1.42f, 1.6f));

    /// <summary>For the neck, the trunk and the legs.</summary>
    public static BoneWeights Body(Vector3 point)
    {
        var (side, y) = (MathF.Abs(point.X), point.Y);
        var rightSide = y > 1 ? Trunk(side, y) : Leg(side, y, point.Z);
        return point.X < 0 ? Mirror(rightSide) : rightSide;
    }

    /// <summary>For a skirt, whose middle hangs between the thighs.</summary>
    public static BoneWeights Draped(Vector3 point) => point.Y > 0.85f
        ? Body(point)
        : To(Bone.LeftUpperLeg).Towards(Bone.RightUpperLeg, Ramp(point.X, -0.07f, 0.07f));

    /// <summary>For the right arm, so far from the shoulder joint.</summary>
    public static BoneWeights Arm(float along) => To(Bone.RightUpperArm)
        .Towards(Bone.RightLowerArm, Ramp(along, Figure.Elbow - 0.045f, Figure.Elbow + 0.045f))
        .Towards(Bone.RightHand, Ramp(along, Figure.Wrist - 0.03f, Figure.Wrist + 0.02f));

    public static BoneWeights Mirror(BoneWeights weights) =>
        new(Twin(weights.Bone0), Twin(weights.Bone1), Twin(weights.Bone2), Twin(weights.Bone3), weights.Shares);

    extension(BoneWeights weights)
    {
        /// <summary>Hands a share of the weight to a bone, which takes the place of the weakest if it is new.</summary>
        public BoneWeights Towards(Bone bone, float share)
        {
            if (share <= 0) return weights;

            Span<byte> bones = [weights.Bone0, weights.Bone1, weights.Bone2, weights.Bone3];
            var shares = weights.Shares * (1 - share);
            var place = bones.IndexOf((byte)bone);
            if (place < 0) place = Weakest(shares);

            bones[place] = (byte)bone;
            shares[place] += share;
            return new BoneWeights(bones[0], bones[1], bones[2], bones[3], shares);
        }

        public float ShareOf(Bone bone) => weights.ShareWhere(other => other == bone);

        /// <summary>How much of the weight the arms and hands have.</summary>
        public float ArmShare => weights.ShareWhere(IsArm);

        private float ShareWhere(Func<Bone, bool> counts) =>
            (counts((Bone)weights.Bone0) ? weights.Shares.X : 0) + (counts((Bone)weights.Bone1) ? weights.Shares.Y : 0)
            + (counts((Bone)weights.Bone2) ? weights.Shares.Z : 0) + (counts((Bone)weights.Bone3) ? weights.Shares.W : 0);
    }

    private static BoneWeights Trunk(float side, float y) => To(Bone.Hips)
        .Towards(Bone.Spine, Ramp(y, 1, 1.13f))
        .Towards(Bone.Chest, Ramp(y, 1.14f, 1.3f))
        .Towards(Bone.RightShoulder, Ramp(side, 0.06f, 0.18f) * Ramp(y, 1.27f, 1.42f))
        .Towards(Bone.RightUpperArm, Ramp(side, 0.11f, 0.2f) * Ramp(y, 1.25f, 1.38f) * 0.35f)
        .Towards(Bone.Neck, Ramp(y, 1.465f, 1.52f))
        .Towards(Bone.Head, Ramp(y, 1.52f, 1.6f));

    // The middle of the seat and the fly stay with the hips, or the seam between the legs would tear open.
    private static BoneWeights Leg(float side, float y, float z) => To(Bone.Hips)
        .Towards(Bone.RightUpperLeg, Ramp(y, 1, 0.8f) * Maths.Blend(Ramp(side, 0, 0.07f), 1, Ramp(y, 0.812f, 0.78f)))
        .Towards(Bone.RightLowerLeg, Ramp(y, 0.555f, 0.445f))
        .Towards(Bone.RightFoot, Ramp(y, 0.14f, 0.075f))
        .Towards(Bone.RightToes, y < 0.1f ? Ramp(z, 0.1f, 0.155f) : 0);

    private static int Weakest(Vector4 shares) =>
        Vector4.IndexOf(shares, MathF.Min(MathF.Min(shares.X, shares.Y), MathF.Min(shares.Z, shares.W)));

    private static byte Twin(byte bone) => (byte)((Bone)bone).Twin;

    private static bool IsArm(Bone bone) =>
        bone is >= Bone.LeftUpperArm and <= Bone.LeftFingersTip or >= Bone.RightUpperArm and <= Bone.RightFingersTip;
}
