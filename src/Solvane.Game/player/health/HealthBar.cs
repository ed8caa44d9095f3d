namespace Solvane.Player;

/// <summary>Shows health as the length and the colour of a slider's fill.</summary>
public sealed class HealthBar : Component
{
    /// <summary>The slider on this object, unless another is set.</summary>
    public Slider? healthSlider;

    public Gradient healthBarGradient = null!;

    private Image? _fillingImage;
    private int _maxHealth;

    private Slider Slider => healthSlider ??= Get<Slider>();

    public void SetMaxHealth(int health)
    {
        _maxHealth = health;
        Slider.Max = health;
        SetHealth(health);
    }

    public void SetHealth(int health)
    {
        Slider.Value = health;
        _fillingImage ??= Slider.Fill!.Object.Get<Image>();
        _fillingImage.Color = healthBarGradient.Evaluate(Maths.InverseBlend(0, _maxHealth, health));
    }
}
