using System.Globalization;
using Modules.Modding;
using Solvane.Helpers;
using Solvane.Misc;
using Solvane.Player;
using Solvane.Weapon;

namespace Solvane.Modding;

using Solvane.DialogWindow;

/// <summary>The server's judgement of what a player claims to have done to a target: only what the held item can do.</summary>
internal sealed class HeldItemClaim(NetworkIdentity player, NetworkIdentity target)
{
    /// <summary>The server sees both a little behind where the player saw them.</summary>
    private const float RangeSlack = 3;

    /// <summary>A single-shot weapon fires as fast as its trigger is clicked; nobody clicks faster than this.</summary>
    private const float FastestClick = 0.1f;

    private readonly KvxFileParser _held = new(player.Get<InteractionSystem>().EquippedItemData);

    /// <summary>What the item does is the catalogue's, whatever the client's copy of its document says.</summary>
    private KvxFileParser Kind => field ??= new KvxFileParser(ItemCatalogue.DocumentOf(_held.Key));

    private bool IsOnSelf => target == player;

    public bool Allows(string eventName, string data) => CanAct && eventName switch
    {
        nameof(DamageEvent) => JsonNodeHelpers.DeserializeDamage(data) is ( >= 0 and var damage, var type)
            && AllowsDamage(damage, type),
        nameof(HealEvent) => int.TryParse(data, CultureInfo.InvariantCulture, out var health)
            && health >= 1 && AllowsHeal(health),
        _ => false,
    };

    // The dead have let go of what they held, and a prisoner's hands are cuffed.
    private bool CanAct =>
        player.Get<PlayerHealthView>().HealthViewModel.IsAlive && !ArrestManager.Instance.IsArrested(player);

    private bool AllowsDamage(int damage, DamageType type) => _held.Key.Type switch
    {
        ModType.Food => IsOnSelf && type == DamageType.None && damage == Kind.GetInt(ItemFields.Damaging),
        _ => HeldAttack() is { } attack && (damage, type) == (attack.Damage, attack.Type) && CanHit(attack),
    };

    /// <summary>
    /// The least time between two attacks of the held item, for an accepted damage claim; none where a target may take
    /// many hits at once, as a fire from the extinguisher's spray, or none but oneself is hurt.
    /// </summary>
    public double? AttackInterval(string eventName) => eventName != nameof(DamageEvent) ? null : _held.Key.Type switch
    {
        _ when _held.Data == "" => player.Get<PlayerFightSystem>().punchTime,
        ModType.Melee => Kind.Node.Member(ItemFields.SwingTime).AsFloat(),
        ModType.Weapon when _held.Key == KnownItems.FireExtinguisher => null,
        ModType.Weapon => Kind.GetInt(ItemFields.BurstInSec) is >= 1 and var perSecond ? 1.0 / perSecond : FastestClick,
        _ => null,
    };

    private IAttack? HeldAttack() =>
        _held.Data == "" ? player.Find<PlayerFightSystem>() : ModLoader.LoadModTemplate(_held)?.Prototype.Find<IAttack>();

    private bool CanHit(IAttack attack) =>
        IsWithin(attack.Range) && (attack.Type != DamageType.Extinguisher || target.Find<FireView>() is not null);

    private bool AllowsHeal(int health) => _held.Key.Type switch
    {
        ModType.Food => IsOnSelf
            && health >= Kind.GetInt(ItemFields.HealingMin) && health <= Kind.GetInt(ItemFields.HealingMax),
        ModType.Buffer => health == Kind.GetInt(ItemFields.HealingHp) && UseConsentToHeal(),
        _ => false,
    };

    // Distance does not count: a patient who has walked on while accepting is charged all the same.
    private bool UseConsentToHeal() => IsOnSelf || Consents.Current.TryUseForHeal(player, target);

    private bool IsWithin(float range) =>
        Vector3.Distance(player.Transform.Position, target.Transform.Position) <= range + RangeSlack;
}
