/*
 * Lists the town's bindings for gamepad and for keyboard with mouse, and builds a switched-off
 * input from them. Both tables name the same actions, so code that asks for an action by name
 * needn't know the device. A new action therefore belongs in both.
 */
using Solvane.Player;

namespace Solvane.Content;

/// <summary>Which key does what in town. Building, talking and the screens read their keys themselves.</summary>
public static class KeyBindings
{
    /// <summary>
    /// A mouse move of 100 pixels turns the view by 12 degrees.
    /// </summary>
    public const float DegreesPerMousePixel = 0.12f;

    /// <summary>
    /// The right trigger feeds both GeneralAction and MeleeAction, as the left mouse button does in
    /// the other table.
    /// </summary>
    private static readonly Binding[] Gamepad =
    [
        Binding.Tilt("Move", Stick.Left, Vector2.One),
        Binding.Tilt("Look", Stick.Right, new Vector2(180, -120)),
        Binding.Latch("Jump", Key.PadSouth),
        Binding.Button("Sprint", Key.PadLeftShoulder),
        Binding.Button("GeneralAction", Key.PadRightTrigger),
        Binding.Button("MeleeAction", Key.PadRightTrigger),
        Binding.Button("AdditionalAction", Key.PadLeftTrigger),
        Binding.Button("Interact", Key.PadWest),
        Binding.Button("InteractSelf", Key.PadNorth),
        Binding.Button("ReloadingAction", Key.PadEast),
    ];

    private static readonly Binding[] KeyboardAndMouse =
    [
        Binding.Direction("Move", Key.W, Key.A, Key.S, Key.D),
        Binding.MouseLook("Look", new Vector2(DegreesPerMousePixel, -DegreesPerMousePixel)),
        Binding.Latch("Jump", Key.Space),
        Binding.Button("Sprint", Key.Shift),
        Binding.Button("GeneralAction", Key.MouseLeft),
        Binding.Button("MeleeAction", Key.MouseLeft),
        Binding.Button("AdditionalAction", Key.MouseRight),
        Binding.Button("Interact", Key.F),
        Binding.Button("InteractSelf", Key.Q),
        Binding.Button("ReloadingAction", Key.R),
    ];

    /// <summary>
    /// Has to stay below both tables: static fields are set in textual order, and spreading a table
    /// that is still null would throw. The keyboard scheme includes the gamepad's bindings, so a
    /// pad works there too.
    /// </summary>
    private static readonly ControlScheme[] Schemes =
        [new(nameof(Gamepad), Gamepad), new(PlayerInputView.KeyboardAndMouse, [.. KeyboardAndMouse, .. Gamepad])];

    /// <summary>Off until the player proves to be the local one. Beside on-screen controls, only a gamepad counts.</summary>
    public static ActionInput Build() => new() { Schemes = Schemes, CurrentScheme = nameof(Gamepad), Enabled = false };
}
