using Modules.Modding;
using Solvane.Helpers;
using Solvane.Modding;
using Solvane.Network;
using Solvane.Weapon;

namespace Solvane.Player;

/// <summary>What people, barrels and fires share: health that the server owns, and that reported hits lower.</summary>
public abstract class HealthView(int defaultHealth) : NetworkView, IDamageable
{
    /// <summary>The maximum, too.</summary>
    public int startHealth = defaultHealth;

    public HealthViewModel HealthViewModel => (HealthViewModel)ViewModel;

    public abstract void DealDamage(int damage, DamageType type);

    /// <summary>On the server: a player's claim that has passed the checks, and names this object.</summary>
    public virtual void OnBehaviorEvent(string eventName, string eventData)
    {
        if (eventName != nameof(DamageEvent)) return;

        var (damage, type) = JsonNodeHelpers.DeserializeDamage(eventData);
        DealDamage(damage, type);
    }

    protected override void OnCreate() => ViewModel = new HealthViewModel(startHealth);

    protected override void OnStartServer()
    {
        HealthViewModel.OnNetworkConnected();
        Find<ModObjectView>()?.onServerBehaviorEvent.Add(OnBehaviorEvent);
    }
}
