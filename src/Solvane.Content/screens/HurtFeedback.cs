namespace Solvane.Content;

/// <summary>Follows the health bar: writes its figure, and reddens the edges of the view at a wound and in death.</summary>
public sealed class HurtFeedback : Component
{
    private const float FadeSeconds = 0.7f;
    private const float LeastRedness = 0.45f;

    public Slider bar = null!;
    public Text figure = null!;
    public CanvasGroup redness = null!;
    public SceneObject deathNotice = null!;

    private float _shownHealth;

    protected override void OnCreate() => bar.Changed.Add(Show);

    protected override void OnUpdate()
    {
        if (!redness.Object.IsActive || deathNotice.IsActive) return;

        redness.Alpha -= Time.Delta / FadeSeconds;
        redness.Object.IsActive = redness.Alpha > 0;
    }

    private void Show(float health)
    {
        figure.Value = $"{health:0}";
        deathNotice.IsActive = health == 0;
        if (health < _shownHealth)
        {
            redness.Alpha = Maths.Blend(1, LeastRedness, bar.Normalized);
            redness.Object.IsActive = true;
        }

        _shownHealth = health;
    }
}
