using Solvane.Inventory;
using Solvane.Modding;
using Solvane.Player;
using Solvane.Weapon;

namespace Modules.Modding;

/// <summary>Food and drink: one unit is used up, and heals by an amount drawn from its range, or sometimes harms.</summary>
public sealed class SimpleHealingBehavior : SimpleBuffBehavior
{
    public override void Buff()
    {
        OnBehaviorEvent(new BuffSelfEvent());
        HealHp(Holder.Object);
    }

    public void HealHp(SceneObject target)
    {
        if (target.Find<IHealable>() is null || target.Find<IDamageable>() is null) return;

        var amount = DrawAmount(Holder.App.Random);
        if (amount == 0) return;

        if (amount > 0) Holder.ReportHeal(target, amount);
        else Holder.ReportHit(target, -amount, DamageType.None);

        // Last, since the server believes the event only while the food is still in the hand.
        Holder.Get<PlayerInventoryView>().RemoveItem(Number(ItemFields.TypeId), Number(ItemFields.ItemId), count: 1);
    }

    /// <summary>Below zero for harm; zero only for food that has no other amount to give.</summary>
    private int DrawAmount(RandomSource random)
    {
        var (least, most, harm) = (Number(ItemFields.HealingMin), Number(ItemFields.HealingMax), Number(ItemFields.Damaging));
        if (least > most || (least, most) == (0, 0)) return 0;
        if (harm > 0 && random.Range(0, 2) == 1) return -harm;

        int amount;
        do amount = random.Range(least, most + 1);
        while (amount == 0);
        return amount;
    }

    private int Number(string key) => Data.Member(key).AsInt();
}
