/*
 * Entries are queued as the log writes them and become scene objects only in the late update,
 * while the scroll view is running. Each queue drops its oldest line once it holds more than
 * LinesKept, so a hidden view stores up a hundred lines at the most.
 */
namespace Solvane.Admin;

/// <summary>Shows the newest lines of the log. It listens while its own object is active, even if the lines are hidden.</summary>
public sealed class LogView : Component
{
    private const int LinesKept = 100;
    private const int LongestLine = 400;

    public ScrollView scroll = null!;

    /// <summary>Its root is a text.</summary>
    public Template lineTemplate = null!;
    public Color infoColor;
    public Color warningColor;
    public Color errorColor;

    private readonly Queue<(string Text, Color Color)> _waiting = [];
    private readonly Queue<SceneObject> _shown = [];

    public void Write(string text, Color color)
    {
        // The ellipsis comes on top of the limit: a message of 1000 characters is kept as 400 and
        // the sign.
        _waiting.Enqueue((text.Length > LongestLine ? $"{text[..LongestLine]}…" : text, color));
        if (_waiting.Count > LinesKept) _waiting.Dequeue();
    }

    protected override void OnEnable() => App.Log.Written += Write;

    protected override void OnDisable() => App.Log.Written -= Write;

    protected override void OnLateUpdate()
    {
        // Lines that came while the scroll view was not running stay queued, and appear together
        // once it runs.
        if (_waiting.Count == 0 || !scroll.IsRunning) return;

        while (_waiting.TryDequeue(out var line)) Show(line.Text, line.Color);
        scroll.VerticalPosition = 0;
    }

    private void Write(LogEntry entry) => Write(entry.Message, entry.Severity switch
    {
        Severity.Error => errorColor,
        Severity.Warning => warningColor,
        _ => infoColor,
    });

    private void Show(string text, Color color)
    {
        var line = lineTemplate.Create(scroll.Content.Transform).Get<Text>();
        (line.Value, line.Color) = (text, color);
        _shown.Enqueue(line.Object);
        if (_shown.Count > LinesKept) _shown.Dequeue().Destroy();
    }
}
