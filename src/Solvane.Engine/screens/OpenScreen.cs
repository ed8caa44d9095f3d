namespace Solvane.Engine.Screens;

/// <summary>
/// While this runs its object counts as an open screen: the pointer is free, and Esc goes to the last one opened.
/// </summary>
public sealed class OpenScreen : Component
{
    /// <summary>Esc was pressed. With no listener the screen stays, and so do those beneath it.</summary>
    public Signal CloseRequested { get; } = new();

    protected override void OnEnable() => App.Screens.Opened(this);

    protected override void OnDisable() => App.Screens.Closed(this);
}
