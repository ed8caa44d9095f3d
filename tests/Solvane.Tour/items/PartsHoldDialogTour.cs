/*
 * Has an officer fine another player and checks that keyboard keys neither type into the dialogs
 * nor close them. Each player has a photographer of their own, so both sides can be pictured at
 * the same moment. The steps of time add up across the first test, since its countdown runs from
 * the submitted fine to the officer's notice.
 */
using Solvane.Modding;

namespace Solvane.Tour;

using Solvane.DialogWindow;

/// <summary>A fine as both players see it: no key does anything to its dialogs, and its countdown runs.</summary>
public sealed class PartsHoldDialogTour
{
    [Fact]
    public void A_fine_that_no_key_answers()
    {
        using var town = Town.Dedicated();
        var (officer, offender) = town.JoinTwo();
        using var officerWindow = new Photographer(officer);
        using var offenderWindow = new Photographer(offender);
        officer.FetchTool(KnownItems.FineClipboard);

        officer.Use(KnownItems.FineClipboard, offender.BodyOn(officer));
        foreach (var key in new[] { "Key 6", "Key 5", "Key 0", "Erase" }) officer.Click(key);
        // The clicks leave 65. Were the keys heard, 9 would make it 659 and Backspace 6.
        foreach (var key in new[] { Key.Digit9, Key.Backspace, Key.Escape }) officer.Press(key);
        officerWindow.Take("partshold-dialog-number-pad");
        Assert.True(officer.Sees("65"));

        officer.Click("Submit");
        town.StepSeconds(3);
        offenderWindow.Take("partshold-dialog-countdown");
        // The count reads 7 after three seconds and 6 after four, so a changed wait needs a
        // changed number.
        Assert.Equal("7", Countdown(offender));

        offender.Press(Key.Escape);
        town.StepSeconds(1);
        offenderWindow.Take("partshold-dialog-after-escape");
        officerWindow.Take("partshold-dialog-officer-waits");
        Assert.Equal(("6", true), (Countdown(offender), offender.Sees("Accept")));
        Assert.False(offender.Sees("Resume") || officer.Sees("The citizen"));

        // Six are left on the count, so the limit of 7 seconds leaves one to spare.
        town.StepUntil(() => officer.Sees("The citizen ignored you"), seconds: 7);
        officerWindow.Take("partshold-dialog-ran-out");
        // Nobody answered, so no money may have moved.
        Assert.Equal((100, 100), (officer.Balance, offender.Balance));
    }

    [Fact]
    public void A_request_over_a_shop_keeps_both_through_escape()
    {
        using var town = Town.Dedicated();
        var (officer, shopper) = town.JoinTwo();
        using var shopperWindow = new Photographer(shopper);
        officer.FetchTool(KnownItems.FineClipboard);
        shopper.Open("Grocery");

        officer.Use(KnownItems.FineClipboard, shopper.BodyOn(officer), 60);
        town.StepUntil(() => shopper.Sees("Accept"));
        shopper.Press(Key.Escape);
        town.StepSeconds(1);
        shopperWindow.Take("partshold-dialog-over-shop-after-escape");
        // Accept stands for the request and Apple for the shop's goods, so both windows must have
        // outlived Escape.
        Assert.True(shopper.Sees("Accept") && shopper.Sees("Apple"));
    }

    private static string? Countdown(PlayerPeer player) => player.Read(() => player.The<DialogWindow>().timerTxt.Value);
}
