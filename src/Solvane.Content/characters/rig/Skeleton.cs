using Solvane.Player;
using static Solvane.Content.Bone;

namespace Solvane.Content;

/// <summary>
/// The joints of one gender at rest: upright, facing +z with the soles at y = 0, arms straight down and palms to the thighs.
/// No bone is turned at rest, so the same angles mean the same on every bone.
/// </summary>
public sealed class Skeleton : IAsset
{
    public static readonly Skeleton Male = new(shoulderWidth: 0.19f);
    public static readonly Skeleton Female = new(shoulderWidth: 0.16f);
    public static readonly IReadOnlyList<Bone> Bones = Enum.GetValues<Bone>();

    private readonly Dictionary<Bone, (Bone? Parent, Vector3 Position)> _joints = [];

    private Skeleton(float shoulderWidth)
    {
        Joint(Hips, null, 0, 0.96f, 0);
        Joint(Spine, Hips, 0, 0.11f, 0);
        Joint(Chest, Spine, 0, 0.16f, 0);
        Joint(Neck, Chest, 0, 0.25f, -0.01f);
        Joint(Head, Neck, 0, 0.09f, 0.01f);

        Joint(RightShoulder, Chest, 0.03f, 0.19f, 0);
        Joint(RightUpperArm, RightShoulder, shoulderWidth - 0.03f, -0.02f, 0);
        Joint(RightLowerArm, RightUpperArm, 0, -0.28f, 0);
        Joint(RightHand, RightLowerArm, 0, -0.25f, 0);
        Joint(RightThumb, RightHand, -0.01f, -0.025f, 0.022f);
        Joint(RightThumbTip, RightThumb, -0.008f, -0.04f, 0.033f);
        Joint(RightIndex, RightHand, 0, -0.095f, 0.03f);
        Joint(RightIndexTip, RightIndex, 0, -0.04f, 0);
        Joint(RightFingers, RightHand, 0, -0.095f, -0.01f);
        Joint(RightFingersTip, RightFingers, 0, -0.04f, 0);

        Joint(RightUpperLeg, Hips, 0.09f, -0.04f, 0);
        Joint(RightLowerLeg, RightUpperLeg, 0, -0.42f, 0);
        Joint(RightFoot, RightLowerLeg, 0, -0.41f, 0);
        Joint(RightToes, RightFoot, 0, -0.065f, 0.13f);
    }

    /// <summary>Where the bone's joint is, seen from the character's feet.</summary>
    public Vector3 this[Bone bone] => _joints[bone].Position;

    public static Skeleton Of(CharacterGender gender) => gender == CharacterGender.Female ? Female : Male;

    public Bone? ParentOf(Bone bone) => _joints[bone].Parent;

    /// <summary>Where the bone's joint is, seen from its parent's.</summary>
    public Vector3 OffsetOf(Bone bone) => ParentOf(bone) is { } parent ? this[bone] - this[parent] : this[bone];

    /// <summary>Puts a new set of bones under the object and returns them in the order of <see cref="Bone"/>.</summary>
    public Transform[] BuildUnder(SceneObject root)
    {
        var bones = new Transform[Bones.Count];
        foreach (var bone in Bones)
        {
            var parent = ParentOf(bone) is { } above ? bones[(int)above].Object : root;
            bones[(int)bone] = parent.AddChild(new SceneObject(bone.ToString()).At(OffsetOf(bone))).Transform;
        }

        return bones;
    }

    private void Joint(Bone bone, Bone? parent, float right, float up, float forward)
    {
        var position = new Vector3(right, up, forward) + (parent is { } above ? this[above] : Vector3.Zero);
        _joints[bone.Twin] = (parent?.Twin, position with { X = -position.X });
        _joints[bone] = (parent, position);
    }
}
