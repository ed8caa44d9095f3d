namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>A screen that fades away when its animator is triggered.</summary>
public sealed class FadingVeil : Component
{
    public float seconds = 0.6f;

    protected override void OnCreate() => Get<Animator>().Triggered += _ => Fade();

    private void Fade()
    {
        var veil = Get<CanvasGroup>();
        veil.BlocksPointer = false;
        this.Tween(seconds, share => veil.Alpha = 1 - share, done: () => Object.IsActive = false);
    }
}
