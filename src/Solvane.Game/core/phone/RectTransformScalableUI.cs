namespace Solvane.UI;

/// <summary>Shrinks its element as the screen gets wider.</summary>
public sealed class RectTransformScalableUI : Component
{
    /// <summary>The element's scale on the widest screens.</summary>
    public float scale = 0.85f;

    private WideCoefManager? _manager;

    public void OnResolutionChanged()
    {
        if (WideCoefManager.Instance is { } manager) Transform.LocalScale = new Vector3(manager.Interpolate(1, scale));
    }

    protected override void OnStart()
    {
        _manager = WideCoefManager.Instance;
        _manager?.OnResoulutionChanged += OnResolutionChanged;
        OnResolutionChanged();
    }

    protected override void OnDestroy() => _manager?.OnResoulutionChanged -= OnResolutionChanged;
}
