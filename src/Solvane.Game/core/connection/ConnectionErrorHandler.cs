/*
 * Turns a disconnection into a stored text, an event and a change of scene. OnDisconnect picks the
 * text to show, and DisconnectionNotice reads it once in the next scene and clears it. Lost and
 * regained heartbeats take a separate path, through a static event that HeartbeatWarning follows.
 */
namespace Solvane.HelpersModule.Scripts;

public record struct ReasonTextChanger(string baseReason, string changedReason);

/// <summary>Keeps the reason of a disconnection for the next screen, and takes the player there.</summary>
public sealed class ConnectionErrorHandler : Component
{
    public const string MainMenuScene = "MainMenu";

    private static readonly AppLocal<string> _lastDisconnectionData = new(() => "");
    private static readonly AppLocal<StringEvent> Disconnected = new(() => new StringEvent());
    private static readonly AppLocal<BoolEvent> HeartBeatChanged = new(() => new BoolEvent());

    public string _sceneNameToChange = MainMenuScene;
    public List<ReasonTextChanger> _customReasonTexts = [];

    public static StringEvent disconnectEvent => Disconnected.Value;

    /// <summary>True when the server has gone quiet, and false when it is heard again.</summary>
    public static BoolEvent changeLostHeartBeatStatusEvent => HeartBeatChanged.Value;

    public static string GetDisconnectedData() => _lastDisconnectionData.Value;

    public static void SetDisconnectedData(string disconnectionInfo) => _lastDisconnectionData.Value = disconnectionInfo;

    public static void ClearDisconnectedData() => SetDisconnectedData("");

    public void OnDisconnect(string reason)
    {
        // Find returns a default struct when nothing matches, so its changedReason is null and the
        // reason itself is shown. An empty changedReason is kept, and then DisconnectionNotice
        // dismisses itself.
        var shown = _customReasonTexts.Find(text => text.baseReason == reason).changedReason ?? reason;
        // Stored before the scene loads, because DisconnectionNotice reads it as it starts.
        SetDisconnectedData(shown);
        disconnectEvent.Raise(shown);
        App.Scenes.Load(_sceneNameToChange);
    }

    public void OnLostHeartBeatStatusChanged(bool newStatus) => changeLostHeartBeatStatusEvent.Raise(newStatus);
}
