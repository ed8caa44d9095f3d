using Solvane.Inventory;
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Tutorial;

/// <summary>Shows one of two hints, since one of them is true only of a player who carries a passport and nothing else.</summary>
public sealed class BelongingsAwareHint : Component
{
    public SceneObject whileOnlyPassport = null!;
    public SceneObject otherwise = null!;

    private PlayerInventoryViewModel _inventory = null!;

    protected override void OnEnable() =>
        _inventory = PlayerManager.Instance!.Player!.Get<PlayerInventoryView>().InventoryViewModel;

    protected override void OnLateUpdate()
    {
        var cells = _inventory.InventoryItems;
        var onlyPassport = cells.Any(cell => !cell.IsEmpty())
            && cells.All(cell => cell.IsEmpty() || cell.Item.Key == KnownItems.Passport);
        whileOnlyPassport.IsActive = onlyPassport;
        otherwise.IsActive = !onlyPassport;
    }
}
