using Solvane.Engine.Navigation;

namespace Solvane.AI;

/// <summary>Moves an NPC by its navigation agent.</summary>
public sealed partial class Steering : Component
{
    public const float WalkingSpeed = 2;
    public const float RunningSpeed = 4;

    private const float WidestStartDistance = 100;
    private const float TurnRate = 2;
    private const float SamePoint = 1e-5f;

    public float RandomStartDistance = 5;

    private NavAgent _agent = null!;
    private Vector3 _seekTarget;

    /// <summary>What a search for a point gives when it finds none.</summary>
    public static Vector3 Nowhere => new(float.PositiveInfinity);

    public Vector3 Velocity => _agent.Velocity;
    public Vector3 NextPoint => _agent.SteeringTarget;

    /// <summary>Sizes the wander circle, and moves the NPC to a random start if there is ground for one.</summary>
    public void Init(Transform relativeTransform, int distance, int radius, int jitter)
    {
        (_relativeTransform, WanderDistance, WanderRadius, WanderJitter) = (relativeTransform, distance, radius, jitter);
        if (RandomStartDistance <= 0) return;

        var start = GetRandomLocationAround(Transform.Position, RandomStartDistance);
        if (start == Nowhere) start = GetRandomLocationAround(Transform.Position, WidestStartDistance);
        if (start != Nowhere) Transform.Position = start;
    }

    /// <summary>A point where people may linger, or <see cref="Nowhere"/>.</summary>
    public Vector3 GetRandomLocationAround(Vector3 pos, float walkRadius) =>
        NearestGround(pos + App.Random.InsideUnitSphere() * walkRadius, walkRadius, AreaMask.First);

    public NavPath CalculatePathToTarget(Vector3 destination) => _agent.CalculatePath(destination);

    /// <summary>Seconds for the leg that the agent is on, whole, and for those after it.</summary>
    public float TimeToFinish()
    {
        var corners = _agent.Path.Corners;
        var length = 0f;
        for (var i = corners.Count - 1; i >= 0; i--)
        {
            length += Vector3.Distance(i == 0 ? Transform.Position : corners[i - 1], corners[i]);
            if (IsSame(corners[i], NextPoint)) return length / _agent.Speed;
        }

        return 0;
    }

    public void SeekAndArrive(Vector3 position)
    {
        if (!IsSame(position, _seekTarget)) _agent.Destination = _seekTarget = position;
    }

    public void SeekOff() => _agent.Destination = Transform.Position;

    public void SetWalkingSpeed() => _agent.Speed = WalkingSpeed;

    public void SetRunningSpeed() => _agent.Speed = RunningSpeed;

    public void StopMovement()
    {
        if (_agent.IsRunning) _agent.IsStopped = true;
    }

    public void AllowMovement() => _agent.IsStopped = false;

    /// <summary>One frame's worth of turning towards the object.</summary>
    public void LookAt(SceneObject target)
    {
        var direction = (target.Transform.Position - Transform.Position).Flat;
        if (direction == Vector3.Zero) return;

        Transform.Rotation = Quaternion.Blend(Transform.Rotation, Quaternion.LookAlong(direction), TurnRate * Time.Delta);
    }

    protected override void OnCreate() => _agent = Get<NavAgent>();

    private static bool IsSame(Vector3 first, Vector3 second) => Vector3.Distance(first, second) < SamePoint;

    private Vector3 NearestGround(Vector3 point, float radius, AreaMask areas) =>
        App.Navigation.Mesh is { } mesh && mesh.SamplePosition(point, radius, out var nearest, areas) ? nearest : Nowhere;
}
