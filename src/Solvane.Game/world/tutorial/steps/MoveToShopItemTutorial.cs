/*
 * Leads the player to the nearest shop that holds the wanted item, and completes when such a shop
 * is within the arrival radius or is passed to CompleteIfStocked.
 */
using Solvane.Inventory;
using Solvane.Modding;

namespace Solvane.Tutorial;

/// <summary>Sends the player to the nearest shop that stocks an item.</summary>
public sealed class MoveToShopItemTutorial : MoveToPointTutorial
{
    public ModType modType = ModType.Weapon;
    public int itemId;

    /// <summary>
    /// Call it before Run, which sends the search for a shop with the values of that moment.
    /// </summary>
    public void Init(ModType modType, int itemId) => (this.modType, this.itemId) = (modType, itemId);

    public override void Run()
    {
        base.Run();
        CompleteNear(StocksItem);
    }

    public override void ShowPath() =>
        NavigationManager.Instance!.FindNearestShopContains((int)modType, itemId, DrawPathWhilePlaying);

    public void CompleteIfStocked(SceneObject? shop)
    {
        if (IsPlaying() && shop is not null && StocksItem(shop)) Complete();
    }

    /// <summary>
    /// The tag is tested first, so that other objects nearby cost no search for a shop view.
    /// </summary>
    private bool StocksItem(SceneObject near) =>
        near.Tag == ShopInventoryView.Tag && near.Find<ShopInventoryView>() is { } shop && shop.Contains((int)modType, itemId);
}
