/*
 * Advances the bodies and joints through a Jitter world and passes on what touched. Step prepares
 * them, wakes bodies near changed obstacles, gives the awake ones their contacts, lets the world
 * solve, then corrects the result. While it solves, the world calls back into the two filters,
 * which rule on pairs and note touches for ReportCollisions to deliver afterwards. Show runs apart
 * from this, in its own frame phase.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Solvane.Engine.Physics;

/// <summary>
/// Steps the rigid bodies and their joints. The solver is given the bodies alone; scenery and characters reach it only
/// as contacts of the bodies that are awake, so a town full of them costs it nothing.
/// </summary>
internal sealed class Simulation : IBroadPhaseFilter, INarrowPhaseFilter, IDisposable
{
    private static readonly Vector3 DisturbedMargin = new(0.1f);

    private readonly PhysicsWorld _physics;
    private readonly World _world = new() { SubstepCount = 2 };
    private readonly ObstacleContacts _obstacles;
    private readonly CollisionTracker _collisions = new();
    private readonly List<Bounds> _disturbed = [];

    public Simulation(PhysicsWorld physics)
    {
        _physics = physics;
        _obstacles = new ObstacleContacts(physics, _world, _collisions);
        (_world.BroadPhaseFilter, _world.NarrowPhaseFilter) = (this, this);
        App.Current.Frame.Add(FramePhase.AfterPhysics, Show);
    }

    public List<BodyMotion> Bodies { get; } = [];
    public List<Joint> Joints { get; } = [];
    public World World => _world;

    public RigidBody CreateTwin()
    {
        var twin = _world.CreateRigidBody();
        // Jitter creates bodies as dynamic; static keeps gravity and contacts from moving this one
        // until its type is changed.
        twin.MotionType = MotionType.Static;
        return twin;
    }

    public void Remove(RigidBody twin)
    {
        foreach (var joint in Joints) joint.ReleaseFrom(twin);
        _world.Remove(twin);
    }

    /// <summary>An obstacle has come, moved or gone: the bodies at its place must wake and feel for it afresh.</summary>
    public void Disturb(Collider collider)
    {
        // Jitter's world holds a null body of its own, so a count of 1 means that there is nobody
        // to wake.
        if (collider.IsTrigger || collider.IsDynamic || _world.RigidBodies.Count <= 1) return;

        _disturbed.Add(new Bounds(collider.WorldBounds.Min - DisturbedMargin, collider.WorldBounds.Max + DisturbedMargin));
    }

    public void Step(List<Collider> changed)
    {
        foreach (var body in Bodies) body.Prepare();
        foreach (var joint in Joints) joint.Prepare();
        foreach (var collider in changed) Disturb(collider);
        // Must come before the contacts are registered: only awake bodies get any, so one woken
        // later would take this step without its ground.
        WakeDisturbed();

        foreach (var body in Bodies)
            if (body.IsAwake) _obstacles.Register(body);

        _world.Gravity = _physics.Gravity;
        // On one thread, the filters run inside this call and can write to the shared tracker
        // without a lock.
        _world.Step(Clock.PhysicsStep, multiThread: false);

        foreach (var body in Bodies)
        {
            if (!body.IsAwake) continue;

            body.LimitSpin();
            _obstacles.UndoTunnelling(body);
        }

        // Backwards: one that breaks leaves the list.
        for (var i = Joints.Count - 1; i >= 0; i--) Joints[i].BreakIfOverloaded();
    }

    public void ReportCollisions() => _collisions.Report();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The casts throw on anything else, so only a BodyShape may be added to this world.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        ObstacleContacts.MayCollide(_physics, ((BodyShape)proxyA).Collider, ((BodyShape)proxyB).Collider);

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float depth)
    {
        // Serves only to listen: it returns true whatever it notes, so no contact is dropped here.
        _collisions.Note(((BodyShape)shapeB).Collider, ((BodyShape)shapeA).Collider, pointA, normal);
        return true;
    }

    private void WakeDisturbed()
    {
        foreach (var bounds in _disturbed)
        foreach (var collider in _physics.Near(new Region(bounds), LayerMask.All, Triggers.Ignore))
        {
            // A body with several colliders here comes up once for each, which merely repeats the
            // two calls below.
            if (collider is not { IsDynamic: true, Body.Motion.Twin: { } twin }) continue;

            twin.ClearContactCache();
            twin.SetActivationState(true);
        }

        _disturbed.Clear();
    }

    private void Show()
    {
        var blend = App.Current.Time.PhysicsBlend;
        foreach (var body in Bodies) body.Show(blend);
    }
}
