/*
 * Carries poses and velocities between a game body and its twin in the solver. Prepare readies a
 * step: it rebuilds an outdated twin, places one whose transform the game has moved, and notes the
 * pose from which the step starts. Show then sets the transform between that pose and the twin's.
 * The twin sits at the centre of the colliders' bounds, so _center converts between its position
 * and the transform's. While no dynamic twin exists, velocities wait in _launch.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Solvane.Engine.Physics;

/// <summary>Keeps a rigid body's transform and its twin in the solver in step with each other.</summary>
internal sealed class BodyMotion(Rigidbody body)
{
    private static readonly (BodyConstraints Frozen, MotionAxes Axis)[] Axes =
    [
        (BodyConstraints.FreezePositionX, MotionAxes.LinearX), (BodyConstraints.FreezeRotationX, MotionAxes.AngularX),
        (BodyConstraints.FreezePositionY, MotionAxes.LinearY), (BodyConstraints.FreezeRotationY, MotionAxes.AngularY),
        (BodyConstraints.FreezePositionZ, MotionAxes.LinearZ), (BodyConstraints.FreezeRotationZ, MotionAxes.AngularZ),
    ];

    /// <summary>
    /// Without it a body as thin as a line would have no inertia about its length. It also keeps
    /// CoreRadius at 0.02 / 4 = 0.005 or more.
    /// </summary>
    private const float SmallestSize = 0.02f;

    // Radians a second. Spinning faster, a body turns too far within a step for its contacts to mean anything.
    private const float FastestSpin = 25;

    private (Vector3 Linear, Vector3 Angular) _launch;
    private (Vector3 Position, Quaternion Rotation) _beforeStep;
    /// <summary>
    /// The way from the transform's position to the twin's, in the body's axes.
    /// </summary>
    private Vector3 _center;
    private bool _isOutdated = true;
    private bool _wasMovedByHand;
    private bool _isShowing;
    private bool _isShownAtRest = true;

    public Rigidbody Body => body;

    /// <summary>None until it is first simulated or joined to something.</summary>
    public RigidBody? Twin { get; private set; }

    /// <summary>The radius of a sphere about its centre that lies well inside it.</summary>
    public float CoreRadius { get; private set; }

    public Vector3 CenterBeforeStep => _beforeStep.Position;
    public bool IsAwake => IsSimulated && Twin!.IsActive;

    public Vector3 Velocity
    {
        get => IsSimulated ? Twin!.Velocity : _launch.Linear;
        set => SetVelocities(value, AngularVelocity);
    }

    public Vector3 AngularVelocity
    {
        get => IsSimulated ? Twin!.AngularVelocity : _launch.Angular;
        set => SetVelocities(Velocity, value);
    }

    /// <summary>
    /// A twin can exist and yet be static, as it is for a body without dynamic colliders.
    /// </summary>
    private bool IsSimulated => Twin is { MotionType: MotionType.Dynamic };
    private Simulation Simulation => body.App.Physics.Simulation;

    public void MarkOutdated() => _isOutdated = true;

    public void Join()
    {
        // Moves made before this were not heard; the rebuild places the twin where the transform
        // is by then.
        _isOutdated = true;
        Simulation.Bodies.Add(this);
        body.Transform.Moved += OnMoved;
    }

    public void Leave()
    {
        body.Transform.Moved -= OnMoved;
        Simulation.Bodies.Remove(this);
        if (Twin is not null) Simulation.Remove(Twin);
        (Twin, _launch) = (null, default);
    }

    /// <summary>
    /// Spin adds to the speed away from the centre: at 2 radians a second about Y, a point 3 along
    /// X gains 6 along -Z. Without simulation the spin is left out.
    /// </summary>
    public Vector3 VelocityAt(Vector3 point) =>
        IsSimulated ? Velocity + Vector3.Cross(AngularVelocity, point - (Vector3)Twin!.Position) : Velocity;

    public void AddImpulse(Vector3 impulse, Vector3? point)
    {
        if (body.IsKinematic) return;
        // May make the body simulated, so it comes before the test below. If it is still not, the
        // point is ignored, and an impulse of 10 on a mass of 2 adds 5 to the waiting velocity.
        if (body.IsRunning) Prepare();

        if (IsSimulated) Twin!.ApplyImpulse(impulse, point ?? Twin.Position);
        else Velocity += impulse / body.Mass;
    }

    public RigidBody RequireTwin()
    {
        // A joint needs a twin even for a kinematic body, for which Rebuild alone would make none.
        if (Twin is null) (Twin, _isOutdated) = (Simulation.CreateTwin(), true);
        Prepare();
        return Twin;
    }

    /// <summary>Hands the solver whatever the game has changed.</summary>
    public void Prepare()
    {
        // A rebuild also places the twin and clears _wasMovedByHand, so the test further down is
        // for twins that were not rebuilt.
        if (_isOutdated) Rebuild();
        if (Twin is null) return;

        if (_wasMovedByHand) PlaceTwin();
        if (IsAwake) _beforeStep = (Twin.Position, Twin.Orientation);
    }

    public void LimitSpin()
    {
        if (AngularVelocity.Length() > FastestSpin) Twin!.AngularVelocity = AngularVelocity.LimitedTo(FastestSpin);
    }

    /// <summary>Puts the transform the given share of the way through the last step.</summary>
    public void Show(float blend)
    {
        if (!IsSimulated || _wasMovedByHand || body.IsKinematic || (!IsAwake && _isShownAtRest)) return;

        // A body that has just fallen asleep is shown once more, exactly at its final pose; after
        // that it is skipped until it wakes.
        _isShownAtRest = !IsAwake;
        if (_isShownAtRest || !body.Interpolates) blend = 1;

        var rotation = Quaternion.Slerp(_beforeStep.Rotation, Twin!.Orientation, blend);
        _isShowing = true;
        body.Transform.SetPose(Vector3.Lerp(_beforeStep.Position, Twin.Position, blend) - rotation * _center, rotation);
        _isShowing = false;

        // A transform reports a move only once it has been read.
        _ = body.Transform.LocalToWorld;
        // Prepare notes no pose for a sleeping body. If one is woken during a step, blending must
        // start from where it rested.
        if (_isShownAtRest) _beforeStep = (Twin.Position, Twin.Orientation);
    }

    /// <summary>
    /// Once set, the flag stays until PlaceTwin has handed the move to the solver; Show's own moves
    /// do not count.
    /// </summary>
    private void OnMoved() => _wasMovedByHand |= !_isShowing;

    private void SetVelocities(Vector3 linear, Vector3 angular)
    {
        if (!IsSimulated)
        {
            _launch = (linear, angular);
            return;
        }

        (Twin!.Velocity, Twin.AngularVelocity) = (linear, angular);
        Twin.SetActivationState(true);
    }

    private void PlaceTwin()
    {
        _wasMovedByHand = false;
        // Start and end of the move are made the same, so Show does not blend across the jump and
        // CenterBeforeStep gives no path through obstacles.
        _beforeStep = (body.Transform.Position + body.Transform.Rotation * _center, body.Transform.Rotation);
        (Twin!.Position, Twin.Orientation) = (_beforeStep.Position, _beforeStep.Rotation);
        Twin.ClearContactCache();
        // Bodies joined to this one may be asleep and would not follow it.
        foreach (var joined in Twin.Constraints) (joined.Body1 == Twin ? joined.Body2 : joined.Body1).SetActivationState(true);
    }

    private void Rebuild()
    {
        _isOutdated = false;
        if (body.IsKinematic && Twin is null) return;

        var colliders = body.Object.FindAllInChildren<Collider>()
            .FindAll(part => part.Body == body && part is { IsDynamic: true, IsRunning: true });
        // Read before the motion type changes, since that decides whether the getters look at the
        // twin or at _launch.
        var (linear, angular) = (Velocity, AngularVelocity);
        Twin ??= Simulation.CreateTwin();
        Twin.ClearShapes(MassInertiaUpdateMode.Preserve);
        Twin.MotionType = colliders.Count > 0 ? MotionType.Dynamic : MotionType.Static;
        if (colliders.Count > 0) TakeShape(colliders);
        else PlaceTwin();

        Twin.AffectedByGravity = body.UseGravity;
        Twin.Friction = body.Friction;
        Twin.Restitution = body.Bounciness;
        Twin.Damping = (Maths.Damping(body.Drag, Clock.PhysicsStep), Maths.Damping(body.AngularDrag, Clock.PhysicsStep));
        // The game lists what is frozen, the solver what is free: FreezePositionY alone leaves
        // LinearX, LinearZ and the three angular axes.
        Twin.AllowedMotion = Axes.Where(pair => !body.Constraints.HasFlag(pair.Frozen))
            .Aggregate(MotionAxes.None, (allowed, pair) => allowed | pair.Axis);
        if (body.IsKinematic) _launch = default;
        else SetVelocities(linear, angular);
    }

    /// <summary>Its mass is spread as in the box round its colliders.</summary>
    private void TakeShape(List<Collider> colliders)
    {
        // A rebuild can come before the world has caught up, and the shapes are read next.
        foreach (var collider in colliders) collider.Measure();

        var toBody = Quaternion.Conjugate(body.Transform.Rotation);
        var shapes = colliders.ConvertAll(collider => collider.Shape.MovedBy(-body.Transform.Position).Turned(toBody));
        var bounds = shapes.Select(shape => shape.Bounds).Aggregate((all, next) => all.Including(next));
        _center = bounds.Center;
        // Needs the new _center. For an unrotated body at (5, 0, 0) with one box centred on (5, 1,
        // 0), that is (0, 1, 0), and the twin goes to (5, 1, 0).
        PlaceTwin();
        foreach (var (collider, shape) in colliders.Zip(shapes))
            Twin!.AddShape(new BodyShape(collider, shape.MovedBy(-_center)), MassInertiaUpdateMode.Preserve);

        var size = Vector3.Max(bounds.Size, new Vector3(SmallestSize));
        // About each axis the other two sides count: a box of 1 by 2 by 3 with a mass of 12 gets
        // (13, 10, 5).
        var inertia = (new Vector3(size.LengthSquared()) - size * size) * (body.Mass / 12);
        Twin!.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, body.Mass);
        CoreRadius = MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 4;
    }
}
