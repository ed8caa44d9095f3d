namespace Solvane.Engine.Screens;

/// <summary>A switch that a click turns on or off.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    public Signal<bool> Changed { get; } = new();

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Active while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            ShowMarks();
            if (value) Group?.SwitchOffAllBut(this);
            Changed.Raise(value);
        }
    }

    private ToggleGroup? Group => IsAttached ? Object.FindInParents<ToggleGroup>() : null;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (CanBeUsed && (!IsOn || Group is not { AllowsNone: false })) IsOn = !IsOn;
    }

    protected override void OnCreate() => ShowMarks();

    private void ShowMarks()
    {
        OnMark?.IsActive = IsOn;
        OffMark?.IsActive = !IsOn;
    }
}

/// <summary>Of the toggles below its object, at most one is on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may turn off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Object.FindAllInChildren<Toggle>(includeInactive: true))
            if (toggle != chosen) toggle.IsOn = false;
    }
}
