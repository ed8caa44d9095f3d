namespace Solvane.Yard;

/// <summary>Shows either the yard's panel or the button that opens it.</summary>
public sealed class YardPanelSwitch : Component
{
    public SceneObject panel = null!;
    public SceneObject opener = null!;

    public void Flip() => (panel.IsActive, opener.IsActive) = (opener.IsActive, panel.IsActive);

    protected override void OnUpdate()
    {
        if (App.Input.WasPressed(Key.Tab)) Flip();
    }
}
