/*
 * Runs a routine that looks for colliders around its object about every half second and hands them
 * to a callback, until Unsubscribe destroys the component.
 */
namespace Solvane.Tutorial;

/// <summary>Keeps reporting the colliders that are near its object.</summary>
public sealed class CollisionSubscriber : Component
{
    private const float CheckInterval = 0.5f;

    public void SubscribeOnCollision(float triggerRadius, Action<Collider> callback) =>
        StartRoutine(WatchCollision(triggerRadius, callback));

    public void Unsubscribe() => Destroy();

    private IEnumerator<Wait> WatchCollision(float triggerRadius, Action<Collider> callback)
    {
        while (true)
        {
            foreach (var collider in App.Physics.OverlapSphere(Transform.Position, triggerRadius, LayerMask.All))
            {
                callback(collider);
                // The callback may unsubscribe, which destroys this component in the middle of a
                // sweep; the colliders that remain are then not reported.
                if (IsDestroyed) yield break;
            }

            yield return Wait.Seconds(CheckInterval);
        }
    }
}
