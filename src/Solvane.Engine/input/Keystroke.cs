namespace Solvane.Engine.Input;

/// <summary>One step of typing: either some text, or a key that went down or repeats.</summary>
public readonly record struct Keystroke(Key Key, string? Text, bool WithShift, bool WithControl);
