using Modules.Modding;

namespace Solvane.Weapon;

/// <summary>Something that attacks can hurt.</summary>
public interface IDamageable
{
    void DealDamage(int damage, DamageType type);
}
