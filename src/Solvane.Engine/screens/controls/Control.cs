namespace Solvane.Engine.Screens;

/// <summary>
/// Something that the player works with the pointer. It lights up under it, darkens when pressed and dims when disabled.
/// </summary>
public abstract class Control : ScreenElement, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private const float HoverHighlight = 0.1f;
    private const float PressedHighlight = -0.18f;

    private bool _isHovered;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (IsRunning) ShowState();
        }
    } = true;

    /// <summary>The graphic that shows hovering and pressing.</summary>
    public Graphic? Target { get; set; }

    /// <summary>Off for a control that only shows a value, like a health bar.</summary>
    public bool DimsWhenDisabled { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>It is running, and neither it nor a group above it is disabled.</summary>
    public bool CanBeUsed
    {
        get
        {
            for (var above = Object; above is not null; above = above.Parent)
                if (above.Find<CanvasGroup>() is { Interactable: false }) return false;

            return Interactable && IsRunning;
        }
    }

    public void OnPointerEnter(PointerEvent pointer) => SetHovered(true);

    public void OnPointerExit(PointerEvent pointer) => SetHovered(false);

    public virtual void OnPointerDown(PointerEvent pointer) => SetPressed(CanBeUsed);

    public void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    protected override void OnDisable()
    {
        base.OnDisable();
        SetHovered(false);
        SetPressed(false);
    }

    protected virtual void OnPressedChanged() { }

    private void SetHovered(bool isHovered)
    {
        _isHovered = isHovered;
        ShowState();
    }

    private void SetPressed(bool isPressed)
    {
        if (IsPressed == isPressed) return;

        IsPressed = isPressed;
        ShowState();
        OnPressedChanged();
    }

    private void ShowState()
    {
        var highlight = IsPressed ? PressedHighlight : _isHovered ? HoverHighlight : 0;
        Target?.Highlight = CanBeUsed ? highlight : 0;
    }
}
