/*
 * Tests the model of the cells by itself, without a screen or a town: how units stack, how many a
 * drop takes, and how the cells are written to text and loaded again. The base class supplies the
 * sandbox and the peer whose log is read. xUnit makes a new instance for each test case, so
 * _inventory always starts with four empty cells.
 */
using System.Text.Json;
using Solvane.Inventory;
using Solvane.Modding;

namespace Solvane.Game.Tests;

public sealed class InventoryViewModelTests : Sandbox
{
    private readonly InventoryViewModel _inventory = new(4);

    /// <summary>
    /// An empty cell has an empty name and a count of 0, which makes it " 0" in this list.
    /// </summary>
    private IEnumerable<string> Contents =>
        _inventory.InventoryItems.Select(cell => $"{cell.Item.GetItemName()} {cell.itemCount}");

    [Fact]
    public void Units_stack_only_with_their_own_item_and_what_does_not_fit_is_left_out()
    {
        var announcements = 0;
        _inventory.PropertyChanged += (_, _) => announcements++;

        _inventory.AddItem(KnownItems.Apple.Document, 3);
        _inventory.AddItem(KnownItems.PistolAmmo.Document, 2);
        // Bats do not stack: two of the five take the last two cells and three are left out, with
        // a single log entry.
        _inventory.AddItem(KnownItems.Bat.Document, 5);
        // No cell is free any more, but the apple still fits on its own stack, 3 + 1 = 4. Four
        // calls make four announcements, however many cells they touch.
        _inventory.AddItem(KnownItems.Apple.Document, 1);

        Assert.Equal(["Apple 4", "9mm Ammo 2", "Bat 1", "Bat 1"], Contents);
        Assert.Equal(4, announcements);
        Assert.Single(Peer.Logged, entry => entry.Message == "Can't add Item. Inventory cells are full.");
    }

    /// <summary>
    /// Asking for 10 of 4 drops 4, a negative number drops none, and a drop stops at MaxCount even
    /// when the cell holds more.
    /// </summary>
    [Theory]
    [InlineData(4, 10, 4)]
    [InlineData(4, -1, 0)]
    [InlineData(600, 600, SpawnItemMessage.MaxCount)]
    public void A_drop_takes_exactly_the_units_that_it_reports(int held, int asked, int expected)
    {
        var dropped = 0;
        _inventory.onDropItems += (_, count) => dropped += count;
        _inventory.AddItem(KnownItems.Apple.Document, held);

        _inventory.DropItemFromCell(0, asked);

        Assert.Equal((expected, held - expected), (dropped, _inventory.InventoryItems[0].itemCount));
    }

    [Fact]
    public void Both_forms_of_the_text_load_to_the_same_cells()
    {
        const string emptyCell = """{"itemData":"","itemCount":0,"isSelected":false,"isEquipped":false}""";
        Assert.Equal($$"""{"cellsCount":1,"cellsData":[{{emptyCell}}]}""",
            new InventoryViewModel(1).GetJsonModel(readable: false));

        _inventory.AddItem(KnownItems.Apple.Document, 3);
        _inventory.EquipCell(0);
        // The copy starts with one cell, so the load must take the number of cells from the text
        // as well as their contents.
        var copy = new InventoryViewModel(1);
        copy.LoadFromJson(_inventory.GetJsonModel(readable: true));
        Assert.Equal(_inventory.GetJsonModel(readable: false), copy.GetJsonModel(readable: false));
    }

    [Theory]
    [InlineData("")]
    [InlineData("apples")]
    [InlineData("{}")]
    [InlineData("""{"cellsCount":2000000000,"cellsData":[]}""")]
    [InlineData("""{"cellsCount":1,"cellsData":[null]}""")]
    public void An_unreadable_text_changes_nothing(string text)
    {
        _inventory.AddItem(KnownItems.Apple.Document, 3);

        // The apples and the four cells must survive, so a text has to be checked in full before
        // any cell is touched. ThrowsAny also accepts types derived from JsonException.
        Assert.ThrowsAny<JsonException>(() => _inventory.LoadFromJson(text));
        Assert.Equal(["Apple 3", " 0", " 0", " 0"], Contents);
    }
}
