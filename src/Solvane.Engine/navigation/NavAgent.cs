namespace Solvane.Engine.Navigation;

/// <summary>
/// Walks its object over the navigation mesh to a destination, round other agents. Setting the transform teleports it.
/// Disable it wherever something else moves the object, such as the network.
/// </summary>
public sealed class NavAgent : Component
{
    private const float AtCorner = 0.05f;

    // Within this distance of a corner it cuts to the next, as soon as the way is clear.
    private const float CornerCut = 1.5f;

    private Vector3? _destination;
    private int _corner;
    private float _beyondCorner;

    public NavAgent() => Gait = new Gait(this);

    public float Speed { get; set; } = 2;
    public float Acceleration { get; set; } = 12;

    /// <summary>Degrees a second; 0 leaves the turning to others.</summary>
    public float AngularSpeed { get; set; } = 480;

    public float Radius { get; set; } = 0.35f;
    public float StoppingDistance { get; set; }
    public AreaMask Areas { get; set; } = AreaMask.All;

    /// <summary>It passes through other agents and has no momentum, so it keeps to its path at any speed.</summary>
    public bool IsGhost { get; set; }

    /// <summary>Holds it in place; it keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Setting it finds a path at once, or as soon as there is a mesh. At first it is where it stands.</summary>
    [NotCopied]
    public Vector3 Destination
    {
        get => _destination ?? Transform.Position;
        set
        {
            var before = RemainingDistance;
            _destination = value;
            Replan();
            Gait.AllowFor(RemainingDistance - before);
        }
    }

    /// <summary>Its way from where it set out; <see cref="NavPath.None"/> once it has arrived.</summary>
    public NavPath Path { get; private set; } = NavPath.None;

    public bool HasPath => Path.Corners.Count > 0;
    public bool IsPathPending { get; private set; }
    public Vector3 Velocity => Gait.Velocity.AtHeight(0);

    /// <summary>The corner that it is heading for.</summary>
    public Vector3 SteeringTarget => HasPath ? Path.Corners[_corner] : Transform.Position;

    public float RemainingDistance => HasPath ? Vector2.Distance(Transform.Position.XZ, SteeringTarget.XZ) + _beyondCorner : 0;

    internal Gait Gait { get; }

    private bool IsOnLastLeg => _corner == Path.Corners.Count - 1;

    public NavPath CalculatePath(Vector3 destination) => App.Navigation is { Mesh: { } mesh } navigation
        ? navigation.Search.Find(mesh, Transform.Position, destination, Areas)
        : NavPath.None;

    public void ResetPath() => (_destination, Path, IsPathPending) = (null, NavPath.None, false);

    internal void Replan()
    {
        IsPathPending = App.Navigation.Mesh is null;
        Path = CalculatePath(Destination);
        if (HasPath) HeadFor(1);
    }

    /// <summary>Decides where it wants to go in this frame; false if it is nowhere near the mesh.</summary>
    internal bool Plan(NavMesh mesh)
    {
        if (!Gait.IsAt(mesh))
        {
            if (!Gait.TryPlace(mesh)) return false;

            IsPathPending |= HasPath;
        }

        if (IsPathPending && !IsStopped) Replan();
        while (HasPath && !IsOnLastLeg && CanLeaveCorner(mesh)) HeadFor(_corner + 1);
        if (HasPath && RemainingDistance <= StoppingDistance + AtCorner) Path = NavPath.None;

        Gait.Want(HasPath && !IsStopped ? (SteeringTarget.XZ - Gait.Position).Normalized * SafeSpeed() : Vector2.Zero);
        return true;
    }

    protected override void OnEnable() => App.Navigation.Add(this);

    protected override void OnDisable()
    {
        App.Navigation.Remove(this);
        Gait.Forget();
        ResetPath();
    }

    /// <summary>No faster than lets it stop at the end with half its braking to spare.</summary>
    private float SafeSpeed() => MathF.Min(Speed, MathF.Sqrt(Acceleration * (RemainingDistance - StoppingDistance)));

    private void HeadFor(int corner) => (_corner, _beyondCorner) = (corner, Path.LengthFrom(corner));

    private bool CanLeaveCorner(NavMesh mesh)
    {
        var distance = Vector2.Distance(Gait.Position, SteeringTarget.XZ);
        if (distance > CornerCut) return false;

        var onward = (Path.Corners[_corner + 1].XZ - Gait.Position).LimitedTo(2 * CornerCut);
        return distance < AtCorner || mesh.IsClear(Gait.Position, Gait.Position + onward, Areas);
    }
}
