using Solvane.Inventory;
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Harness;

// Weapons and health.
public sealed partial class PlayerPeer
{
    /// <summary>As the server has it.</summary>
    public int Health => BodyOn(town.Server).Get<PlayerHealthView>().HealthViewModel.Health;

    /// <summary>Skips the shop: the weapon is in the inventory, and in the hand.</summary>
    public void Arm(ItemKey weapon, int? rounds = null)
    {
        var inventory = Body.Get<PlayerInventoryView>().InventoryViewModel;
        town.StepUntil(() => !inventory.IsAwaitingSave);
        var cell = inventory.FindFirstEmptyCell();
        var document = weapon.Document;
        if (rounds is { } loaded) document = new KvxFileParser(document).With(ItemFields.AvailableAmmo, loaded);

        Do(() => inventory.AddItem(document, 1));
        Do(() => inventory.EquipCell(cell));
        town.Settle();
    }

    /// <summary>Raises the held item, and puts the crosshair on the target.</summary>
    public void AimAt(SceneObject target)
    {
        if (!Body.Get<InteractionSystem>().IsItemRaised) this.Press(Key.MouseRight);
        town.StepSeconds(0.5);
        LookAt(target);
        town.StepSeconds(0.3);
    }

    /// <summary>One shot, swing or punch, and the time that it takes to land and for the next to be allowed.</summary>
    public void Attack()
    {
        this.Hold(Key.MouseLeft);
        town.Step(2);
        this.Release(Key.MouseLeft);
        town.StepSeconds(1.1);
    }
}
