/*
 * Finds the named bones once, at construction, and keeps their local poses of that moment as rest.
 * Apply adds each pose to the rest and not to the previous frame, so nothing accumulates, and
 * ReturnToRest undoes it.
 */
namespace Solvane.Engine.Animation;

/// <summary>A controller's bones in one rig, with their rest poses. Missing ones are passed over.</summary>
internal sealed class BoundRig(SceneObject root, string[] boneNames)
{
    /// <summary>
    /// A missing bone keeps its entry with a null transform, so indices still match those of the
    /// pose.
    /// </summary>
    private readonly (Transform? Bone, Vector3 Position, Quaternion Rotation)[] _rest =
    [
        .. boneNames
            .Select(name => (name == root.Name ? root : root.FindDescendant(name))?.Transform)
            .Select(bone => (bone, bone?.LocalPosition ?? default, bone?.LocalRotation ?? default)),
    ];

    public bool IsShown => root.IsActiveInScene;

    public void Apply(ReadOnlySpan<BonePose> pose)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            var (bone, position, rotation) = _rest[i];
            bone?.SetLocalPose(position + pose[i].Offset, rotation * pose[i].Rotation);
        }
    }

    public void ReturnToRest()
    {
        foreach (var (bone, position, rotation) in _rest) bone?.SetLocalPose(position, rotation);
    }
}
