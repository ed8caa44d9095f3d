namespace Solvane.Engine.Input;

public sealed partial class InputState
{
    private bool _hasMouseButtonChanged;

    private void TakeReports()
    {
        Array.Clear(_hasChanged);
        _keystrokes.Clear();
        _fingers.BeginFrame();
        (MouseDelta, Wheel) = (Vector2.Zero, 0);
        (_hasMouseButtonChanged, _frameBeganTyping) = (false, IsTyping);

        Feed.Poll();
        while (Feed.Reports.TryPeek(out var report) && !MustWait(report)) Apply(Feed.Reports.Dequeue());
        Updated?.Invoke();
    }

    /// <summary>
    /// However slow the frames, every press is seen for one of them, and at the place where it happened. A click made with
    /// the pointer key held ends before the key lets go of the pointer.
    /// </summary>
    private bool MustWait(InputReport report) => report.Kind switch
    {
        ReportKind.Press or ReportKind.Release when IsPartOfTyping((Key)report.Id) => false,
        ReportKind.Release when (Key)report.Id == PointerKey => _hasChanged[report.Id] || _hasMouseButtonChanged,
        ReportKind.Press => _hasChanged[report.Id] && !_isDown[report.Id],
        ReportKind.Release => _hasChanged[report.Id] && _isDown[report.Id],
        ReportKind.MouseTo or ReportKind.MouseBy => _hasMouseButtonChanged && !IsCursorLocked,
        ReportKind.Touch or ReportKind.Lift => _fingers.BeganOrEnded(report.Id),
        _ => false,
    };

    /// <summary>A text field takes any number of these in a frame. The others may end the typing, so they wait.</summary>
    private bool IsPartOfTyping(Key key) =>
        IsTyping && key.IsOnKeyboard && key is not (Key.Enter or Key.Escape or Key.Backquote);

    private void Apply(InputReport report)
    {
        switch (report.Kind)
        {
            case ReportKind.Press: Press((Key)report.Id); break;
            case ReportKind.Release: SetDown((Key)report.Id, false); break;
            case ReportKind.Text: _keystrokes.Add(Stroke(Key.None, report.Text)); break;
            case ReportKind.MouseTo: MovePointer(report.Value); break;
            case ReportKind.MouseBy when IsCursorLocked: MouseDelta += report.Value; break;
            case ReportKind.MouseBy: MovePointer(MousePosition + report.Value); break;
            case ReportKind.Wheel: Wheel += report.Value.Y; break;
            case ReportKind.Touch: _fingers.Put(report.Id, report.Value); break;
            case ReportKind.Lift: _fingers.Lift(report.Id); break;
            case ReportKind.Stick: _sticks[report.Id] = report.Value; break;
            case ReportKind.Focus or ReportKind.Blur: SetFocus(report.Kind == ReportKind.Focus); break;
        }
    }

    private void Press(Key key)
    {
        SetDown(key, true);
        if (key.IsOnKeyboard) _keystrokes.Add(Stroke(key, text: null));
    }

    private Keystroke Stroke(Key key, string? text) => new(key, text, _isDown[(int)Key.Shift], _isDown[(int)Key.Control]);

    private void SetDown(Key key, bool isDown)
    {
        if (key == Key.None || _isDown[(int)key] == isDown) return;

        _isDown[(int)key] = isDown;
        _hasChanged[(int)key] = true;
        _hasMouseButtonChanged |= key.IsOnMouse;
        _pressedWhilePointing[(int)key] = isDown && key.IsOnMouse && IsPointerFreed;
        if (isDown && key == PointerKey) GiveHeldButtonsToPointer();
        if (key != Key.MouseLeft) return;

        if (!isDown) _fingers.Lift(ScreenTouch.MouseFinger);
        else if (!IsCursorLocked) _fingers.Put(ScreenTouch.MouseFinger, MousePosition);
    }

    private void MovePointer(Vector2 position)
    {
        if (!IsCursorLocked) MouseDelta += position - MousePosition;
        MousePosition = position;
        _fingers.Move(ScreenTouch.MouseFinger, position);
    }

    private void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus) return;

        HasFocus = hasFocus;
        if (!hasFocus) LetGoOfEverything();
        FocusChanged?.Invoke(hasFocus);
    }

    // The releases will go to another window. What the fingers and the mouse were doing is called off, not finished.
    private void LetGoOfEverything()
    {
        _fingers.CancelAll();
        for (var key = 0; key < Keys.Count; key++) SetDown((Key)key, false);
        Array.Clear(_sticks);
    }
}
