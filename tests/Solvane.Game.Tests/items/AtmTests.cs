/*
 * Plays cash machine visits from the player's side: withdrawing, depositing, a slow or silent
 * bank, forged requests, and the choice between the machine and items near it. A test starts a
 * town, opens the machine and clicks through its screens with Choose or Deposit, then compares the
 * bank balance, the cash carried and the items on the ground. Stopping the town's services or
 * delaying its link stands for a bank that fails or answers late. Several tests run both with a
 * hosting player and with a dedicated server.
 */
using Solvane.Content;
using Solvane.Inventory;
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Game.Tests;

public sealed class AtmTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cash_is_drawn_picked_up_and_paid_in(bool hosted)
    {
        using var town = Town.Start(hosted);
        var ann = town.FirstPlayer();

        ann.OpenAtm();
        // The account starts with 100, so 200 is refused and 75 can be drawn, leaving 25.
        Choose(ann, "Withdraw", "200");
        Assert.True(ann.Sees("Not enough money"));
        Choose(ann, "Back", "Other amount", "Key 7", "Key 5", "Continue", "Confirm");
        town.StepSeconds(1.5);
        Assert.Equal(25, ann.Balance);

        ann.Interact();
        Assert.Equal(75, ann.Cash);

        // The sum typed is more than the player carries. It is cut down to the 75 in hand, which
        // brings the balance back to 100.
        Deposit(ann, 1000);
        Assert.Equal((100, 0), (ann.Balance, ann.Cash));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_deposit_takes_from_the_last_cell_first_and_comes_back_when_the_bank_is_down(bool hosted)
    {
        using var town = Town.Start(hosted);
        // Join is used for both kinds of town, so in the hosted one this player is a guest and not
        // the host.
        var ann = town.Join();
        foreach (var amount in new[] { 500, 30, 100 })
            ann.Give(new KvxFileParser(KnownItems.Money.Document).With(ItemFields.MoneyAmount, amount));

        // The cells hold 500, 30 and 100. A deposit of 150 takes the last 100, then the 30, then
        // 20 of the 500, which leaves one cell with 480.
        Deposit(ann, 150);
        Assert.Equal((250, 480, 1), (ann.Balance, ann.Cash, ann.CountOf("Money")));

        town.Services.Stop();
        // The cash leaves the inventory before the bank has confirmed, so a failed deposit has to
        // hand the 80 back.
        Deposit(ann, 80);
        town.StepUntil(() => ann.Sees("Your cash is returned."));
        town.Services.Restart();
        Assert.Equal((250, 480), (ann.Balance, ann.Cash));
    }

    [Fact]
    public void A_great_sum_comes_in_a_briefcase_and_only_from_the_senders_own_account()
    {
        using var town = Town.Dedicated();
        var (ann, thief) = town.JoinTwo();
        town.Server.Do(() => BankService.Instance.DepositMoney(null, ann.Id, 150_000));

        // The request names another player's account, so it must be ignored. Had it worked, the
        // final balance would be 10 lower.
        thief.Forge(thief.The<InWorldATMView>(), "CmdRequestWithdraw", ann.Id, 10);
        // The negative sum is refused, the first 100,001 is paid from 150,100, and the second
        // exceeds the 50,099 that is left. One briefcase on the ground is therefore the right
        // outcome.
        foreach (var amount in new[] { -5, 100_001, 100_001 })
            ann.Forge(ann.The<InWorldATMView>(), "CmdRequestWithdraw", ann.Id, amount);
        town.StepSeconds(1);

        var cash = Assert.Single(town.Server.App.Scenes.FindAll<InteractableObject>());
        Assert.Equal(KnownItems.Briefcase, new KvxFileParser(cash.Get<ModObjectView>().modData).Key);
        Assert.Equal(50_099, ann.Balance);
    }

    [Theory]
    [InlineData("50")]
    [InlineData("Other amount,Key 5,Key 0,Continue")]
    public void An_amount_chosen_before_the_bank_has_told_the_balance_waits_for_it_and_says_so(string keys)
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        // The delay is set after joining, so it slows the balance request but not the entry into
        // the town.
        town.Link.Delay = 1;

        ann.OpenAtm(waitForTheBank: false);
        Choose(ann, ["Withdraw", .. keys.Split(',')]);
        Assert.True(ann.Sees("Asking the bank for your balance."));
        ann.AssertTextFits();

        // No key is pressed again: the chosen amount is remembered, and the confirmation appears
        // once the balance arrives.
        town.StepUntil(() => ann.Sees("Confirm"), seconds: 5);
        Assert.True(ann.Sees("50"));
        ann.Click("Confirm");
        town.StepUntil(() => ann.Balance == 50 && ann.WorldItems.Count == 1, seconds: 8);
    }

    [Theory]
    [InlineData("Withdraw,50", "Confirm")]
    [InlineData("Withdraw,Other amount,Key 5,Key 0,Continue", "Confirm")]
    [InlineData("Balance", "Your balance")]
    public void When_the_bank_does_not_answer_the_machine_says_so_and_asks_again_when_chosen_again(string keys, string after)
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        town.Services.Stop();

        ann.OpenAtm(waitForTheBank: false);
        Choose(ann, keys.Split(','));
        Assert.True(ann.Sees("Asking the bank for your balance."));
        town.StepUntil(() => ann.Sees("The bank does not answer."), seconds: 5);
        ann.AssertTextFits();

        town.Services.Restart();
        // Back leads to the menu where the amount was chosen, so the first key is not repeated.
        // "Balance" is a single key, which Skip drops, so the next line has to press it again.
        Choose(ann, ["Back", .. keys.Split(',').Skip(1)]);
        if (keys == "Balance") Choose(ann, "Balance");
        town.StepUntil(() => ann.Sees(after), seconds: 5);
        Assert.True(ann.Sees(keys == "Balance" ? "100.00" : "50.00"));
    }

    [Fact]
    public void A_withdrawal_that_the_bank_does_not_answer_takes_nothing_and_says_so()
    {
        using var town = Town.Dedicated();
        var ann = town.Join();

        ann.OpenAtm();
        Choose(ann, "Withdraw", "50");
        // The bank goes silent after the balance is known and the amount chosen, so the withdrawal
        // itself is what gets no answer.
        town.Services.Stop();
        Choose(ann, "Confirm");
        town.StepUntil(() => ann.Sees("No money was taken."), seconds: 5);
        town.Services.Restart();
        town.StepSeconds(1);
        // The balance is asked for afresh, and a second has passed since the restart in which late
        // money could have appeared.
        Assert.Equal((100, 0, 0), (ann.AskBalance(), ann.Cash, ann.WorldItems.Count));
    }

    [Fact]
    public void The_machine_under_the_crosshair_holds_the_aim_over_an_item_on_the_ground_before_it()
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        var atm = TownPlaces.All(Place.Atm).MinBy(spot => spot.Position.Length());
        // The apple lies 2 metres before the machine and the player stands at 2.7, so it is on the
        // near side while the aim goes to the screen 1.4 metres up.
        ann.FindAt(atm.Ahead(2f), KnownItems.Apple);

        ann.StandAt(atm.Ahead(2.7f), lookingAt: atm.Position + Vector3.Up * 1.4f);
        Assert.True(ann.Sees("Use ATM"));
        Assert.False(ann.Sees("Pick up Apple"));
        ann.Press(Key.F);
        town.Settle();
        Assert.Equal((0, true), (ann.CountOf("Apple"), ann.Inventory.Screens!.ATMView.isScreenActive));
    }

    [Fact]
    public void What_glows_and_what_the_prompt_names_at_an_atm_is_what_F_does()
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        var atm = TownPlaces.All(Place.Atm).MinBy(spot => spot.Position.Length());
        // The machine is looked up in the player's own scene, since the glow is read there, and it
        // is matched to the town's spot by distance.
        var machine = ann.Read(() => ann.App.Scenes.FindAll<InWorldATMView>().MinBy(view => Distance(view, atm)))!.Object;
        var screen = atm.Position + Vector3.Up * 1.4f;

        // A few steps off it glows and is offered, as far as the cast reaches.
        ann.StandAt(atm.Ahead(3.4f), lookingAt: screen);
        town.StepUntil(() => machine.Find<Outline>()?.Color.A > 0.9f);
        Assert.True(ann.Sees("Use ATM"));

        // An item at its foot is picked up by aiming at it.
        ann.StandAt(atm.Ahead(1.6f), lookingAt: screen);
        ann.LookAt(ann.FindAt(atm.Ahead(1f), KnownItems.Apple));
        Assert.True(ann.Sees("Pick up Apple"));
        ann.Interact();
        Assert.Equal((1, false), (ann.CountOf("Apple"), ann.Inventory.Screens!.ATMView.isScreenActive));

        // So is cash in its tray, which glows beside the machine; the next press uses the machine at once.
        town.Server.Do(() => town.Server.App.Scenes.FindAll<InWorldATMView>().MinBy(view => Distance(view, atm))!
            .InstantiateMod(new KvxFileParser(KnownItems.Money.Document).With(ItemFields.MoneyAmount, 40)));
        town.StepSeconds(1);
        var cash = ann.WorldItems.Single().Object;
        ann.LookAt(cash);
        Assert.True(ann.Sees("Pick up Money"));
        // Both outlines must be bright at once, so aiming at the cash does not put out the
        // machine's glow.
        town.StepUntil(() => cash.Find<Outline>()?.Color.A > 0.9f && machine.Find<Outline>()?.Color.A > 0.9f);
        // The prompt must change as soon as the cash is taken, with no step in between, or the
        // second press would find nothing to use.
        ann.Press(Key.F);
        Assert.True(ann.Sees("Use ATM"));
        ann.Press(Key.F);
        town.Settle();
        Assert.Equal((40, true), (ann.Cash, ann.Inventory.Screens!.ATMView.isScreenActive));
    }

    private static float Distance(InWorldATMView view, Spot atm) => Vector3.Distance(view.Transform.Position, atm.Position);

    /// <summary>
    /// Opens the machine itself, so the player needs no screen open beforehand. The half second at
    /// the end suits a bank that answers; a caller with the bank down has to wait longer.
    /// </summary>
    private static void Deposit(PlayerPeer player, int amount)
    {
        player.OpenAtm();
        Choose(player, "Deposit");
        player.Type($"{amount}");
        player.Press(Key.Enter);
        Choose(player, "Confirm");
        player.Town.StepSeconds(0.5);
    }

    /// <summary>
    /// Text is checked before each click, so the screen that follows the last click is not covered
    /// and callers check it themselves where it matters.
    /// </summary>
    private static void Choose(PlayerPeer player, params string[] keys)
    {
        foreach (var key in keys)
        {
            player.AssertTextFits();
            player.Click(key);
        }
    }
}
