namespace Solvane.Engine.Input;

/// <summary>Ties an action, by its name, to something on a device. A button reads as (1, 0) while it is down.</summary>
public sealed record Binding(string Action, Func<InputState, Vector2> Read) : IAsset
{
    public bool ReportsRelease { get; private init; } = true;

    /// <summary>A button whose handlers hear only presses, so that a tap stays set until it has been acted on.</summary>
    public static Binding Latch(string action, Key key) => Button(action, key) with { ReportsRelease = false };

    public static Binding Button(string action, Key key) =>
        new(action, input => input.IsHeldInWorld(key) ? Vector2.UnitX : Vector2.Zero);

    /// <summary>Four keys as a direction of length 1.</summary>
    public static Binding Direction(string action, Key up, Key left, Key down, Key right) =>
        new(action, input => new Vector2(input.Axis(left, right), input.Axis(down, up)).Normalized);

    /// <summary>The mouse's speed in pixels a second, times the scale.</summary>
    public static Binding MouseLook(string action, Vector2 scale) => new(action, input => input.LookRate * scale);

    public static Binding Tilt(string action, Stick stick, Vector2 scale) => new(action, input => input.TiltOf(stick) * scale);
}

/// <summary>A named set of bindings: one way to play.</summary>
public sealed class ControlScheme(string name, params Binding[] bindings) : IAsset
{
    public string Name => name;
    public IReadOnlyList<Binding> Bindings => bindings;
}
