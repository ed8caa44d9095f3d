/*
 * Sends a fine from an officer to another player on a dedicated server and pictures what each side
 * sees. The first test follows the request through acceptance to the new balances, with one
 * photographer per client; the second leaves the request unanswered over an open shop.
 */
using Solvane.Modding;

namespace Solvane.Tour;

/// <summary>Two clients of a dedicated server, each with a window of their own, as a fine passes between them.</summary>
public sealed class PairingsTour
{
    [Fact]
    public void Pairings_a_fine_paid_on_a_dedicated_server()
    {
        using var town = Town.Dedicated();
        var (officer, offender) = town.JoinTwo();
        using var officerWindow = new Photographer(officer);
        using var offenderWindow = new Photographer(offender);
        officer.FetchTool(KnownItems.FineClipboard);

        officer.Use(KnownItems.FineClipboard, offender.BodyOn(officer), 60);
        town.StepSeconds(1);
        officerWindow.Take("pairings-fine-officer-waits");
        offenderWindow.Take("pairings-fine-offender-asked");
        offender.Click("Accept");
        town.StepUntil(() => officer.Sees("The citizen agreed"));
        town.Settle();

        officerWindow.Take("pairings-fine-officer-paid");
        offenderWindow.Take("pairings-fine-offender-paid");
        offender.Press(Key.Tab);
        officer.Press(Key.Tab);
        // The fine of 60 moves from one to the other: $40 and $160 mean that both began with $100.
        town.StepUntil(() => offender.Sees("$40") && officer.Sees("$160"));
        officerWindow.Take("pairings-fine-officer-balance");
        offenderWindow.Take("pairings-fine-offender-balance");
    }

    [Fact]
    public void Pairings_a_request_while_a_shop_is_open()
    {
        using var town = Town.Dedicated();
        var (officer, shopper) = town.JoinTwo();
        officer.FetchTool(KnownItems.FineClipboard);
        // The shop is opened first, so that the request arrives on top of it.
        shopper.Open("Grocery");

        officer.Use(KnownItems.FineClipboard, shopper.BodyOn(officer), 60);
        town.StepSeconds(1);
        // The request stays open throughout, so one request serves all three window sizes, each
        // with a photographer closed before the next.
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            using var window = new Photographer(shopper, width, height);
            town.Step(2);
            window.Take($"pairings-request-over-shop-{width}x{height}");
        }
    }
}
