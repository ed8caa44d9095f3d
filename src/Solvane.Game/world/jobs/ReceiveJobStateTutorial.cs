using Solvane.Tutorial;

namespace Solvane.Jobs;

/// <summary>Waits for the server to report one state of the player's job, and may show the way meanwhile.</summary>
public sealed class ReceiveJobStateTutorial : TutorialTask
{
    private static readonly Vector3 Nowhere = new(float.MinValue, 0, 0);

    public int jobState;
    public Vector3 destination = Nowhere;

    public void Init(int jobState, Vector3? destination = null) =>
        (this.jobState, this.destination) = (jobState, destination ?? Nowhere);

    public override void Run()
    {
        base.Run();

        // A respawn restarts the quest, and may run this while it is playing.
        JobsManager.Instance!.onJobUpdateStateReceive -= OnJobUpdateStateReceive;
        JobsManager.Instance.onJobUpdateStateReceive += OnJobUpdateStateReceive;
        if (destination != Nowhere) NavigationManager.Instance!.DrawPath(destination);
    }

    public override void Reset()
    {
        base.Reset();
        JobsManager.Instance!.onJobUpdateStateReceive -= OnJobUpdateStateReceive;
        if (destination != Nowhere) NavigationManager.Instance!.ClearPath();
    }

    public void OnJobUpdateStateReceive(int state)
    {
        if (state == jobState) Complete();
    }

    // There is one trail, and a step of the tutorial that plays alongside takes it away when it ends.
    protected override void OnUpdate()
    {
        if (IsPlaying() && destination != Nowhere && NavigationManager.Instance is { pathDrawer.IsRunning: false } guide)
            guide.DrawPath(destination);
    }
}
