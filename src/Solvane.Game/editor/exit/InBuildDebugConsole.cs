/*
 * Gathers log messages into one text while enabled, and draws that text in an editable area. The
 * text is held per app rather than per panel, whereas the numbering and the visibility belong to
 * each panel.
 */
namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Shows the log over the whole window, newest first. Space hides and shows it.</summary>
public sealed class InBuildDebugConsole : ImmediatePanel
{
    private const int LongestLog = 5000;
    private const int LengthAfterCut = 4000;

    private static readonly Vector2 Margin = new(10);
    private static readonly AppLocal<string> _currentLogs = new(() => "");

    private uint _currentMessageIndex = 1;
    private bool _isShown = true;

    public void Log(string logString, string? stackTrace, Severity type)
    {
        // New text goes in front: "A" and then "B" give "B\n\n2.  A\n\n1.  ".
        var logs = logString + string.Format("\n\n{0}.  ", _currentMessageIndex++) + _currentLogs.Value;
        // Cuts from the old end. A text of 5001 characters drops to 4000, which leaves room for
        // more entries before the next cut.
        _currentLogs.Value = logs.Length > LongestLog ? logs[..LengthAfterCut] : logs;
    }

    protected override void OnEnable() => App.Log.Written += OnWritten;

    protected override void OnDisable()
    {
        base.OnDisable();
        App.Log.Written -= OnWritten;
    }

    protected override void OnUpdate()
    {
        if (App.Input.WasPressed(Key.Space)) _isShown = !_isShown;
    }

    protected override void OnDraw(ImmediateDrawing gui)
    {
        if (!_isShown) return;

        var size = App.Display.Size - Margin;
        gui.BeginArea(Margin, size);
        _currentLogs.Value = gui.TextArea(_currentLogs.Value, ImmediateStyle.TextField with { Size = size });
        gui.EndArea();
    }

    private void OnWritten(LogEntry entry) => Log(entry.Message, entry.Exception?.StackTrace, entry.Severity);
}
