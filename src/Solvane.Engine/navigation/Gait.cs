namespace Solvane.Engine.Navigation;

/// <summary>An agent's footwork: it follows the wished velocity on the mesh, steps round others and is jostled by them.</summary>
internal sealed class Gait(NavAgent agent)
{
    private const float PassingRoom = 0.15f;
    private const float LongestShove = 0.3f;
    private const float SlowestTurningSpeed = 0.2f;

    // Held up for this long it looks for a new path; held up for longer, it squeezes past whoever is in the way.
    private const float ReplanAfter = 1;
    private const float SqueezeAfter = 4;
    private const float SqueezeTime = 1.5f;

    // It is held up while it gains less than this share of what its speed would.
    private const float LeastProgress = 0.15f;

    private NavSpot _spot;
    private Vector3 _leftAt;
    private NavMesh? _mesh;
    private Vector2 _wish;
    private Vector2 _shove;
    private float _sidestep;
    private float _watched;
    private float _heldUp;
    private float _wayLeft;
    private float _squeezing;

    public Vector2 Position => _spot.Point;
    public Vector2 Velocity { get; private set; }

    private float Radius => agent.Radius;

    private bool PassesThrough => agent.IsGhost || _squeezing > 0;

    /// <summary>How readily it gives way: a stopped agent never, an idle one most.</summary>
    private float Yielding => agent.IsStopped ? 0 : _wish == Vector2.Zero ? 3 : 1;

    public bool IsAt(NavMesh mesh) => _mesh == mesh && agent.Transform.Position == _leftAt;

    /// <summary>Takes up the place where the transform stands, if the mesh is near it.</summary>
    public bool TryPlace(NavMesh mesh)
    {
        Forget();
        if (mesh.Locate(agent.Transform.Position.XZ, NavMesh.Reach, agent.Areas) is not { } spot) return false;

        (_mesh, _spot, _leftAt) = (mesh, spot, agent.Transform.Position);
        return true;
    }

    public void Forget() => (_mesh, Velocity) = (null, Vector2.Zero);

    /// <summary>A new destination is neither progress nor a setback, so a chaser notices a jam like anyone else.</summary>
    public void AllowFor(float extraWay) => _wayLeft += extraWay;

    public void Want(Vector2 velocity) => (_wish, _shove, _sidestep) = (velocity, Vector2.Zero, 0);

    public void Mind(Gait other, Vector2 toOther, float sightRange)
    {
        if (PassesThrough || other.PassesThrough) return;

        var distance = toOther.Length();
        var room = Radius + other.Radius;
        if (distance < room && Yielding > 0)
            _shove -= toOther / distance * ((room - distance) * Yielding / (Yielding + other.Yielding));

        var heading = _wish.Normalized;
        var (ahead, toLeft) = (Vector2.Dot(heading, toOther), Vector2.Cross(heading, toOther));
        var isClosing = Vector2.Dot(_wish - other.Velocity, toOther) > 0;
        if (ahead <= 0 || !isClosing || MathF.Abs(toLeft) > room + PassingRoom) return;
        if (ahead > room && ahead > agent.RemainingDistance) return;

        // Meeting head on, both keep right.
        var urgency = 1 - Maths.InverseBlend(room, sightRange, distance);
        _sidestep += toLeft > -PassingRoom ? urgency : -urgency;
    }

    public void Advance(NavMesh mesh, float seconds)
    {
        var right = new Vector2(_wish.Y, -_wish.X);
        var wanted = (_wish + right * Math.Clamp(_sidestep, -1, 1)).LimitedTo(_wish.Length());
        Velocity = agent.IsStopped ? Vector2.Zero : Velocity + (wanted - Velocity).LimitedTo(agent.Acceleration * seconds);
        if (agent.IsGhost) Velocity = _wish.LimitedTo(Vector2.Distance(Position, agent.SteeringTarget.XZ) / seconds);
        WatchProgress(seconds);

        var step = Velocity * seconds + _shove.LimitedTo(LongestShove);
        if (step == Vector2.Zero) return;

        _spot = mesh.Locate(Position + step, 2 * step.Length(), agent.Areas, _spot.Triangle) ?? _spot;
        var transform = agent.Transform;
        if (Velocity.Length() > SlowestTurningSpeed)
        {
            var facing = Quaternion.LookAlong(Velocity.AtHeight(0));
            transform.Rotation = Quaternion.TurnTowards(transform.Rotation, facing, agent.AngularSpeed * seconds);
        }

        transform.Position = mesh.InWorld(Position);
        _leftAt = transform.Position;
    }

    private void WatchProgress(float seconds)
    {
        _squeezing -= seconds;
        if (_wish == Vector2.Zero) (_watched, _heldUp, _wayLeft) = (0, 0, agent.RemainingDistance);
        else if ((_watched += seconds) >= ReplanAfter) ReviewProgress();
    }

    private void ReviewProgress()
    {
        var gained = _wayLeft - agent.RemainingDistance;
        var isHeldUp = gained < agent.Speed * _watched * LeastProgress;
        (_heldUp, _watched) = (isHeldUp ? _heldUp + _watched : 0, 0);
        if (isHeldUp) agent.Replan();
        if (_heldUp >= SqueezeAfter) _squeezing = SqueezeTime;
        _wayLeft = agent.RemainingDistance;
    }
}
