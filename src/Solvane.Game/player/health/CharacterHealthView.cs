using System.ComponentModel;
using Modules.Modding;

namespace Solvane.Player;

/// <summary>The health of a person, who can be healed and whose other components hear of death and revival.</summary>
public abstract class CharacterHealthView() : HealthView(defaultHealth: 100), IHealable
{
    private const int TestAmount = 25;

    public override void DealDamage(int damage, DamageType type) => HealthViewModel.ApplyDamage(damage);

    public virtual void HealHp(int hp)
    {
        Log.Info($"Heal hp {hp}");
        HealthViewModel.ApplyHeal(hp);
    }

    public void DamageTest() => DealDamage(TestAmount, DamageType.None);

    public void HealTest() => HealHp(TestAmount);

    protected override void OnPropertyChangedHandler(object? sender, PropertyChangedEventArgs change)
    {
        // An offline citizen has no server, and answers for itself.
        if (IsClientOnly) return;

        if (change.PropertyName == nameof(HealthViewModel.Health)) AnnounceHealth(HealthViewModel.Health);
        else if (change.PropertyName == nameof(HealthViewModel.IsAlive)) AnnounceIsAlive(HealthViewModel.IsAlive);
    }

    protected virtual void AnnounceHealth(int health) { }

    protected abstract void AnnounceIsAlive(bool isAlive);

    protected void RunHandlers(bool isAlive)
    {
        foreach (var affected in Object.FindAll<IDeathAffected>())
        {
            if (isAlive) affected.HandleRevive();
            else affected.HandleDeath();
        }
    }
}
