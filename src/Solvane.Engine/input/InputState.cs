using System.Runtime.InteropServices;

namespace Solvane.Engine.Input;

/// <summary>What the player's devices are doing in this frame. Positions are pixels from the bottom left corner.</summary>
public sealed partial class InputState
{
    /// <summary>The names of the mouse's two axes.</summary>
    public const string MouseX = "Mouse X", MouseY = "Mouse Y";

    /// <summary>The names of the two axes of walking: the letters, the arrows and the left stick, from -1 to 1.</summary>
    public const string Horizontal = "Horizontal", Vertical = "Vertical";

    private const float AxisUnitsPerPixel = 0.1f;

    private readonly bool[] _isDown = new bool[Keys.Count];
    private readonly bool[] _hasChanged = new bool[Keys.Count];
    private readonly bool[] _pressedWhilePointing = new bool[Keys.Count];
    private readonly Vector2[] _sticks = new Vector2[2];
    private readonly List<Keystroke> _keystrokes = [];
    private readonly TouchTracker _fingers = new();
    private readonly Clock _time = App.Current.Time;
    private bool _frameBeganTyping;

    public InputState() => App.Current.Frame.Add(FramePhase.Input, TakeReports);

    /// <summary>This frame's input has been read, and no component has been updated yet.</summary>
    public event Action? Updated;

    public event Action<bool>? FocusChanged;

    public InputFeed Feed { get; } = new();
    public IClipboard Clipboard { get; set; } = new PrivateClipboard();
    public bool HasFocus { get; private set; } = true;

    public Vector2 MousePosition { get; private set; }

    /// <summary>How far the mouse moved in this frame, also while the cursor is locked.</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>
    /// A named axis. "Mouse X" and "Mouse Y" are this frame's movement of the mouse in tenths of a pixel: the units in
    /// which controls that turn by the frame's movement are tuned. "Horizontal" (D, the right arrow, the left stick to
    /// the right) and "Vertical" (W, the up arrow, the stick forward) go from -1 to 1.
    /// </summary>
    public float Axis(string name) => name switch
    {
        MouseX => MouseDelta.X * AxisUnitsPerPixel,
        MouseY => MouseDelta.Y * AxisUnitsPerPixel,
        Horizontal => Math.Clamp(Axis(Key.A, Key.D) + Axis(Key.Left, Key.Right) + TiltOf(Stick.Left).X, -1, 1),
        Vertical => Math.Clamp(Axis(Key.S, Key.W) + Axis(Key.Down, Key.Up) + TiltOf(Stick.Left).Y, -1, 1),
        _ => throw new ArgumentException($"There is no input axis called \"{name}\".", nameof(name)),
    };

    /// <summary>The mouse's movement in pixels a second, for looking around. Zero while a screen has the pointer.</summary>
    public Vector2 LookRate => IsPointerFreed || _time.Delta <= 0 ? Vector2.Zero : MouseDelta / _time.Delta;

    /// <summary>The notches that the wheel turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The fingers on the screen. The left button of a free mouse counts as one.</summary>
    public ReadOnlySpan<ScreenTouch> Touches => _fingers.Touches;

    /// <summary>This frame's typing, in order, for the text field that has the keyboard.</summary>
    public ReadOnlySpan<Keystroke> Keystrokes => CollectionsMarshal.AsSpan(_keystrokes);

    /// <summary>The game would like the cursor hidden and held. Open screens overrule it.</summary>
    public bool WantsCursorLock { get; set; }

    /// <summary>Frees a locked pointer for as long as it is held.</summary>
    public Key PointerKey { get; set; } = Key.Alt;

    /// <summary>
    /// A screen is open, or the pointer key is held, so the mouse points and neither looks nor fires. It changes as the
    /// reports are taken in, so that a click that comes in one frame with the key lands where it points.
    /// </summary>
    public bool IsPointerFreed => AreScreensOpen || _isDown[(int)PointerKey];

    /// <summary>What the window should do with the cursor now.</summary>
    public bool IsCursorLocked => WantsCursorLock && !IsPointerFreed;

    /// <summary>A text field has the keyboard, and everything else sees no keys.</summary>
    public bool IsTyping { get; internal set; }

    /// <summary>Some screen that takes the pointer is open.</summary>
    internal bool AreScreensOpen
    {
        get;
        set
        {
            field = value;
            if (value) GiveHeldButtonsToPointer();
        }
    }

    public bool IsHeld(Key key) => _isDown[(int)key] && !IsHidden(key);

    /// <summary>
    /// Held, and meant for the world rather than the screens: a mouse button counts only while the pointer is locked, and
    /// not at all when the pointer was free at any moment since it went down. Such a press belongs to the pointer until it
    /// comes up, even if the screen that it landed on closes meanwhile, so that no press reaches the world twice.
    /// </summary>
    public bool IsHeldInWorld(Key key) =>
        IsHeld(key) && !(key.IsOnMouse && (IsPointerFreed || _pressedWhilePointing[(int)key]));

    /// <summary>It went down in this frame.</summary>
    public bool WasPressed(Key key) => _hasChanged[(int)key] && IsHeld(key);

    /// <summary>It came up in this frame.</summary>
    public bool WasReleased(Key key) => _hasChanged[(int)key] && !_isDown[(int)key] && !IsHidden(key);

    /// <summary>-1, 0 or 1.</summary>
    public float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    /// <summary>No longer than 1, and zero near the stick's rest.</summary>
    public Vector2 TiltOf(Stick stick)
    {
        const float deadZone = 0.15f;
        var tilt = _sticks[(int)stick];
        return tilt.Normalized * Maths.InverseBlend(deadZone, 1, tilt.Length());
    }

    // A press that the world has let go of when the pointer was freed must not come back to it as a second press.
    private void GiveHeldButtonsToPointer()
    {
        for (var key = Key.MouseLeft; key <= Key.MouseMiddle; key++) _pressedWhilePointing[(int)key] |= _isDown[(int)key];
    }

    // The key that ends the typing belongs to the text field too.
    private bool IsHidden(Key key) => (IsTyping || _frameBeganTyping) && key.IsOnKeyboard;
}

public static class AppInput
{
    extension(App app)
    {
        public InputState Input => app.System<InputState>();
    }
}
