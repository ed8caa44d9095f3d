namespace Solvane.UI;

/// <summary>Tells how wide the screen is, from 0 at 4:3 to 1 at about 19.5:9, and when its size changes.</summary>
public sealed class WideCoefManager : Component
{
    private const float Epsilon = 0.001f;
    private const float WidePhoneAspect = 2.1653333f;
    private const float TabletAspect = 1.3333334f;

    private static readonly AppLocal<WideCoefManager?> Newest = new();

    private float _wideLimit;
    private float _squareLimit;
    private Vector2 _screenSize;

    public event Action? OnResoulutionChanged;

    public static WideCoefManager? Instance => Newest.Value;

    public void Initialize(float wideLimit, float squareLimit) => (_wideLimit, _squareLimit) = (wideLimit, squareLimit);

    public float GetWideCoef()
    {
        var range = _wideLimit - _squareLimit;
        if (range < Epsilon) return 1;

        var screen = App.Display.Size;
        return Maths.Clamp01((screen.X / screen.Y - _squareLimit) / range);
    }

    /// <summary>The first value at a coefficient of 0, and the second at 1.</summary>
    public float Interpolate(float wide, float square) => wide + (square - wide) * GetWideCoef();

    protected override void OnCreate()
    {
        Newest.Value = this;
        Initialize(WidePhoneAspect, TabletAspect);
    }

    protected override void OnLateUpdate()
    {
        if (App.Display.Size == _screenSize) return;

        OnResoulutionChanged?.Invoke();
        _screenSize = App.Display.Size;
    }
}
