/*
 * Plays trade from the walk to the counter to the money counted on the server. To buy, a player
 * drags from a shop cell to an own cell and confirms with "Yes"; to sell, the goods go across the
 * other way and are confirmed alike. Players start with a balance of 100, from which the expected
 * sums follow. Balances change with some delay, so the tests settle the town or step it until the
 * sum is right.
 */
using Solvane.Inventory;
using Solvane.Modding;
using Solvane.Player;
using static Solvane.Harness.PlayerPeer;

namespace Solvane.Game.Tests;

public sealed class ShopTests
{
    [Fact]
    public void A_newcomer_walks_to_the_grocery_and_buys_three_apples()
    {
        using var town = Town.Dedicated();
        var buyer = town.Join();

        buyer.WalkTo("Grocery");
        buyer.Interact();
        buyer.Drag(shopCell: "Apple", toCell: 1, units: 3);
        buyer.Click("Yes");

        // Three apples at 5 each leave 100 - 15 = 85.
        town.StepUntil(() => buyer.Balance == 85);
    }

    [Fact]
    public void On_a_phone_one_who_looks_at_the_seller_shops_with_a_finger()
    {
        using var town = Town.Dedicated();
        // This has to be set before Join, which brings in the player who is to use touch.
        town.JoinsByTouch = true;
        var buyer = town.Join();
        var counter = buyer.Store("Hardware").Transform;
        // Both points are in the counter's own space: the buyer stands 1 in front of it and looks
        // 1.6 up and 1.1 behind it, at the seller.
        buyer.StandAt(counter.TransformPoint(new Vector3(0, 0, 1)), counter.TransformPoint(new Vector3(0, 1.6f, -1.1f)));
        town.StepSeconds(1);

        buyer.Tap("Use");
        town.Settle();
        buyer.Swipe(buyer.PointOf(buyer.OtherCell("Bat")), buyer.PointOf(buyer.OwnCell(1)));
        town.Settle();
        buyer.Tap("Yes");
        buyer.Tap("Close");
        buyer.Tap("Inventory");

        Assert.Equal((1, true), (buyer.CountOf("Bat"), buyer.Sees("Double-tap")));
        buyer.AssertTextFits();
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Buying_and_selling_move_goods_and_money_once(bool hosted, bool isTheHost)
    {
        using var town = Town.Start(hosted);
        var buyer = isTheHost ? town.Host : town.Join();
        var sales = new List<int>();
        var onServer = buyer.BodyOn(town.Server).Get<PlayerInventoryView>();
        // Sales are recorded on the server's copy, and the handler must be in place before the
        // first trade.
        onServer.InventoryViewModel.onSellItems += sales.Add;
        var shelves = Describe(buyer.Store("Grocery"));

        buyer.Open("Grocery");
        buyer.Drag(shopCell: "Apple", toCell: 1, units: 3);
        Assert.True(buyer.Sees("x3 Apple?\ntotal price: $15"));
        buyer.Click("Yes");
        town.Settle();
        // The shelves read as they did before, so a purchase does not use up the shop's stock.
        Assert.Equal((85, 3, shelves), (buyer.Balance, buyer.CountOf("Apple"), Describe(buyer.Store("Grocery"))));
        Assert.True(buyer.Sees("$85"));

        // Two apples fetch 8, which makes 85 + 8 = 93 and leaves one of the three.
        buyer.DragAcross("Apple", units: 2);
        buyer.Click("Yes");
        Assert.True(buyer.Sees("You received $8"));
        town.Settle();
        Assert.Equal((93, "0 Passport x1, 1 Apple x1"), (buyer.Balance, Describe(onServer)));
        // A single entry shows that the sale was booked once, also when the buyer is the host and
        // plays on the server itself.
        Assert.Equal([8], sales);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bat_is_bought_held_dropped_picked_up_by_another_and_sold(bool hosted)
    {
        using var town = Town.Start(hosted);
        var (buyer, finder) = (town.Join(), town.FirstPlayer());
        buyer.Open("Hardware");
        buyer.Drag(shopCell: "Bat", toCell: 1);
        buyer.Click("Yes");
        town.StepUntil(() => buyer.Balance == 55);
        buyer.Press(Key.Escape);

        buyer.Equip("Bat");
        // These are the buyer's hands as the finder's peer shows them, so the checks cover what
        // others see of the bat.
        var handsAsSeen = buyer.BodyOn(finder).Get<InteractionSystem>();
        Assert.NotNull(handsAsSeen.HeldModel);
        buyer.Teleport(new Vector3(6, 0, 0));
        buyer.Drop("Bat");
        town.StepSeconds(1);
        Assert.Null(handsAsSeen.HeldModel);

        var bat = Assert.Single(finder.WorldItems);
        // The finder stands 1.3 beside the bat and faces it, so that Interact picks it up.
        finder.StandAt(bat.Transform.Position + new Vector3(1.3f, 0, 0), bat.Transform.Position);
        finder.Interact();
        finder.Open("Hardware");
        finder.DragAcross("Bat");
        finder.Click("Yes");
        town.Settle();
        // The bat cost 45 and is sold for 32, so the finder ends with 100 + 32 = 132.
        Assert.Equal((132, 0, 0), (finder.Balance, finder.CountOf("Bat"), buyer.CountOf("Bat")));
        Assert.Empty(buyer.WorldItems);
    }

    [Fact]
    public void What_is_refused_declined_or_overtaken_by_a_change_costs_and_moves_nothing()
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        ann.Give(KnownItems.PistolAmmo, 2);
        ann.Open("Gun Shop");
        ann.AssertTextFits();
        var shelves = Describe(ann.Store("Gun Shop"));

        // Five attempts that must come to nothing: a price of 200 against a balance of 100, a
        // purchase declined, a drop onto the passport's cell, an item the shop does not buy, and
        // shop goods dragged out into the world.
        ann.Drag(shopCell: "Glock", toCell: 5);
        Assert.True(ann.Sees("You have not $200\nfor buy 1 Glock"));
        ann.Click("OK");
        ann.Drag(shopCell: "Glock Magazine", toCell: 5);
        ann.Click("No");
        ann.Drag(shopCell: "Glock Magazine", toCell: 0);
        ann.DragAcross("Passport");
        ann.Drag(ann.PointOf(ann.OtherCell("Glock")), Vector2.One);

        ann.Drag(shopCell: "Glock Magazine", toCell: 2);
        // The bat takes cell 2 while the question about that cell is still open, so "Yes" must no
        // longer buy.
        ann.Give(KnownItems.Bat);
        ann.Click("Yes");

        ann.DragAcross("9mm Ammo", units: 2);
        // Two rounds are offered but one is gone before "Yes". The sale is called off as a whole
        // and the remaining round stays.
        ann.Do(() => ann.Inventory.RemoveItemFromCell(1, 1));
        ann.Click("Yes");
        town.Settle();

        Assert.False(ann.Sees("You received"));
        Assert.Equal((100, "0 Passport x1, 1 9mm Ammo x1, 2 Bat x1"), (ann.Balance, Describe(ann.Inventory)));
        Assert.Equal(shelves, Describe(ann.Store("Gun Shop")));
    }

    [Fact]
    public void No_round_of_buying_or_taking_and_then_selling_makes_money()
    {
        using var town = Town.Hosted();
        var shops = town.Host.App.Scenes.FindAll<ShopInventoryView>();
        // Stores and prices are read directly below, outside Do or Read, so the host's app is
        // entered for the rest of the test.
        using var _ = town.Host.App.Enter();

        foreach (var store in town.Host.App.Scenes.FindAll<InventoryBaseView>().Where(store => store is not PlayerInventoryView))
        {
            Assert.NotEmpty(store.GetCellsWithItem());
            foreach (var item in store.GetCellsWithItem().Select(cell => cell.Item))
            {
                // Goods from a chest or locker cost nothing, so no shop may pay anything for them;
                // goods from a shop may fetch at most their price.
                var cost = store is ShopInventoryView ? (int)ShopPrices.ToBuy(item.GetItemName()) : 0;
                var fetches = shops.Any(shop => shop.sellableMods.Includes(item)) ? ShopPrices.ToSell(item.GetItemName()) : 0;
                Assert.True(fetches <= cost, $"{item.GetItemName()} costs {cost} and fetches {fetches}.");
            }
        }

        Assert.False(town.Host.HasLogged("You forgot"));
    }

    [Fact]
    public void Commands_that_name_another_player_or_account_change_nothing()
    {
        using var town = Town.Dedicated();
        var (ann, thief) = town.JoinTwo();
        foreach (var player in new[] { ann, thief }) player.Open("Grocery");
        var (hers, his) = (ann.BodyOn(thief).Get<NetworkIdentity>(), thief.Body.Get<NetworkIdentity>());

        // In turn: her body and account, his body with her account, her body with his account, and
        // his own pair with -5, where taking a negative sum would add money.
        var forgeries = new[] { (hers, ann.Id, 5), (his, ann.Id, 5), (hers, thief.Id, 5), (his, thief.Id, -5) };
        foreach (var (identity, id, amount) in forgeries)
        {
            thief.Forge(thief.Store("Grocery"), "CmdWithdrawMoney", identity, id, amount);
            // Double the amount keeps two accepted commands from cancelling out: -5 and +10 would
            // still show as a change of 5.
            thief.Forge(thief.Inventory, "CmdReceiveMoney", identity, id, 2 * amount);
            town.Settle();
            Assert.Equal((100, 100), (ann.Balance, thief.Balance));
        }
    }
}
