namespace Solvane.Engine.Input;

/// <summary>
/// Where a window, or a test, reports what the devices do. Reports wait in order for the next frame. Positions are pixels
/// from the bottom left corner, and y grows upward in movements too.
/// </summary>
public sealed class InputFeed
{
    /// <summary>A frame is about to read the reports: the last moment to poll the devices.</summary>
    public event Action? Polling;

    /// <summary>Every report has been taken in by a frame.</summary>
    public bool IsEmpty => Reports.Count == 0;

    internal Queue<InputReport> Reports { get; } = new();

    /// <summary>Reporting a held key again is a repeat, which only typing notices.</summary>
    public void Press(Key key) => Reports.Enqueue(new InputReport(ReportKind.Press, (int)key));

    public void Release(Key key) => Reports.Enqueue(new InputReport(ReportKind.Release, (int)key));

    public void Type(string text) => Reports.Enqueue(new InputReport(ReportKind.Text, Text: text));

    /// <summary>The free pointer is now here.</summary>
    public void MoveMouseTo(Vector2 position) => Reports.Enqueue(new InputReport(ReportKind.MouseTo, Value: position));

    /// <summary>The mouse moved by this much; a locked pointer stays where it is.</summary>
    public void MoveMouseBy(Vector2 delta) => Reports.Enqueue(new InputReport(ReportKind.MouseBy, Value: delta));

    /// <summary>In notches; positive is away from the player.</summary>
    public void TurnWheel(float notches) => Reports.Enqueue(new InputReport(ReportKind.Wheel, Value: new Vector2(0, notches)));

    /// <summary>A finger came down, or moved. Fingers are numbered from 0.</summary>
    public void Touch(int finger, Vector2 position) => Reports.Enqueue(new InputReport(ReportKind.Touch, finger, position));

    public void Lift(int finger) => Reports.Enqueue(new InputReport(ReportKind.Lift, finger));

    /// <summary>Each axis from -1 to 1, with no dead zone applied.</summary>
    public void Tilt(Stick stick, Vector2 tilt) => Reports.Enqueue(new InputReport(ReportKind.Stick, (int)stick, tilt));

    public void SetFocus(bool hasFocus) => Reports.Enqueue(new InputReport(hasFocus ? ReportKind.Focus : ReportKind.Blur));

    internal void Poll() => Polling?.Invoke();
}

internal enum ReportKind { Press, Release, Text, MouseTo, MouseBy, Wheel, Touch, Lift, Stick, Focus, Blur }

internal readonly record struct InputReport(ReportKind Kind, int Id = 0, Vector2 Value = default, string? Text = null);
