/*
 * Remembers for each touching pair the step in which it was last noted. Note is called for
 * contacts during a step and queues news only for a pair it does not yet know; Report then finds
 * the pairs that have parted, tells the listeners and moves the step count on.
 */
namespace Solvane.Engine.Physics;

/// <summary>Turns each step's contacts into the news that two colliders have met or parted.</summary>
internal sealed class CollisionTracker
{
    // A resting body loses its contact for a step now and then.
    private const int StepsToPart = 3;

    private readonly Dictionary<(Collider A, Collider B), long> _lastTouched = [];
    private readonly List<(Collider Own, Collision Collision)> _begun = [];
    private readonly List<(Collider A, Collider B)> _ended = [];
    private long _step;

    /// <summary>The normal points from the other collider to the first.</summary>
    public void Note(Collider own, Collider other, Vector3 point, Vector3 normal)
    {
        // Ordered, so that a pair has one key whichever collider comes first.
        var pair = own.BuildOrder < other.BuildOrder ? (own, other) : (other, own);
        var isNew = !_lastTouched.ContainsKey(pair);
        _lastTouched[pair] = _step;
        if (!isNew) return;

        // A body falling at 5 onto ground without a body gives (0, 5, 0), which along an upward
        // normal is 5. Moving apart gives 0.
        var closing = (other.Body?.VelocityAt(point) ?? default) - (own.Body?.VelocityAt(point) ?? default);
        var speed = MathF.Max(Vector3.Dot(closing, normal), 0);
        _begun.Add((own, new Collision(other, point, normal, speed)));
        _begun.Add((other, new Collision(own, point, -normal, speed)));
    }

    public void Report()
    {
        foreach (var (pair, step) in _lastTouched)
        {
            var isGone = !pair.A.IsRunning || !pair.B.IsRunning;
            // Last noted in step 10, a pair parts in the report of step 13. If neither body is
            // awake it stays, as sleepers may get no new contacts.
            if (isGone || (_step - step >= StepsToPart && (IsAwake(pair.A) || IsAwake(pair.B)))) _ended.Add(pair);
        }

        foreach (var (a, b) in _ended)
        {
            _lastTouched.Remove((a, b));
            Listeners.Tell(a, b, static (ICollisionListener listener, Collider other) => listener.OnCollisionExit(other));
            Listeners.Tell(b, a, static (ICollisionListener listener, Collider other) => listener.OnCollisionExit(other));
        }

        foreach (var (own, collision) in _begun)
            Listeners.Tell(own, collision, static (ICollisionListener listener, Collision met) => listener.OnCollisionEnter(met));

        _begun.Clear();
        _ended.Clear();
        _step++;
    }

    private static bool IsAwake(Collider collider) => collider.Body is { IsSleeping: false };
}
