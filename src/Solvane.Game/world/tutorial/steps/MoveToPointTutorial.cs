using Solvane.Player;

namespace Solvane.Tutorial;

/// <summary>Sends the player along the trail to something that the server looks for.</summary>
public class MoveToPointTutorial : TutorialTask
{
    public const float ArrivalRadius = 2;

    private CollisionSubscriber? _collisionSubscriber;

    public override void Run()
    {
        base.Run();
        ShowPath();
    }

    public override void Reset()
    {
        base.Reset();
        NavigationManager.Instance!.ClearPath();
        _collisionSubscriber?.Unsubscribe();
    }

    public virtual void ShowPath() { }

    protected void CompleteNear(Func<SceneObject, bool> isTarget)
    {
        _collisionSubscriber?.Unsubscribe();
        _collisionSubscriber = PlayerManager.Instance!.Player!.Add<CollisionSubscriber>();
        _collisionSubscriber.SubscribeOnCollision(ArrivalRadius, collider =>
        {
            if (isTarget(collider.Object)) Complete();
        });
    }

    /// <summary>The server's answer may come after the player has arrived, and nothing would clear that trail.</summary>
    protected void DrawPathWhilePlaying(Vector3 point)
    {
        if (IsPlaying()) NavigationManager.Instance!.DrawPath(point);
    }
}
