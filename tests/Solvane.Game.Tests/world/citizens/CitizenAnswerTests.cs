/*
 * Checks how a citizen answers fines, offers of healing and arrests, and that money moves only
 * when it should. Meeting sets a player before a citizen with a known purse, sends requests
 * through the player's copy of the citizen and waits for the reply on screen. AssertPaid then
 * compares the purse and the bank with their opening values. The arrest test needs no town and
 * runs one component in a Sandbox.
 */
using Modules.Modding;
using Solvane.AI;
using Solvane.Player;

namespace Solvane.Tests;

using Solvane.DialogWindow;

public sealed class CitizenAnswerTests
{
    private const int Purse = 150;
    /// <summary>
    /// Stepped through where no reply is awaited, so that an unwanted answer or payment has time to
    /// show itself.
    /// </summary>
    private const int LongestDelay = 9;

    [Theory, InlineData(false), InlineData(true)]
    public void A_fine_is_paid_into_the_bank_or_refused_with_a_reason(bool hosted)
    {
        using var meeting = new Meeting(hosted);

        // The sums build on each other: 1001 is rejected outright, 100 leaves 50 of the purse of
        // 150, 51 is then one too many, and 50 could be paid but is refused because the
        // probability is set to zero.
        meeting.Fine(1001, "Are you crazy?");
        meeting.Fine(100, "agreed");
        meeting.Fine(51, "don't have enough");
        meeting.Citizen.Get<NPCPayFineInteraction>().payFineProbability = Curve.Constant(0);
        meeting.Fine(50, "refused");

        meeting.AssertPaid(100);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_hurt_citizen_pays_for_healing_and_is_healed_once(bool hosted)
    {
        using var meeting = new Meeting(hosted);
        meeting.Heal(10, "I don't need healing");
        meeting.Hurt(80);
        meeting.Heal(1000, "rather be dead");
        meeting.Heal(999, "I'll pay you later");
        // Refusals reach the player as text only; the callback has not been called for any of the
        // three.
        Assert.Empty(meeting.Answers);

        // The second offer is made while this one is still open, and only one may count: a single
        // answer, 40 paid instead of 70, and health raised once, from 20 to 70.
        meeting.OfferHealing(30);
        meeting.Heal(40, "You earned $40");
        meeting.Town.StepSeconds(LongestDelay);

        Assert.Equal([DialogButton.Right], meeting.Answers);
        Assert.Equal(70, meeting.Citizen.Get<NPCHealthView>().HealthViewModel.Health);
        meeting.AssertPaid(40);
    }

    [Fact]
    public void Nothing_is_paid_for_a_sum_below_one_in_another_s_name_or_by_the_dead()
    {
        using var meeting = new Meeting(hosted: false);
        var (town, player, fines) = (meeting.Town, meeting.Player, meeting.Citizen.Get<NPCPayFineInteraction>());
        var other = town.Join();
        var (own, others) = (player.Body.Get<NetworkIdentity>(), other.BodyOn(player).Get<NetworkIdentity>());

        // Each call has one argument wrong: a negative sum, then another player's id, then another
        // player's identity.
        player.Forge(player.CopyOf(fines), "CmdPayFineRequest", own, player.Id, -50);
        player.Forge(player.CopyOf(fines), "CmdPayFineRequest", own, other.Id, 10);
        player.Forge(player.CopyOf(fines), "CmdPayFineRequest", others, player.Id, 10);
        town.StepSeconds(LongestDelay + 1);

        meeting.OfferHealing(10);
        // The citizen dies with the offer still unanswered, so the answer that falls due later
        // must not take any money.
        meeting.Hurt(100);
        town.StepSeconds(LongestDelay);
        meeting.AssertPaid(0);
    }

    /// <summary>
    /// Ignoring goes before agreeing: with both at 1 the answer is Unselected, and it comes at ten
    /// seconds instead of between 3 and 8.
    /// </summary>
    [Theory]
    [InlineData(1, 0, DialogButton.Right, 3, 8)]
    [InlineData(0, 0, DialogButton.Left, 3, 8)]
    [InlineData(1, 1, DialogButton.Unselected, 10, 10)]
    public void An_arrest_is_answered_after_a_while(float agrees, float ignores, DialogButton expected, int soonest, int latest)
    {
        using var box = new Sandbox();
        var citizen = box.Place(new NPCArrestInteraction { agreementProbability = agrees, ignorePlayerProbability = ignores });
        box.Step();

        DialogButton? answer = null;
        citizen.ArrestRequest(given => answer = given);
        box.StepUntil(() => answer is not null, seconds: 11);

        Assert.Equal(expected, answer);
        // The sandbox has made only one step before the request, so its clock nearly equals the
        // delay; 0.1 allows for the length of the steps.
        Assert.InRange(box.App.Time.Now, soonest, latest + 0.1);
    }

    /// <summary>A player before a citizen who pays whatever it can afford.</summary>
    private sealed class Meeting : IDisposable
    {
        private readonly double _openingBalance;

        public Meeting(bool hosted)
        {
            Town = Town.Start(hosted);
            Town.FrameRate = 20;
            Player = hosted ? Town.Host : Town.Join();
            Citizen = Town.SpawnCitizen(Player.Position + Vector3.UnitZ * 1.5f, paused: true);
            Citizen.MoneyAmount = Purse;
            Citizen.Get<NPCPayFineInteraction>().payFineProbability = Curve.Constant(1);
            Citizen.Get<NPCHealingInteraction>().payProbability = Curve.Constant(1);
            // Read last, since Balance needs both Town and Player. Payments are measured against
            // it, so no test depends on the sum in a new account.
            _openingBalance = Balance();
        }

        public Town Town { get; }
        public PlayerPeer Player { get; }
        public Citizen Citizen { get; }
        public List<DialogButton> Answers { get; } = [];

        public void Hurt(int damage) => Town.Server.Do(() => Citizen.Get<NPCHealthView>().DealDamage(damage, DamageType.Melee));

        public void Fine(int amount, string reply)
        {
            Player.Do(() => Player.CopyOf(Citizen.Get<NPCPayFineInteraction>()).PayFineRequest(amount));
            Await(reply);
        }

        /// <summary>
        /// Returns without waiting for a reply, so that a test can make another offer or hurt the
        /// citizen meanwhile.
        /// </summary>
        public void OfferHealing(int price) =>
            Player.Do(() => Player.CopyOf(Citizen.Get<NPCHealingInteraction>()).HealingRequest(price, Answers.Add));

        public void Heal(int price, string reply)
        {
            OfferHealing(price);
            Await(reply);
        }

        /// <summary>
        /// Both sides are checked, so money that vanishes or is paid in without being taken is
        /// noticed.
        /// </summary>
        public void AssertPaid(int amount)
        {
            Assert.Equal(Purse - amount, Citizen.MoneyAmount);
            Assert.Equal(_openingBalance + amount, Balance());
        }

        public void Dispose() => Town.Dispose();

        private void Await(string reply) =>
            Town.StepUntil(() => Player.TextsOnShow().Any(text => text.Contains(reply)), what: reply);

        private double Balance()
        {
            // The call only asks for the balance. The figure is read from AccountBalance after a
            // second, when the reply has had time to arrive.
            Player.Do(() => BankService.Instance.GetBalance(Player.Id));
            Town.StepSeconds(1);
            return Player.Read(() => BankService.Instance.AccountBalance);
        }
    }
}
