/*
 * Draws a trail to a fixed point and has a DistanceSubscriber complete the task once the watched
 * transform is within the arrival radius.
 */
using Solvane.Player;

namespace Solvane.Tutorial;

/// <summary>Sends the player along the trail to a fixed point.</summary>
public sealed class MoveToWorldPointTutorial : TutorialTask
{
    /// <summary>Whose arrival counts; with none, the local player's.</summary>
    public Transform? subscribeTarget;

    public Vector3 destination;

    private DistanceSubscriber? _distanceSubscriber;

    /// <summary>
    /// Call it before Run, which reads both values once: a later change moves neither the trail nor
    /// the check.
    /// </summary>
    public void Init(Transform subscribeTarget, Vector3 destination) =>
        (this.subscribeTarget, this.destination) = (subscribeTarget, destination);

    public override void Run()
    {
        base.Run();
        NavigationManager.Instance!.DrawPath(destination);

        var player = PlayerManager.Instance!.Player!;
        // A repeated Run replaces the watcher; otherwise the old one would go on checking with
        // nothing left to stop it.
        _distanceSubscriber?.Unsubscribe();
        _distanceSubscriber = player.Add<DistanceSubscriber>();
        _distanceSubscriber.SubscribeOnDistance(
            subscribeTarget ?? player.Transform, destination, MoveToPointTutorial.ArrivalRadius, Complete);
    }

    public override void Reset()
    {
        base.Reset();
        _distanceSubscriber?.Unsubscribe();
        NavigationManager.Instance!.ClearPath();
    }
}
