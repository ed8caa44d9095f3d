using System.Globalization;
using Modules.Modding;
using Solvane.Helpers;
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Weapon;

/// <summary>
/// How a hit or a heal reaches its target: at once on this client's copy, and as a claim that the server checks. A host's copy is
/// the server's, so there the claim alone counts.
/// </summary>
public static class DamageRoad
{
    extension(ModObjectView sender)
    {
        public void ReportHit(SceneObject target, int damage, DamageType type)
        {
            if (!sender.IsLocalPlayer || target.Find<IDamageable>() is not { } damageable) return;

            if (!sender.IsServer) damageable.DealDamage(damage, type);
            sender.CmdOnServerBehaviorEvents(nameof(DamageEvent), JsonNodeHelpers.SerializeDamage(damage, type), target);
        }

        public void ReportHeal(SceneObject target, int hp)
        {
            if (!sender.IsLocalPlayer || target.Find<IHealable>() is not { } healable) return;

            if (!sender.IsServer) healable.HealHp(hp);
            sender.CmdOnServerBehaviorEvents(nameof(HealEvent), hp.ToString(CultureInfo.InvariantCulture), target);
        }
    }
}
