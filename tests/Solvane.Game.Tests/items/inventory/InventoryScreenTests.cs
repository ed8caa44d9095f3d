/*
 * Works the inventory screen of the hosting player with keys, clicks and drags and reads the cells
 * back. Describe writes the filled cells as index, name and count, and most checks compare that
 * text together with the index of the equipped cell. The passport lies in cell 0 from the start,
 * so the first item given lands in cell 1. Items are dragged after Tab or a container has opened
 * the screen.
 */
using Assets.Modules.Helpers;
using Solvane.Inventory;
using Solvane.Modding;
using static Solvane.Harness.PlayerPeer;

namespace Solvane.Game.Tests;

public sealed class InventoryScreenTests : IDisposable
{
    private readonly Town _town = Town.Hosted();

    private PlayerPeer Ann => _town.Host;
    private PlayerInventoryViewModel Cells => Ann.Inventory.InventoryViewModel;

    public void Dispose() => _town.Dispose();

    [Fact]
    public void Stacks_are_split_merged_and_swapped_and_the_held_item_stays_in_the_hand_as_it_moves()
    {
        Ann.Give(KnownItems.Apple, 10);
        Ann.Give(KnownItems.Bat);
        Ann.Equip("Bat");
        Ann.Press(Key.Tab);

        // The 10 apples in cell 1 split into 6 and 4. The bat from cell 2 then changes places with
        // the 6, and the equipped index follows it to 1.
        Ann.Drag(fromCell: 1, toCell: 7, units: 4);
        Ann.Drag(fromCell: 2, toCell: 1);
        Assert.Equal(("0 Passport x1, 1 Bat x1, 2 Apple x6, 7 Apple x4", 1), (Describe(Ann.Inventory), Cells.EquippedCellIndex));

        // The 4 apples join the 6 to make 10, and the next drag swaps that stack with the bat
        // again.
        Ann.Drag(fromCell: 7, toCell: 2, units: 4);
        Ann.Drag(fromCell: 2, toCell: 1);
        Assert.Equal(("0 Passport x1, 1 Apple x10, 2 Bat x1", 2), (Describe(Ann.Inventory), Cells.EquippedCellIndex));

        // Cell 20 is empty, yet dragging it onto the bat swaps the two as well: the bat goes to 20
        // and is still the one held.
        Ann.Drag(fromCell: 20, toCell: 2);
        Ann.Press(Key.Escape);
        Assert.Equal(("0 Passport x1, 1 Apple x10, 20 Bat x1", 20), (Describe(Ann.Inventory), Cells.EquippedCellIndex));
        Assert.False(Ann.App.Screens.IsAnyScreenOpen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_that_loses_the_window_s_focus_is_called_off_and_the_item_stays_in_its_cell(bool ontoAnotherCell)
    {
        Ann.Give(KnownItems.Rifle);
        Ann.Press(Key.Tab);
        var lifted = Ann.OwnCell(1);
        // Vector2.One lies off the cells, where a finished drag would drop the rifle in the world.
        var (from, to) = (Ann.PointOf(lifted), ontoAnotherCell ? Ann.PointOf(Ann.OwnCell(9)) : Vector2.One);

        // The drag is made step by step because it must be cut short: focus goes while the button
        // is down, and no release is fed.
        Ann.MoveMouseTo(from);
        Ann.Hold(Key.MouseLeft);
        Ann.Stage.StepSeconds(0.4);
        foreach (var step in new[] { 0.5f, 1 }) Ann.MoveMouseTo(Vector2.Lerp(from, to, step));
        Ann.Feed(feed => feed.SetFocus(false));
        Ann.Feed(feed => feed.SetFocus(true));
        _town.Settle();

        var rifle = new KvxFileParser(KnownItems.Rifle.Document).GetItemName();
        Assert.Equal($"0 Passport x1, 1 {rifle} x1", Describe(Ann.Inventory));
        Assert.Empty(Ann.WorldItems);
        Assert.False(Ann.Sees("How many?"));
        // The part that was lifted must be back under its own cell, and the ordinary drag below
        // must work again.
        Assert.True(lifted.draggingPart.IsWithin(lifted.Transform));

        Ann.Drag(fromCell: 1, toCell: 9);
        Assert.Equal($"0 Passport x1, 9 {rifle} x1", Describe(Ann.Inventory));
    }

    [Fact]
    public void A_selected_item_is_described_and_can_be_dropped_until_it_is_gone()
    {
        Ann.Give(KnownItems.Apple, 3);
        Ann.Press(Key.Tab);
        Ann.AssertTextFits();
        Ann.Select("Apple");
        Assert.True(Ann.Sees("Restores 12 health"));
        Ann.AssertTextFits();

        // "+1" raises the amount to 2, so Drop leaves 1 of 3 apples. With one left there is
        // nothing to raise, and the button is gone.
        Ann.Click("+1");
        Ann.Click("Drop");
        Assert.Equal((1, false), (Ann.CountOf("Apple"), Ann.Sees("+1")));

        Ann.Click("Drop");
        Assert.Equal((0, true), (Ann.CountOf("Apple"), Ann.Sees("Select an item")));
    }

    [Fact]
    public void The_last_unit_leaves_the_hand_even_with_the_bar_folded_away()
    {
        Ann.Give(KnownItems.Apple);
        // Alt frees the pointer, without which the cells of the bar could not be clicked while no
        // screen is open.
        Ann.Hold(Key.Alt);
        Ann.DoubleClick(Ann.Inventory.Screens!.quickAccessView.CellButtons[1]);
        _town.StepUntil(() => Cells.EquippedCellIndex == 1);
        Ann.Click("Hide quick access");

        // The item goes while the bar is hidden; the equipped index and the hands must be cleared
        // without the bar's help.
        Ann.Do(() => Ann.Inventory.RemoveItemFromCell(1, 1));

        Assert.Equal((InventoryViewModel.NoCell, false), (Cells.EquippedCellIndex, Ann.Hands.HasEquipedItem));
    }

    [Fact]
    public void A_load_is_held_and_locks_everything_else_until_it_is_put_down()
    {
        Ann.Open("Public Chest");
        Ann.Drag(shopCell: "Wooden Box", toCell: 3);
        // The bat is added once the box is already carried, so that there is something in the
        // chest to reach for in vain.
        Ann.Do(() => Ann.Store("Public Chest").AddItem(KnownItems.Bat.Document, 1));

        // None of the next six actions may change anything: taking the bat, moving the load,
        // moving the passport, pressing Tab, equipping the passport, or equipping the box again,
        // which would put another item away.
        Ann.Drag(shopCell: "Bat", toCell: 4);
        Ann.Drag(fromCell: 3, toCell: 4);
        Ann.Drag(fromCell: 0, toCell: 4);
        Ann.Press(Key.Tab);
        Ann.Equip("Passport");
        Ann.Equip("Wooden Box");
        Assert.Equal("0 Passport x1, 3 Wooden Box x1", Describe(Ann.Inventory));
        // Nobody equipped the box; taking it both locked its cell and put it in the hand.
        Assert.Equal((3, 3), (Cells.LockedCellIndex, Cells.EquippedCellIndex));

        Ann.Drop("Wooden Box");
        Assert.Equal(("0 Passport x1", false), (Describe(Ann.Inventory), Cells.IsLocked()));
    }

    [Fact]
    public void A_prisoner_and_the_dead_have_no_inventory_and_get_it_back()
    {
        var inventory = Ann.Inventory;
        (Action Lose, Action Regain)[] ways =
        [
            (() => inventory.Enabled = false, () => inventory.Enabled = true),
            (inventory.HandleDeath, inventory.HandleRevive),
        ];

        foreach (var (lose, regain) in ways)
        {
            Ann.Press(Key.Tab);
            Assert.True(Ann.Sees("Drag outside"));
            Ann.Do(lose);
            Ann.Press(Key.Tab);
            // Losing the inventory closes the open screen, and Tab cannot open it again.
            Assert.False(Ann.App.Screens.IsAnyScreenOpen);

            Ann.Do(regain);
            // The hint for the key returns, but the screen itself stays closed until the player
            // opens it.
            Assert.Equal((true, false), (Ann.Sees("Tab"), Ann.Sees("Drag outside")));
        }
    }

    [Fact]
    public void Cells_of_cash_and_magazines_show_what_each_holds_and_so_does_the_description()
    {
        // Three sums must stay in three cells: if they were stacked, their separate figures could
        // not all be seen below.
        foreach (var amount in new[] { 500, 30, 100 })
            Ann.Give(new KvxFileParser(KnownItems.Money.Document).With(ItemFields.MoneyAmount, amount));
        Ann.Give(new KvxFileParser(KnownItems.Briefcase.Document).With(ItemFields.MoneyAmount, 1250));
        Ann.Give(new KvxFileParser(KnownItems.PistolMagazine.Document).With(ItemFields.AvailableAmmo, 1));
        Ann.Give(KnownItems.RifleMagazine);
        Ann.Give(KnownItems.Apple, 3);
        // The figures are looked for before Tab is pressed, so they have to be on show with the
        // screen closed.
        Assert.All([Money(500), Money(30), Money(100), Money(1250), "1/24"], figure => Assert.True(Ann.Sees(figure), figure));

        Ann.Press(Key.Tab);
        Assert.True(Ann.Sees("30/30"));
        foreach (var (item, holds) in new[]
        {
            ("Briefcase", $"It holds {Money(1250)}."), ("Glock Magazine", "1 round of 24 is left in it."),
            ("AK Magazine", "It is full."), ("Apple", "Apple"),
        })
        {
            Ann.Select(item);
            Assert.True(Ann.Sees(holds), holds);
        }

        // The apples were selected last, so the text about contents from the items before them
        // must have gone.
        Assert.True(Ann.Sees("3"));
        Assert.False(Ann.Sees("It holds"));

        // As the ATM writes sums, with the game's own sign, which is drawn struck through.
        static string Money(int amount) => CultureHelpers.FormatMoney(amount).Replace("<s>", "").Replace("</s>", "");
    }
}
