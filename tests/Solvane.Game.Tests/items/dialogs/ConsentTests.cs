/*
 * Checks on a dedicated server that money or freedom is taken from a player only with a consent
 * that fits the act. Ask shows a request and may click an answer; Charge and TryArrest then
 * attempt the act, and balances or the arrest state tell whether it went through. These helpers
 * settle the town after they act, so one step has taken effect before the next begins.
 */
namespace Solvane.Game.Tests;

using Solvane.DialogWindow;

/// <summary>What a modified client can get out of another player.</summary>
public sealed class ConsentTests : IDisposable
{
    private readonly Town _town = Town.Dedicated();
    private readonly PlayerPeer _asker, _asked;

    public ConsentTests() => (_asker, _asked) = _town.JoinTwo();

    /// <summary>
    /// An identity belongs to one peer, so this is the asked player's body as the asker's own peer
    /// knows it.
    /// </summary>
    private NetworkIdentity Target => _asked.BodyOn(_asker).Get<NetworkIdentity>();

    public void Dispose() => _town.Dispose();

    [Fact]
    public void An_accepted_fine_pays_its_own_amount_to_the_asker_once_and_allows_nothing_else()
    {
        var third = _town.Join();
        Charge(30);
        Ask(ConsentRequests.Fine(30), "Accept");

        // These attempts differ from the consent in the sum, the receiver, the caller or the kind
        // of act. They must not use it up either, since the 30 is still to be paid below.
        Charge(31);
        Charge(30, to: third);
        third.Do(() => BankService.Instance.SendMoney(_asked.Id, third.Id, 30));
        Assert.False(TryArrest());
        Assert.Equal(100, _asked.Balance);

        Charge(30);
        // The consent is spent by the charge before, so the balance is 100 - 30 = 70 and not 40.
        Charge(30);
        Assert.Equal((130, 70, 100), (_asker.Balance, _asked.Balance, third.Balance));
    }

    [Fact]
    public void A_denied_disguised_or_superseded_request_allows_nothing()
    {
        Ask(ConsentRequests.Fine(30), "Deny");
        Charge(30);

        // The labels change places, so the click on "Deny" presses the right button, which must
        // not count as consent.
        Ask(ConsentRequests.Fine(30) with { leftButtonText = "Accept", rightButtonText = "Deny" }, "Deny");
        Charge(30);

        Ask(ConsentRequests.Healing(30), "Accept");
        // A later request is accepted after the healing for the same 30, and the earlier consent
        // no longer pays.
        Ask(ConsentRequests.Question("Nice day?"), "Accept");
        Charge(30);

        Assert.Equal(100, _asked.Balance);
        Assert.False(TryArrest());
    }

    [Fact]
    public void An_answer_on_its_way_does_not_accept_a_dearer_request_sent_meanwhile()
    {
        _town.Link.Delay = 0.2f;
        Ask(ConsentRequests.Fine(1));

        _asker.Do(() => NetworkDialogManager.instance.ShowDialogWindowToTarget(Target, ConsentRequests.Fine(90)));
        // Three steps instead of a full settling: the request for 90 is still on the line, so the
        // click answers the fine of 1.
        _town.Step(3);
        _asked.Click("Accept");
        _town.Settle();
        Charge(90);

        Assert.Equal(100, _asked.Balance);
        Assert.True(_asked.Sees("Pay $90"));
    }

    [Fact]
    public void Nobody_asks_or_answers_in_the_name_of_another()
    {
        var third = _town.Join();
        var relay = third.The<NetworkDialogManager>();
        var (asker, asked) = (_asker.BodyOn(third).Get<NetworkIdentity>(), _asked.BodyOn(third).Get<NetworkIdentity>());

        third.Forge(relay, "CmdShowDialogWindowToTarget", asked, asker, ConsentRequests.Arrest());
        // One request sets no time limit and the other a limit of 1e9; neither may reach the
        // screen.
        Ask(new DialogWindowModel { msgText = "For ever" });
        Ask(new DialogWindowModel { msgText = "For all time", responseTimeout = 1e9f });
        Assert.False(_asked.Sees("arrest you") || _asked.Sees("For ever") || _asked.Sees("For all time"));

        Ask(ConsentRequests.Arrest());
        // The request is open and unanswered here, and the answer comes from a third player who
        // was not asked.
        third.Forge(relay, "CmdDialogWindowResponse", asker, DialogButton.Right);
        _town.Settle();
        Assert.False(TryArrest());
    }

    [Fact]
    public void One_acceptance_arrests_once_and_a_prisoner_cannot_free_themselves()
    {
        Ask(ConsentRequests.Arrest(), "Accept");
        Assert.True(TryArrest());

        _asked.Do(() => ArrestManager.Instance.Arrest(_asked.Body.Get<NetworkIdentity>()));
        _town.Settle();
        Assert.True(_asker.The<ArrestManager>().IsArrested(Target));

        // The asker's next call releases the prisoner, hence false. The one after it would arrest
        // again if the single consent were not spent.
        Assert.False(TryArrest());
        Assert.False(TryArrest());
    }

    private void Ask(DialogWindowModel request, string? answer = null)
    {
        _asker.Do(() => NetworkDialogManager.instance.ShowDialogWindowToTarget(Target, request));
        _town.Settle();
        if (answer is not null) _asked.Click(answer);
        _town.Settle();
    }

    private void Charge(float amount, PlayerPeer? to = null)
    {
        _asker.Do(() => BankService.Instance.SendMoney(_asked.Id, (to ?? _asker).Id, amount));
        _town.Settle();
    }

    private bool TryArrest()
    {
        _asker.Do(() => ArrestManager.Instance.Arrest(Target));
        _town.Settle();
        return _asker.The<ArrestManager>().IsArrested(Target);
    }
}
