namespace Solvane.Engine.Physics;

/// <summary>Works out one move of a character, a stride at a time: first along the ground, then up or down.</summary>
internal sealed class Mover(CharacterController character)
{
    private const int MostSlides = 5;

    // How far to either side of an edge it looks to tell a step from a ledge.
    private const float EdgeProbe = 0.04f;

    // A push off centre also turns the body, so the whole impulse would overshoot.
    private const float PushGrip = 0.4f;

    // A step that gets it less than this share of a stride further is a wall.
    private const float LeastGain = 0.01f;

    private readonly Surroundings _surroundings = new();
    private Vector3 _feet;
    private float _pace;
    private float _leastGroundNormal;

    /// <summary>Where it has got to, from where its transform stands.</summary>
    public Vector3 Offset => _feet;

    /// <summary>The level distance that it made by its own effort, without slipping or being shoved.</summary>
    public Vector3 Walked { get; private set; }

    public bool IsGrounded { get; private set; }
    public bool HasPushed { get; private set; }

    public void Begin(Vector3 offset, Vector3 motion, bool isGrounded)
    {
        (Walked, IsGrounded, HasPushed) = (Vector3.Zero, isGrounded, false);
        _pace = character.Time.Delta > 0 ? motion.Flat.Length() / character.Time.Delta : 0;
        _leastGroundNormal = MathF.Cos(character.SlopeLimit * Maths.DegreesToRadians);
        _surroundings.Gather(character, reach: motion.Length() / _leastGroundNormal + character.StepOffset + 2 * EdgeProbe);
        _feet = _surroundings.Free(offset);
    }

    public void Stride(Vector3 motion)
    {
        var start = _feet;
        var obstacle = Walk(ref _feet, motion.Flat);
        if (obstacle.IsHit)
        {
            var hasStepped = IsGrounded && motion.Y <= 0 && TryStepUp(start, motion.Flat);
            if (!hasStepped) Push(obstacle, motion.Flat);
        }

        Walked += (_feet - start).Flat;
        IsGrounded = IsGrounded && motion.Y <= 0 && TrySettle(ref _feet, character.StepOffset);
        if (!IsGrounded) RiseOrFall(motion.Y);
    }

    /// <summary>Slopes lift it without slowing it, and all that is steeper is a wall. Returns the first wall.</summary>
    private RaycastHit Walk(ref Vector3 feet, Vector3 wish)
    {
        var firstWall = default(RaycastHit);
        var motion = wish;
        for (var slide = 0; slide < MostSlides; slide++)
        {
            var from = feet;
            var hit = _surroundings.Advance(ref feet, motion);
            if (!hit.IsHit) break;

            motion -= feet - from;
            if (IsGround(hit))
            {
                motion.Y = -Vector3.Dot(motion.Flat, hit.Normal) / hit.Normal.Y;
                continue;
            }

            if (!firstWall.IsHit) firstWall = hit;
            motion = AlongWall(motion, hit.Normal);

            // In a corner the second wall sends it back, and it would tremble between the two.
            if (Vector3.Dot(motion, wish) <= 0) break;
        }

        return firstWall;
    }

    private static Vector3 AlongWall(Vector3 motion, Vector3 normal)
    {
        var outward = normal.Flat.Normalized;
        if (outward == Vector3.Zero) return Vector3.Zero;

        return motion - outward * (Vector3.Dot(motion, normal) / Vector3.Dot(outward, normal));
    }

    private bool TryStepUp(Vector3 start, Vector3 wish)
    {
        var feet = start;
        _surroundings.Advance(ref feet, Vector3.Up * character.StepOffset);
        Walk(ref feet, wish);

        var gain = Vector3.Dot(feet - _feet, wish) / wish.LengthSquared();
        if (gain < LeastGain) return false;
        if (!TrySettle(ref feet, feet.Y - start.Y + EdgeProbe, highest: start.Y + character.StepOffset)) return false;

        _feet = feet;
        return true;
    }

    private bool TrySettle(ref Vector3 feet, float depth, float highest = float.MaxValue)
    {
        var lowered = feet;
        var hit = _surroundings.Advance(ref lowered, Vector3.Down * depth);
        if (!CanStandOn(hit) || hit.Point.Y > highest) return false;

        feet = lowered;
        return true;
    }

    private void RiseOrFall(float height)
    {
        var motion = Vector3.Up * height;
        var lastNormal = Vector3.Zero;
        for (var slide = 0; slide < MostSlides; slide++)
        {
            var from = _feet;
            var hit = _surroundings.Advance(ref _feet, motion);
            IsGrounded = height < 0 && CanStandOn(hit);
            if (!hit.IsHit || IsGrounded) return;

            motion -= _feet - from;
            var along = motion - hit.Normal * Vector3.Dot(motion, hit.Normal);
            var crease = Vector3.Cross(lastNormal, hit.Normal).Normalized;
            motion = Vector3.Dot(along, lastNormal) < 0 ? crease * Vector3.Dot(motion, crease) : along;
            lastNormal = hit.Normal;
        }
    }

    private bool IsGround(in RaycastHit hit) => hit.Normal.Y >= _leastGroundNormal;

    private bool CanStandOn(in RaycastHit hit) => IsGround(hit) || (hit.Normal.Y > 0 && IsEdgeOfStep(hit));

    /// <summary>Its round foot meets an edge steeply. That holds it if there is ground on top and not far below.</summary>
    private bool IsEdgeOfStep(in RaycastHit hit)
    {
        var above = hit.Point + Vector3.Up * (2 * EdgeProbe);
        var outward = hit.Normal.Flat.Normalized * EdgeProbe;
        return IsGround(_surroundings.LookDown(above - outward, 4 * EdgeProbe))
            && IsGround(_surroundings.LookDown(above + outward, character.StepOffset + 3 * EdgeProbe));
    }

    private void Push(in RaycastHit obstacle, Vector3 wish)
    {
        if (obstacle.Collider is not { IsDynamic: true, Body: { } body }) return;

        HasPushed = true;
        var direction = -obstacle.Normal.Flat.Normalized;
        var point = obstacle.Point + _surroundings.Origin;
        var speed = _pace * Vector3.Dot(Vector3.Normalize(wish), direction) * MathF.Min(1, character.PushMass / body.Mass);
        var lag = speed - Vector3.Dot(body.VelocityAt(point), direction);
        if (lag > 0) body.AddImpulse(direction * (lag * body.Mass * PushGrip), point);
    }
}
