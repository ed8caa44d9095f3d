namespace Solvane.Engine.Screens;

/// <summary>Keeps its object's descendants from being seen or hit outside its rectangle.</summary>
public sealed class Mask : ScreenElement
{
    public float Radius { get; set; }
}
