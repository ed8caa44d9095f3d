namespace Solvane.Content;

/// <summary>The bones of every character, each after its parent. A bone's scene object bears its name.</summary>
public enum Bone : byte
{
    Hips, Spine, Chest, Neck, Head,

    LeftShoulder, LeftUpperArm, LeftLowerArm, LeftHand,
    LeftThumb, LeftThumbTip, LeftIndex, LeftIndexTip, LeftFingers, LeftFingersTip,
    LeftUpperLeg, LeftLowerLeg, LeftFoot, LeftToes,

    RightShoulder, RightUpperArm, RightLowerArm, RightHand,
    RightThumb, RightThumbTip, RightIndex, RightIndexTip, RightFingers, RightFingersTip,
    RightUpperLeg, RightLowerLeg, RightFoot, RightToes,
}

public static class BoneSides
{
    private const int BonesPerSide = Bone.RightShoulder - Bone.LeftShoulder;

    extension(Bone bone)
    {
        public bool IsLeft => bone is >= Bone.LeftShoulder and < Bone.RightShoulder;

        /// <summary>The same bone of the other side; a bone of the middle is its own twin.</summary>
        public Bone Twin => bone < Bone.LeftShoulder ? bone : bone.IsLeft ? bone + BonesPerSide : bone - BonesPerSide;
    }
}
