namespace Solvane.Engine.Screens;

public class Button : Control, IPointerClickHandler
{
    public Signal Clicked { get; } = new();

    /// <summary>True when it goes down and false when it comes up, for a button that stands for a held key.</summary>
    public Signal<bool> Held { get; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (CanBeUsed) Clicked.Raise();
    }

    protected override void OnPressedChanged() => Held.Raise(IsPressed);
}
