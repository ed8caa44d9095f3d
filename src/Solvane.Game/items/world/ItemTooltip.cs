/// <summary>A world item's icon on a stick above it, turned to the camera.</summary>
public sealed class ItemTooltip : Component
{
    public SceneObject iconObj = null!;
    public MeshRenderer icon = null!;
    public SceneObject stickObj = null!;

    private Camera? _mainCamera;
    private Sprite? _iconSprite;

    /// <summary>
    /// A server without a client has nobody to show the icon to, so the per-frame work is switched
    /// off.
    /// </summary>
    protected override void OnStart() => Enabled = !App.Network.IsServerOnly;

    protected override void OnLateUpdate()
    {
        _mainCamera ??= Camera.Main;
        if (_mainCamera is null || (_iconSprite is null && !TryTakeIcon())) return;

        var eye = _mainCamera.Transform.Position;
        // Looking at the eye at the stick's own height keeps the stick upright, while the icon
        // tilts fully towards the camera.
        stickObj.Transform.LookAt(eye with { Y = stickObj.Transform.Position.Y });
        iconObj.Transform.LookAt(eye);
    }

    /// <summary>
    /// Tried again each frame until an icon presenter turns up among the children.
    /// </summary>
    private bool TryTakeIcon()
    {
        if (Object.FindInChildren<ModIconPresenter>() is not { } presenter) return false;

        _iconSprite = presenter.tooltipIcon ?? presenter.icon;
        // With no icon, or one not to be shown, this disables the component, which also ends the
        // search.
        Enabled = iconObj.IsActive = stickObj.IsActive = presenter.showTooltip && _iconSprite is not null;
        if (Enabled) icon.SetMaterial(0, icon.Materials[0] with { Texture = _iconSprite!.Picture });
        return Enabled;
    }
}
