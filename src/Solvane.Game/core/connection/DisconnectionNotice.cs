namespace Solvane.HelpersModule.Scripts;

/// <summary>Tells a player who was put out of the town why, once.</summary>
public sealed class DisconnectionNotice : Component
{
    public Text reasonText = null!;

    public void Dismiss() => Object.IsActive = false;

    protected override void OnStart()
    {
        reasonText.Value = ConnectionErrorHandler.GetDisconnectedData();
        ConnectionErrorHandler.ClearDisconnectedData();
        if (reasonText.Value.Length == 0) Dismiss();
    }
}
