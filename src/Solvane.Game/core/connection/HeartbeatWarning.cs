namespace Solvane.HelpersModule.Scripts;

/// <summary>Shows a warning for as long as the server is not heard.</summary>
public sealed class HeartbeatWarning : Component
{
    public SceneObject warning = null!;

    protected override void OnEnable() => ConnectionErrorHandler.changeLostHeartBeatStatusEvent.Add(Show);

    protected override void OnDisable() => ConnectionErrorHandler.changeLostHeartBeatStatusEvent.Remove(Show);

    private void Show(bool isLost) => warning.IsActive = isLost;
}
