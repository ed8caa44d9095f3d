namespace Solvane.Player;

/// <summary>An on-screen stick, which fades away when it has been left alone for a while.</summary>
public sealed class UIVirtualJoystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The stick is fully pushed a little before the finger reaches its rim.</summary>
    private const float DeflectionPerWidth = 2.5f;

    public LayoutRect containerRect = null!;
    public LayoutRect? handleRect;
    public CanvasGroup fadingGroup = null!;
    public float fadeOutTimer = 5;
    public float fadeOutTime = 1;
    public float hiddenAlpha = 0.05f;
    public float unhiddenAlpha = 1;
    public float joystickRange = 50;
    public float magnitudeMultiplier = 1;
    public bool invertXOutputValue;
    public bool invertYOutputValue;
    public Signal<Vector2> joystickOutputEvent = new();

    private Routine? _fade;
    private bool _isHeld;

    public void OnPointerDown(PointerEvent pointer)
    {
        OnDrag(pointer);
        _isHeld = true;
        _fade?.Stop();
        fadingGroup.Alpha = unhiddenAlpha;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var fromMiddle = containerRect.ScreenToLocal(pointer.Position) - containerRect.Rect.Center;
        Deflect((fromMiddle / containerRect.Size * DeflectionPerWidth).LimitedTo(1));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Release();
        _fade?.Stop();
        _fade = StartRoutine(FadeOut());
    }

    protected override void OnStart()
    {
        handleRect?.AnchoredPosition = Vector2.Zero;
        fadingGroup.Alpha = hiddenAlpha;
    }

    // Hidden under a finger, as at death, it would hear of no lift and leave the player walking.
    protected override void OnDisable()
    {
        if (_isHeld) Release();
    }

    private void Release()
    {
        _isHeld = false;
        Deflect(Vector2.Zero);
    }

    private void Deflect(Vector2 deflection)
    {
        var signs = new Vector2(invertXOutputValue ? -1 : 1, invertYOutputValue ? -1 : 1);
        joystickOutputEvent.Raise(deflection * signs * magnitudeMultiplier);
        handleRect?.AnchoredPosition = deflection * joystickRange;
    }

    private IEnumerator<Wait> FadeOut()
    {
        yield return Wait.Seconds(fadeOutTimer);

        for (var remaining = fadeOutTime; remaining >= 0; remaining -= Time.Delta)
        {
            fadingGroup.Alpha = Maths.Blend(hiddenAlpha, unhiddenAlpha, remaining / fadeOutTime);
            yield return Wait.NextFrame;
        }
    }
}
