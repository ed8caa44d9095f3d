/*
 * Follows an officer's dealings with another player or a citizen: arrest, leading, release, fines
 * and passports. Request uses a tool and clicks the answer; Lead needs a prisoner already under
 * arrest and attaches it to the officer. AssertDrawnStanding then watches the animators frame by
 * frame while the prisoner is drawn along, and AssertBehind checks where it ends up. Handcuffs
 * work as a toggle throughout: used on a free person they ask for an arrest, and used on a
 * prisoner they release.
 */
using Solvane.AI;
using Solvane.Engine.Navigation;
using Solvane.HelpersModule.Scripts;
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Game.Tests;

public sealed class PoliceTests
{
    /// <summary>
    /// Animator movement values below this count as standing, which leaves room for a small
    /// remainder that a comparison with zero would reject.
    /// </summary>
    private const float Still = 0.01f;

    private static readonly Vector3 Quay = new(0, 0, -56);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_is_arrested_led_and_let_go(bool hosted)
    {
        using var town = Town.Start(hosted);
        // The tuple is evaluated from left to right, so the officer joins before the first player
        // is asked for.
        var (officer, suspect) = (town.Join(), town.FirstPlayer());
        suspect.Teleport(Quay, yaw: 90);
        // Something must be in the hand beforehand, or the later check that the arrest empties it
        // would prove nothing.
        suspect.Equip("Passport");

        Request(officer, KnownItems.Handcuffs, suspect, "Accept");
        suspect.Hold(Key.W, seconds: 1);
        // Walking and opening a screen are both tried, because an arrest has to block each of
        // them.
        suspect.Press(Key.Tab);
        Assert.InRange(Vector3.Distance(suspect.Position, Quay), 0, 0.1f);
        Assert.False(suspect.Body.Get<InteractionSystem>().HasEquipedItem || suspect.App.Screens.IsAnyScreenOpen);

        Lead(officer, suspect.BodyOn(officer));
        officer.WalkTo(Quay + new Vector3(15, 0, 0));
        // The suspect's own body and the officer's copy have separate animators, so both are
        // watched.
        AssertDrawnStanding(town, () => suspect.Position, Quay,
            StandsCuffed(suspect.Body), StandsCuffed(suspect.BodyOn(officer)));
        AssertBehind(officer, suspect.Position);

        officer.Use(KnownItems.Handcuffs, suspect.BodyOn(officer));
        Assert.False(officer.The<ArrestManager>().IsArrested(suspect.BodyOn(officer)));
        var releasedAt = suspect.Position;
        suspect.Equip("Passport");
        suspect.Hold(Key.S, seconds: 1);
        Assert.True(Vector3.Distance(suspect.Position, releasedAt) > 1);
        Assert.True(suspect.Body.Get<InteractionSystem>().HasEquipedItem);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_citizen_is_fined_healed_arrested_led_and_let_go(bool hosted)
    {
        using var town = Town.Start(hosted);
        var officer = town.FirstPlayer();
        var citizen = town.SpawnCitizen(Quay, paused: true);
        // The officer acts on its own copy, while the state, health and position checked through
        // the citizen are those of the spawned one.
        var seen = officer.CopyOf(citizen.Object);
        var health = citizen.Get<NPCHealthView>().HealthViewModel;
        town.MakeObliging(citizen, officer);
        town.Server.Do(() => health.ChangeHealth(20));

        officer.Use(KnownItems.FineClipboard, seen, sum: 20);
        town.StepUntil(() => officer.Sees("The citizen agreed"));
        officer.Use(KnownItems.Syringe, seen, sum: 15);
        town.StepUntil(() => officer.Sees("You earned $15"));
        town.Settle();
        // 100 + 20 for the fine + 15 for the healing makes 135, and the syringe adds 50 to the
        // health of 20.
        Assert.Equal((135, 70), (officer.Balance, health.Health));

        officer.Use(KnownItems.Handcuffs, seen);
        officer.Press(Key.F);
        // A citizen who agrees to an arrest answers after 3 to 8 seconds, so nine outlast the
        // slowest answer.
        town.StepSeconds(9);
        Assert.Equal(NPCState.Arrested, citizen.State);

        // Led, it is drawn along as it stands in cuffs, without turning. It is left clear of the market stall in front of it.
        var (facing, from) = (citizen.Transform.Rotation, citizen.Transform.Position);
        Lead(officer, seen);
        officer.WalkTo(Quay + new Vector3(15, 0, -2));
        AssertDrawnStanding(town, () => seen.Transform.Position, from, StandsCuffed(seen.FindInChildren<Animator>()!));
        AssertBehind(officer, citizen.Transform.Position);
        Assert.Equal(facing, citizen.Transform.Rotation);

        // A led prisoner is drawn round behind an officer who turns to it, and is reached once it has settled there.
        officer.StandAt(seen.Transform.TransformPoint(new Vector3(0.4f, 0, 1.5f)), lookingAt: seen.Transform.Position);
        officer.Use(KnownItems.Handcuffs, seen);
        Assert.Equal(NPCState.None, citizen.State);
        // A released citizen must be able to walk again, which takes an enabled agent with some
        // acceleration.
        Assert.True(citizen.Get<NavAgent>() is { Enabled: true, Acceleration: > 0 });
    }

    [Fact]
    public void A_prisoner_is_not_led_into_a_wall()
    {
        using var town = Town.Dedicated();
        var (officer, suspect) = town.JoinTwo();
        const float HotelFront = -18;
        suspect.Teleport(new Vector3(-12, 0, -3), yaw: 90);
        Request(officer, KnownItems.Handcuffs, suspect, "Accept");
        Lead(officer, suspect.BodyOn(officer));

        // The officer stands 0.6 in front of the wall with its back to it. The place one unit
        // behind would be at X = -18 + 0.6 - 1 = -18.4, inside the hotel.
        officer.Teleport(new Vector3(HotelFront + 0.6f, 0, -12), yaw: 90);
        town.StepSeconds(2);

        // The lower bound keeps the prisoner's body out of the wall. The upper one shows that it
        // was still drawn along, as it started at X = -12.
        Assert.InRange(suspect.Position.X, HotelFront + 0.2f, HotelFront + 0.7f);
    }

    [Fact]
    public void A_prisoner_who_dies_stays_dead_when_released()
    {
        using var town = Town.Hosted();
        var citizen = town.SpawnCitizen(Quay, paused: true);
        ToggleArrest();

        town.Host.Do(() => citizen.Get<NPCHealthView>().HealthViewModel.ChangeHealth(0));
        ToggleArrest();
        // An ordinary release sets the state to None and turns the agent on again; for a dead
        // prisoner it must do neither.
        Assert.Equal((NPCState.Dead, false), (citizen.State, citizen.Get<NavAgent>().Enabled));

        // The same call arrests and releases, depending on the present state. It goes straight to
        // the ArrestManager, so no consent has to be awaited.
        void ToggleArrest()
        {
            town.Host.Do(() => ArrestManager.Instance.Arrest(citizen.Get<NetworkIdentity>()));
            town.Settle();
        }
    }

    [Fact]
    public void An_arrest_outlasts_its_officer_and_ends_with_its_prisoner()
    {
        using var town = Town.Dedicated();
        var (officer, suspect) = town.JoinTwo();
        suspect.Teleport(Quay, yaw: 90);
        Request(officer, KnownItems.Handcuffs, suspect, "Accept");
        Lead(officer, suspect.BodyOn(officer));

        officer.Leave();
        // Having joined after the arrest, this player can know of it only from the state handed
        // over on joining.
        var latecomer = town.Join();
        var prisoner = suspect.BodyOn(latecomer).Get<NetworkIdentity>();
        // The officer left while leading, so the prisoner has to be detached from a body that is
        // going away, yet stay arrested.
        Assert.True(suspect.HasLogged("DetachFromParent"));
        Assert.True(latecomer.The<ArrestManager>().IsArrested(prisoner));

        suspect.Leave();
        Assert.False(latecomer.The<ArrestManager>().IsArrested(prisoner));
    }

    /// <summary>
    /// Money moves only in the first case. 250 is accepted but exceeds the 100 in the bank, and
    /// with null nobody clicks, so the request runs out within the 11 seconds allowed.
    /// </summary>
    [Theory]
    [InlineData("Accept", 60, "The citizen agreed", 60)]
    [InlineData("Accept", 250, "did not pay", 0)]
    [InlineData("Deny", 60, "The citizen refused", 0)]
    [InlineData(null, 60, "The citizen ignored you", 0)]
    public void A_fine_is_paid_only_when_accepted(string? answer, int fine, string outcome, int paid)
    {
        using var town = Town.Hosted();
        var (officer, offender) = (town.Host, town.Join());

        Request(officer, KnownItems.FineClipboard, offender, answer, fine);

        town.StepUntil(() => officer.Sees(outcome), seconds: 11);
        Assert.Equal((100 + paid, 100 - paid), (officer.Balance, offender.Balance));
    }

    [Fact]
    public void A_passport_is_shown_and_demanded()
    {
        using var town = Town.Dedicated();
        var (officer, holder) = town.JoinTwo();
        var look = holder.Body.Get<PlayerAppearanceView>();
        string[] particulars = holder.Read(() => new[]
        {
            $"{PlayerStaticData.PassportId} {look.PassportIssueDate}", PlayerStaticData.Nickname,
            $"SEX: {look.AppearanceViewModel.Gender}",
        });
        // With an empty issue date the first line would match on the number alone, so the date is
        // shown to be there before the card is compared with it.
        Assert.Contains('/', particulars[0]);

        Request(officer, KnownItems.PassportRequester, holder, "Deny");
        Assert.True(officer.Sees("to show passport"));

        Request(officer, KnownItems.PassportRequester, holder, "Accept");
        ReadCard();
        // Now the holder offers the card and the officer clicks, but the reader is the officer
        // both times, so ReadCard serves for both.
        Request(holder, KnownItems.Passport, officer, "OK");
        ReadCard();

        void ReadCard()
        {
            Assert.All(particulars, line => Assert.True(officer.Sees(line), line));
            officer.AssertTextFits();
            officer.Click("Close");
        }
    }

    private static void Request(PlayerPeer asker, ItemKey tool, PlayerPeer asked, string? answer, int? sum = null)
    {
        asker.Use(tool, asked.BodyOn(asker), sum);
        if (answer is not null) asked.Click(answer);
        asker.Town.StepSeconds(0.4);
    }

    /// <summary>
    /// The prisoner must already be arrested, which the Release hint proves. The handcuffs are put
    /// away before F is pressed, and whoever releases afterwards has to use them anew.
    /// </summary>
    private static void Lead(PlayerPeer officer, SceneObject prisoner)
    {
        Assert.True(officer.Sees("Release"));
        officer.Do(officer.Inventory.UnequipActiveCell);
        officer.LookAt(prisoner);
        officer.Press(Key.F);
        officer.Town.Settle();
    }

    /// <summary>A led prisoner is only moved: while it closes on its leader, each animator shows it standing in cuffs.</summary>
    private static void AssertDrawnStanding(Town town, Func<Vector3> prisoner, Vector3 from, params Func<bool>[] standsCuffed)
    {
        // One second is checked frame by frame, so that a single frame of walking or turning out
        // of the cuffed pose is caught.
        for (var frame = 0; frame < town.FrameRate; frame++)
        {
            town.Step();
            Assert.All(standsCuffed, stands => Assert.True(stands()));
        }

        // Without this, a prisoner who was never drawn along would pass the loop by simply
        // standing there.
        Assert.True(Vector3.Distance(from, prisoner()) > 1);
    }

    private static Func<bool> StandsCuffed(SceneObject player)
    {
        var shown = player.Get<PlayerAnimator>();
        // The absolute values keep opposite movements from cancelling out: 0.5 forward and -0.5 to
        // the right would otherwise add up to zero.
        return () => MathF.Abs(shown.GetForwardValue()) + MathF.Abs(shown.GetRightValue()) < Still
            && shown.animator.GetBool(Animator.IdOf("isArrested"));
    }

    /// <summary>
    /// A citizen's animator marks the arrest by the number of its state in specialAction, where a
    /// player's uses the isArrested flag.
    /// </summary>
    private static Func<bool> StandsCuffed(Animator citizen) => () =>
        citizen.GetFloat(Animator.IdOf("forward")) < Still
        && citizen.GetInteger(Animator.IdOf("specialAction")) == (int)NPCState.Arrested;

    private static void AssertBehind(PlayerPeer officer, Vector3 prisoner) =>
        Assert.InRange(Vector3.Distance(officer.Body.Transform.TransformPoint(new Vector3(-0.5f, 0, -1)), prisoner), 0, 0.2f);
}
