using Modules.Modding;
using Solvane.Player;
using Solvane.Weapon;

namespace Solvane.Misc;

/// <summary>Added on the server to a person who has caught fire: hurts once a second, and then removes itself.</summary>
public sealed class FireDamager : NetworkComponent
{
    private float _damageTime = 5;
    private int _damagePerSecond = 10;

    public void Initialize(float damageTime, int damagePerSecond) =>
        (_damageTime, _damagePerSecond) = (damageTime, damagePerSecond);

    protected override void OnStart() => StartRoutine(Burn(Find<IDamageable>()));

    private IEnumerator<Wait> Burn(IDamageable? victim)
    {
        // Someone who has died of it does not wake at the hospital still burning.
        for (var second = 0; second <= _damageTime && Find<HealthView>() is not { HealthViewModel.IsAlive: false }; second++)
        {
            victim?.DealDamage(_damagePerSecond, DamageType.Burning);
            yield return Wait.Seconds(1);
        }

        Destroy();
    }
}
