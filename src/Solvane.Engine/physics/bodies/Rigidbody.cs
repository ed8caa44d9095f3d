namespace Solvane.Engine.Physics;

/// <summary>The world axes along and about which a body may not move.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezePositionZ = 4,
    FreezeRotationX = 8,
    FreezeRotationY = 16,
    FreezeRotationZ = 32,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
}

public enum CollisionDetection
{
    /// <summary>Looks along its way, and so cannot pass through thin ground.</summary>
    Continuous,

    /// <summary>Looks only where each step ends.</summary>
    Discrete,
}

/// <summary>
/// Lets gravity and contacts move its object, with the colliders on it and under it as its shape. Setting the transform
/// teleports it. While it has no solid collider it waits where it is.
/// </summary>
public sealed class Rigidbody : Component
{
    private BodyMotion? _motion;

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            Retune(ref field, value);
        }
    } = 1;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set => Retune(ref field, value); }

    public float AngularDrag { get; set => Retune(ref field, value); } = 0.5f;
    public float Friction { get; set => Retune(ref field, value); } = 0.5f;
    public float Bounciness { get; set => Retune(ref field, value); }
    public bool UseGravity { get; set => Retune(ref field, value); } = true;
    public BodyConstraints Constraints { get; set => Retune(ref field, value); }

    /// <summary>Moved by its transform alone. It pushes other bodies and is not pushed.</summary>
    public bool IsKinematic { get; set => Retune(ref field, value); }

    /// <summary>Shows it between its last two steps, so that it moves smoothly at any frame rate.</summary>
    public bool Interpolates { get; set; } = true;

    public bool DetectsCollisions { get; set => Retune(ref field, value); } = true;
    public CollisionDetection CollisionDetection { get; set; }

    [NotCopied]
    public Vector3 Velocity { get => Motion.Velocity; set => Motion.Velocity = value; }

    /// <summary>Radians a second about each world axis.</summary>
    [NotCopied]
    public Vector3 AngularVelocity { get => Motion.AngularVelocity; set => Motion.AngularVelocity = value; }

    public bool IsSleeping => !Motion.IsAwake;

    internal BodyMotion Motion => _motion ??= new BodyMotion(this);

    public Vector3 VelocityAt(Vector3 point) => Motion.VelocityAt(point);

    /// <summary>A sudden push, at a point in the world or else at its centre.</summary>
    public void AddImpulse(Vector3 impulse, Vector3? point = null) => Motion.AddImpulse(impulse, point);

    internal static Rigidbody? Above(SceneObject? member) =>
        member is null ? null : member.Find<Rigidbody>() is { IsRunning: true } body ? body : Above(member.Parent);

    internal void MarkShapesChanged() => _motion?.MarkOutdated();

    protected override void OnEnable()
    {
        ClaimColliders();
        Motion.Join();
    }

    protected override void OnDisable()
    {
        ClaimColliders();
        Motion.Leave();
    }

    private void ClaimColliders()
    {
        foreach (var collider in Object.FindAllInChildren<Collider>()) collider.Body = Above(collider.Object);
    }

    private void Retune<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;

        field = value;
        MarkShapesChanged();
    }
}
