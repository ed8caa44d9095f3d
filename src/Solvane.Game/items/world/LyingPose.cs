namespace Solvane.Modding;

/// <summary>How an item's model, whose origin is its grip, lies on the ground.</summary>
public sealed class LyingPose : Component
{
    /// <summary>From the middle of the patch of ground that it covers.</summary>
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;

    /// <summary>The room that it takes up, lying so.</summary>
    public Vector3 size;
}
