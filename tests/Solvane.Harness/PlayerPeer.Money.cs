using Solvane.Content;
using Solvane.Modding;

namespace Solvane.Harness;

// Banking, and using tools on people.
public sealed partial class PlayerPeer
{
    /// <summary>The sum of all the cash in the inventory.</summary>
    public int Cash => Inventory.GetCellsWithItem(ModType.Money).Sum(cell => cell.Item.GetInt(ItemFields.MoneyAmount));

    /// <summary>Asks the bank as the game does, which tops up an empty account.</summary>
    public float AskBalance()
    {
        Do(() => BankService.Instance.GetBalance(Id));
        town.Settle();
        town.Settle();
        return The<BankService>().AccountBalance;
    }

    /// <summary>Steps up to the ATM in the square, and opens it.</summary>
    /// <param name="waitForTheBank">Gives the bank's answer with the balance the time to arrive.</param>
    public void OpenAtm(bool waitForTheBank = true)
    {
        var atm = TownPlaces.All(Place.Atm).MinBy(spot => spot.Position.Length());
        StandAt(atm.Ahead(1.5f), lookingAt: atm.Position + Vector3.Up * 1.4f);

        // As a player does, who presses F once the prompt offers the machine.
        town.StepUntil(() => this.Sees("Use ATM"), seconds: 5);
        this.Press(Key.F);
        if (waitForTheBank) town.Settle();
        else town.Step(2);
        Assert.True(Inventory.Screens!.ATMView.isScreenActive, $"{Name} could not open the ATM.");
    }

    /// <summary>
    /// Takes a tool in hand, getting one first if need be, steps up to this peer's copy of a person, and uses it.
    /// </summary>
    public void Use(ItemKey tool, SceneObject person, int? sum = null)
    {
        var name = new KvxFileParser(tool.Document).GetItemName();
        if (CountOf(name) == 0) Give(tool);
        if (Inventory.GetFirstCellWithItem(name) is { isEquipped: false }) Equip(name);

        var feet = person.Transform;
        StandAt(feet.TransformPoint(new Vector3(0.4f, 0, 1.5f)), lookingAt: feet.Position + Vector3.Up * 1.2f);
        this.Press(Key.F);
        if (sum is not null)
        {
            foreach (var digit in $"{sum}") this.Click($"Key {digit}");
            this.Click("Submit");
        }

        town.Settle();
    }
}
