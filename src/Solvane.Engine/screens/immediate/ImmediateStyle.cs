namespace Solvane.Engine.Screens;

/// <summary>The look and size, in pixels, of an immediate-mode widget. A size of zero fits the text.</summary>
public readonly record struct ImmediateStyle(Color Background, Align Align, float FontSize = 14, Vector2 Size = default)
{
    public static readonly ImmediateStyle Button = new(Color.Hex(0x344154), Align.Center);
    public static readonly ImmediateStyle Label = new(Color.Clear, Align.Start);
    public static readonly ImmediateStyle Box = new(Color.Hex(0x141B26, 0.85f), Align.Center);
    public static readonly ImmediateStyle TextField = new(Color.Hex(0x0C1119, 0.9f), Align.Start);
}
