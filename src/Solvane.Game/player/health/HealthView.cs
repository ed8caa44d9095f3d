using Modules.Modding;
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

    protected override void OnCreate() => ViewModel = new HealthViewModel(startHealth);

    protected override void OnStartServer()
    {
        HealthViewModel.OnNetworkConnected();
    }
}
