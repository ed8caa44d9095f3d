/*
 * Runs a routine that checks a transform's distance to a fixed point about every half second,
 * until Unsubscribe destroys the component.
 */
namespace Solvane.Tutorial;

/// <summary>Keeps reporting while a transform is near a point.</summary>
public sealed class DistanceSubscriber : Component
{
    private const float CheckInterval = 0.5f;

    public void SubscribeOnDistance(Transform subscribeTarget, Vector3 destination, float threshold, Action callback) =>
        StartRoutine(WatchDistance(subscribeTarget, destination, threshold, callback));

    public void Unsubscribe() => Destroy();

    private static IEnumerator<Wait> WatchDistance(Transform target, Vector3 destination, float threshold, Action callback)
    {
        while (true)
        {
            // Squares are compared to spare a square root: a threshold of 2 accepts squared
            // distances below 4. The callback is repeated at later checks while the target stays
            // near.
            if (Vector3.DistanceSquared(target.Position, destination) < threshold * threshold) callback();
            yield return Wait.Seconds(CheckInterval);
        }
    }
}
