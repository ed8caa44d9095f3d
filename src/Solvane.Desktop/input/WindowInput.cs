using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Solvane.Desktop;

/// <summary>
/// Passes what happens in the window on to an app's input, and makes the pointer and keyboard do as the app asks.
/// </summary>
internal sealed unsafe class WindowInput : IClipboard, IDisposable
{
    private readonly App _app;
    private readonly NativeWindow _window;
    private readonly InputFeed _feed;
    private readonly Gamepads _gamepads;

    // A finger's number is its place here, which it keeps until it lifts.
    private readonly List<SDL_FingerID?> _fingers = [];
    private bool _isCursorLocked;

    // The pointer key has freed the pointer in this poll. The system was asked where the pointer is after the events that
    // came with the key were taken down, while it was locked: a movement among them is already in that place, and their
    // positions are stale, so a click among them lands where the pointer is.
    private bool _wasPointerPlaced;

    public WindowInput(App app, NativeWindow window)
    {
        (_app, _window, _feed) = (app, window, app.Input.Feed);
        _gamepads = new Gamepads(_feed);
        _feed.Polling += Poll;
        app.Input.Clipboard = this;
    }

    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Dispose()
    {
        _feed.Polling -= Poll;
        _gamepads.Dispose();
    }

    private void Poll()
    {
        FollowApp();
        SDL_Event happened;
        _wasPointerPlaced = false;
        while (SDL_PollEvent(&happened)) Take(happened);
        _window.ReportSizeTo(_app.Display);
    }

    private void FollowApp()
    {
        if (_isCursorLocked != _app.Input.IsCursorLocked)
        {
            if (_isCursorLocked) FreePointer();
            else LockPointer();
        }

        if (_app.Input.IsTyping == SDL_TextInputActive(_window.Handle)) return;

        if (_app.Input.IsTyping) SDL_StartTextInput(_window.Handle);
        else SDL_StopTextInput(_window.Handle);
    }

    private void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _app.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                _feed.SetFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                var key = KeyMap.Of(happened.key.scancode);
                _feed.Report(key, happened.key.down);
                if (happened.key.down && _isCursorLocked && key == _app.Input.PointerKey) FreePointer();
                break;
            case SDL_EVENT_TEXT_INPUT:
                _feed.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION when _wasPointerPlaced:
                break;
            case SDL_EVENT_MOUSE_MOTION when _isCursorLocked:
                _feed.MoveMouseBy(new Vector2(happened.motion.xrel, -happened.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                _feed.MoveMouseTo(FromWindow(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // A click lands where the pointer is, also when no motion came since the pointer was freed.
                if (!_isCursorLocked && !_wasPointerPlaced) _feed.MoveMouseTo(FromWindow(happened.button.x, happened.button.y));
                _feed.Report(KeyMap.Of(happened.button.Button), happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                _feed.TurnWheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION:
                var position = new Vector2(happened.tfinger.x, happened.tfinger.y) * _app.Display.Size;
                _feed.Touch(NumberOf(happened.tfinger.fingerID), FromTopLeft(position));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                var finger = NumberOf(happened.tfinger.fingerID);
                _fingers[finger] = null;
                _feed.Lift(finger);
                break;
            default:
                _gamepads.Take(happened);
                break;
        }
    }

    private void LockPointer()
    {
        _isCursorLocked = true;
        SDL_SetWindowRelativeMouseMode(_window.Handle, true);
    }

    /// <summary>
    /// Frees the pointer where the system has it. Left to itself, the system would put it back where it was when it was
    /// locked, and the game would learn of it only with the next movement; so a quick move and click after the key that
    /// frees it would land there. The key frees it as it comes, not a frame later when the game has taken it in.
    /// </summary>
    private void FreePointer()
    {
        // While the pointer is locked, a warp only tells the system where the game has it, which is where it goes when freed.
        if (SystemPointer() is { } place) SDL_WarpMouseInWindow(_window.Handle, place.X, place.Y);
        _isCursorLocked = false;
        SDL_SetWindowRelativeMouseMode(_window.Handle, false);

        float left, top;
        SDL_GetMouseState(&left, &top);
        _feed.MoveMouseTo(FromWindow(left, top));
        _wasPointerPlaced = true;
    }

    /// <summary>Where the system's pointer is over the window, if it is.</summary>
    private (float X, float Y)? SystemPointer()
    {
        float x, y;
        int left, top, width, height;
        SDL_GetGlobalMouseState(&x, &y);
        SDL_GetWindowPosition(_window.Handle, &left, &top);
        SDL_GetWindowSize(_window.Handle, &width, &height);
        (x, y) = (x - left, y - top);
        return x >= 0 && y >= 0 && x < width && y < height ? (x, y) : null;
    }

    private Vector2 FromWindow(float x, float y) => FromTopLeft(new Vector2(x, y) * _window.Density);

    private Vector2 FromTopLeft(Vector2 pixel) => pixel with { Y = _app.Display.Height - pixel.Y };

    private int NumberOf(SDL_FingerID finger)
    {
        if (_fingers.IndexOf(finger) is >= 0 and var known) return known;
        if (!_fingers.Contains(null)) _fingers.Add(null);

        var free = _fingers.IndexOf(null);
        _fingers[free] = finger;
        return free;
    }
}
