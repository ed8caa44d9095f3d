using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Solvane.Engine.Physics;

/// <summary>
/// Pins its object's body to another body, or to the world, at one point about which both turn freely.
/// Its settings are read when it takes hold, in the first physics step after it is enabled.
/// </summary>
public class Joint : Component
{
    private readonly List<Constraint> _constraints = [];
    private BallSocket? _socket;

    /// <summary>None for the world.</summary>
    public Rigidbody? ConnectedBody { get; set; }

    /// <summary>In this object's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>What a hinge turns, and a limb twists, about; in this object's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.Right;

    /// <summary>Takes the connected anchor from where the two bodies are when it takes hold.</summary>
    public bool AutoConfigureConnectedAnchor { get; set; } = true;

    /// <summary>In the connected body's space, or the world's.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    /// <summary>Under a greater load the joint destroys itself.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    public float BreakTorque { get; set; } = float.PositiveInfinity;

    /// <summary>Whether the two bodies still collide with each other.</summary>
    public bool EnableCollision { get; set; }

    /// <summary>Starts each step from the last one's forces: firmer, but it shakes when it cannot be satisfied.</summary>
    public bool EnablePreprocessing { get; set; } = true;

    /// <summary>How much lighter than it is the body counts when the joint is measured against its breaking load.</summary>
    public float MassScale { get; set; } = 1;

    public float ConnectedMassScale { get; set; } = 1;

    private protected Vector3 WorldAxis => Transform.TransformDirection(Axis).Normalized;
    private protected (RigidBody Own, RigidBody Connected) Twins { get; private set; }

    /// <summary>The angular impulse that held it in the last substep.</summary>
    private protected virtual float TurningImpulse => 0;

    private Simulation Simulation => App.Physics.Simulation;

    internal static bool KeepsApart(Rigidbody? a, Rigidbody? b)
    {
        if (a?.Motion.Twin is not { } twin || b is null) return false;

        foreach (var constraint in twin.Constraints)
        {
            if (constraint.Tag is not Joint { EnableCollision: false } joint) continue;
            if (joint.ConnectedBody == b || joint.Object == b.Object) return true;
        }

        return false;
    }

    internal void Prepare()
    {
        if (_socket is null) TakeHold();
        if (_socket is null) return;

        if (!EnablePreprocessing)
            foreach (var constraint in _constraints) constraint.ResetWarmStart();

        Correct(_socket);
    }

    internal void BreakIfOverloaded()
    {
        if (_socket is null) return;

        var perImpulse = Simulation.World.SubstepCount / Clock.PhysicsStep / MathF.Max(MassScale, ConnectedMassScale);
        if (_socket.Impulse.Length() * perImpulse > BreakForce || TurningImpulse * perImpulse > BreakTorque) Destroy();
    }

    internal void ReleaseFrom(RigidBody twin)
    {
        if (twin == Twins.Own || twin == Twins.Connected) Release();
    }

    protected override void OnEnable() => Simulation.Joints.Add(this);

    protected override void OnDisable()
    {
        Simulation.Joints.Remove(this);
        Release();
    }

    /// <summary>Adds whatever limits its turning.</summary>
    private protected virtual void LimitTurning() { }

    /// <summary>Before each step, while it holds.</summary>
    private protected virtual void Correct(BallSocket socket) { }

    private protected T Constrain<T>() where T : Constraint, new()
    {
        var constraint = Simulation.World.CreateConstraint<T>(Twins.Own, Twins.Connected);
        constraint.Tag = this;
        _constraints.Add(constraint);
        return constraint;
    }

    private void TakeHold()
    {
        if (Find<Rigidbody>() is not { IsRunning: true } body || ConnectedBody is { IsRunning: false }) return;

        Twins = (body.Motion.RequireTwin(), ConnectedBody?.Motion.RequireTwin() ?? Simulation.World.NullBody);
        var anchor = Transform.TransformPoint(Anchor);
        if (AutoConfigureConnectedAnchor) ConnectedAnchor = ConnectedBody?.Transform.InverseTransformPoint(anchor) ?? anchor;

        _socket = Constrain<BallSocket>();
        _socket.Initialize(anchor);
        _socket.Anchor2 = ConnectedBody?.Transform.TransformPoint(ConnectedAnchor) ?? ConnectedAnchor;
        LimitTurning();
    }

    private void Release()
    {
        foreach (var constraint in _constraints) Simulation.World.Remove(constraint);
        _constraints.Clear();
        (_socket, Twins) = (null, default);
    }
}
