namespace Solvane.Harness;

public sealed partial class PlayerPeer
{
    /// <summary>Takes the main camera off the player, so that a test can put it anywhere and scenery streams round it.</summary>
    public SceneObject DetachCamera() => Read(() =>
    {
        foreach (var follower in App.Scenes.FindAll<VirtualCamera>(includeInactive: true)) follower.Enabled = false;
        return Camera.Main!.Object;
    });
}
