namespace Solvane.Tutorial;

/// <summary>Sends the player to the nearest object with a tag.</summary>
public sealed class MoveToPointTagTutorial : MoveToPointTutorial
{
    public string pointTag = "";

    /// <summary>The trail follows a target that moves.</summary>
    public bool autoUpdate = true;

    public float updateDelay = 1;

    /// <summary>How far the target may move before the trail is drawn anew.</summary>
    public float maxDistance = 1;

    public void Init(string pointTag) => this.pointTag = pointTag;

    public override void Run()
    {
        base.Run();
        CompleteNear(near => near.Tag == pointTag);
    }

    public override void ShowPath() =>
        NavigationManager.Instance!.FindNearestTag(pointTag, DrawPathWhilePlaying, autoUpdate, updateDelay, maxDistance);
}
