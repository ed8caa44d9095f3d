namespace Solvane.Engine.Animation;

/// <summary>
/// A view that the main camera takes while this is the running one of highest priority. With something to follow, it looks
/// over that object's shoulder along its forward; with nothing, it looks from where its own object is.
/// </summary>
public sealed class VirtualCamera : Component
{
    // A followed object that is this far from where it was has been put somewhere else, and is not chased.
    private const float TeleportDistance = 3;

    private Vector3? _pivot;

    /// <summary>Among equals, the one enabled last wins.</summary>
    public int Priority { get; set; }

    public Transform? Follow { get; set; }

    /// <summary>While set, the camera turns to it.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>From the followed object to the camera, in that object's space.</summary>
    public Vector3 Offset { get; set; } = new(0.5f, 0.1f, -3.7f);

    /// <summary>The seconds by which it trails the followed object's rise and fall; this smooths kerbs and jumps.</summary>
    public float VerticalLag { get; set; } = 0.08f;

    /// <summary>What must not come between the followed object and the camera.</summary>
    public LayerMask Obstacles { get; set; } = LayerMask.Of(0);

    public float ObstacleClearance { get; set; } = 0.24f;

    /// <summary>The layers of what it follows. They are not drawn while an obstacle pushes the view inside them.</summary>
    public LayerMask Subject { get; set; } = LayerMask.None;

    /// <summary>From nearer than this, the subject would fill the view or be cut open by it.</summary>
    public float SubjectClearance { get; set; } = 0.85f;

    public float FieldOfView { get; set; } = 55;
    public float FarClip { get; set; } = 250;
    public CameraNoise Noise { get; set; } = new();

    /// <summary>How long the main camera takes to come over from another virtual camera.</summary>
    public float BlendSeconds { get; set; } = 0.3f;

    /// <summary>The point from which the way to the camera has to be clear, if it follows something.</summary>
    internal Vector3? Pivot => Follow is { Object.IsGone: false } ? Follow.Position : null;

    /// <summary>Moves its own object to where it wants to look from.</summary>
    internal void Frame(float seconds)
    {
        if (Pivot is { } pivot) Transform.SetPose(Trail(pivot, seconds) + Follow!.Rotation * Offset, Follow.Rotation);
        if (LookAt is { Object.IsGone: false }) Transform.LookAt(LookAt.Position);
    }

    protected override void OnEnable()
    {
        _pivot = null;
        App.VirtualCameras.Add(this);
    }

    protected override void OnDisable() => App.VirtualCameras.Remove(this);

    private Vector3 Trail(Vector3 pivot, float seconds)
    {
        if (_pivot is { } last && VerticalLag > 0 && Vector3.Distance(last, pivot) < TeleportDistance)
            pivot.Y = Maths.Blend(last.Y, pivot.Y, Maths.Damping(1 / VerticalLag, seconds));

        _pivot = pivot;
        return pivot;
    }
}
