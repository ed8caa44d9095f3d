namespace Solvane.Tutorial;

/// <summary>Lets its object be seen and clicked only while another is inactive.</summary>
public sealed class StandIn : Component
{
    public SceneObject principal = null!;

    private CanvasGroup _group = null!;

    protected override void OnCreate() => _group = Object.Add<CanvasGroup>();

    protected override void OnLateUpdate()
    {
        _group.BlocksPointer = !principal.IsActive;
        _group.Alpha = principal.IsActive ? 0 : 1;
    }
}
