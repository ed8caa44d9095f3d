using static Solvane.Content.Bone;

namespace Solvane.Content;

/// <summary>The parts of the body that layers take over from the legs' movement.</summary>
public static class BodyMasks
{
    // What is left of the stride's swing keeps a carrying arm alive.
    private const float CarryingShare = 0.8f;

    public static readonly BoneMask UpperBody = From(Spine, 1) with { Steady = (nameof(Spine), nameof(Hips)) };
    public static readonly BoneMask CarryingArm = From(RightShoulder, CarryingShare);

    private static BoneMask From(Bone root, float weight) =>
        new(Skeleton.Bones.Where(bone => IsWithin(bone, root)).ToDictionary(bone => bone.ToString(), _ => weight));

    private static bool IsWithin(Bone bone, Bone root) =>
        bone == root || (Skeleton.Male.ParentOf(bone) is { } parent && IsWithin(parent, root));
}
