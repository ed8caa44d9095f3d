/*
 * While wandering is on, each update shifts a point on a circle ahead of the NPC, finds navigable
 * ground near it and steers the agent there. Init must first supply the transform and the circle's
 * sizes.
 */
using Solvane.Engine.Navigation;

namespace Solvane.AI;

// Wandering chases a point that jitters round a circle ahead of the NPC.
public sealed partial class Steering
{
    private const float WanderTolerance = 2;

    private Transform _relativeTransform = null!;
    private Vector3 _wanderTarget;
    private bool _isWandering;

    public Vector3 SteeringTarget { get; private set; }
    public double WanderRadius { get; set; }
    public double WanderDistance { get; set; }
    public double WanderJitter { get; set; }

    public void WanderOn() => _isWandering = true;

    public void WanderOff() => _isWandering = false;

    protected override void OnUpdate()
    {
        if (!_isWandering) return;

        var ground = NearestGround(Wander(), WanderTolerance, AreaMask.All);
        if (ground == Nowhere) return;

        SteeringTarget = ground;
        // Small shifts leave the agent on its present course: at walking speed 2, the new point
        // must lie more than 2 units from the old destination.
        if (Vector3.Distance(SteeringTarget, _agent.Destination) > _agent.Speed) _agent.Destination = SteeringTarget;
    }

    private Vector3 Wander()
    {
        var jitter = new Vector3(App.Random.Range(-1f, 1f), 0, App.Random.Range(-1f, 1f)) * (float)WanderJitter;
        // Normalizing returns the shifted point to the circle, so radius 1 and distance 3 keep it
        // 2 to 4 units ahead.
        _wanderTarget = (_wanderTarget + jitter).Normalized * (float)WanderRadius;
        var local = _wanderTarget + Vector3.Forward * (float)WanderDistance;
        return _relativeTransform.Position + _relativeTransform.Rotation * local;
    }
}
