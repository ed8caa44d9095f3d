using Solvane.Helpers;

namespace Solvane.Player;

/// <summary>Keeps health between 0 and its maximum. Reaching 0 kills, and any healing revives.</summary>
public sealed class HealthViewModel(int maxHealth) : BaseViewModel
{
    public HealthModel HealthModel { get; } = new() { maxHealth = maxHealth, health = maxHealth, isAlive = maxHealth > 0 };

    public int Health
    {
        get => HealthModel.health;
        set => Set(ref HealthModel.health, value);
    }

    public bool IsAlive
    {
        get => HealthModel.isAlive;
        set => Set(ref HealthModel.isAlive, value);
    }

    public void ApplyDamage(int damage) => Lose(Math.Abs((long)damage));

    public void ApplyHeal(int heal) => Gain(Math.Abs((long)heal));

    public void ChangeHealth(int newHealth)
    {
        if (newHealth < Health) Lose((long)Health - newHealth);
        else if (newHealth > Health) Gain((long)newHealth - Health);
    }

    public override void OnNetworkConnected()
    {
        base.OnNetworkConnected();
        OnPropertyChanged(nameof(Health));
        OnPropertyChanged(nameof(IsAlive));
    }

    // Amounts are long, so that a huge one cannot wrap round and turn a heal into a kill.
    private void Lose(long amount)
    {
        Health = Clamped(Health - amount);
        if (Health == 0) IsAlive = false;
    }

    private void Gain(long amount)
    {
        Health = Clamped(Health + amount);
        if (Health > 0) IsAlive = true;
    }

    private int Clamped(long health) => (int)Math.Max(0, Math.Min(health, HealthModel.maxHealth));
}
