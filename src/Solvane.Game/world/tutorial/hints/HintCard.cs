namespace Solvane.Tutorial;

/// <summary>Fades a hint in whenever it appears, so that the eye catches the change.</summary>
public sealed class HintCard : Component
{
    private const float FadeSeconds = 0.35f;

    public CanvasGroup group = null!;

    /// <summary>With none, it stays until something else hides it.</summary>
    public float? secondsOnShow;

    public void Hide() => Object.IsActive = false;

    protected override void OnEnable()
    {
        this.Tween(FadeSeconds, progress => group.Alpha = progress);
        if (secondsOnShow is { } seconds) this.After(seconds, Hide);
    }
}
