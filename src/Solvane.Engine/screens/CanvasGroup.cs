namespace Solvane.Engine.Screens;

/// <summary>Fades, disables or lets the pointer through its object and everything below it.</summary>
public sealed class CanvasGroup : ScreenElement
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;
}
