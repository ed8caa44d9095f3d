/*
 * Plays one player's request to another in a shared town and checks that a click on a button
 * answers it, without firing the weapon and without any key doing the same. Meet builds the town
 * for a pairing and says who asks and who is asked; the tests then feed keys and mouse to the
 * peers and step the town until the text looked for is on show. ShotsOf has to be called before
 * the input under test, because it counts from the moment it subscribes.
 */
using Solvane.Modding;
using static Solvane.Modding.KnownItems;

namespace Solvane.Game.Tests;

/// <summary>
/// Answering what another player asks. While a screen or a dialog with buttons is open the mouse points, and neither looks
/// nor fires; no key answers anything.
/// </summary>
public sealed class AnsweringTests
{
    public static TheoryData<string> Pairings => ["host on guest", "guest on host", "client on client"];

    [Theory, MemberData(nameof(Pairings))]
    public void The_click_that_answers_another_player_s_request_fires_nothing(string pairing)
    {
        var (town, officer, offender) = Meet(pairing);
        // A deconstruction cannot declare a using, so the town is bound a second time to have it
        // disposed when the test ends.
        using var _ = town;
        var shots = ShotsOf(offender);
        offender.Arm(Pistol, rounds: 24);
        offender.Press(Key.MouseRight);

        officer.Use(FineClipboard, offender.BodyOn(officer), sum: 60);
        town.StepUntil(() => offender.Sees("Accept"));
        offender.MoveMouseTo(offender.PointOf("Accept"));
        offender.Hold(Key.MouseLeft);
        offender.Release(Key.MouseLeft);
        // A shot set off by the press gets five more frames to raise its event before the count is
        // read.
        offender.Stage.Step(5);

        Assert.Equal(0, shots());
        // The asker hears of the consent, so the click did reach the button and was not merely
        // lost.
        town.StepUntil(() => officer.Sees("The citizen agreed"));
    }

    [Theory, MemberData(nameof(Pairings))]
    public void No_key_answers_a_request_and_escape_neither_refuses_it_nor_opens_the_menu(string pairing)
    {
        var (town, officer, offender) = Meet(pairing);
        using var _ = town;

        officer.Use(FineClipboard, offender.BodyOn(officer), sum: 60);
        town.StepUntil(() => offender.Sees("Accept"));
        offender.Press(Key.Enter);
        offender.Press(Key.Escape);
        // An answer sent by a key would need time to cross to the asker; without this second the
        // checks below could pass too early.
        town.StepSeconds(1);
        Assert.True(offender.Sees("Accept"));
        Assert.False(offender.Sees("Resume"));
        // Both answers begin with these words, so one check rules out consent and refusal alike.
        Assert.False(officer.Sees("The citizen"));

        offender.Click("Deny");
        town.StepUntil(() => officer.Sees("The citizen refused"));
        Assert.Equal((100, 100), (officer.Balance, offender.Balance));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Alt_frees_the_pointer_at_once_so_that_the_first_click_lands(bool inOneFrame)
    {
        using var town = Town.Hosted();
        var ann = town.Host;
        var shots = ShotsOf(ann);
        ann.Arm(Pistol, rounds: 24);
        ann.Press(Key.MouseRight);
        // The point is looked up before Alt goes down, as the one-frame case leaves no frame
        // between key and click to do it in.
        var fold = ann.PointOf("Hide quick access");

        // A slow frame can take in the key and the click together.
        ann.Feed(feed =>
        {
            feed.Press(Key.Alt);
            if (!inOneFrame) return;

            feed.MoveMouseTo(fold);
            feed.Press(Key.MouseLeft);
            feed.Release(Key.MouseLeft);
        });
        if (!inOneFrame) ann.Click(fold);
        ann.Release(Key.Alt);
        town.Step(5);

        Assert.False(ann.Inventory.Screens!.quickAccessView.isScreenActive);
        Assert.Equal(0, shots());
    }

    private static (Town, PlayerPeer Asker, PlayerPeer Asked) Meet(string pairing)
    {
        var town = pairing == "client on client" ? Town.Dedicated() : Town.Hosted();
        var guest = town.Join();
        return pairing switch
        {
            "host on guest" => (town, town.Host, guest),
            "guest on host" => (town, guest, town.Host),
            _ => (town, guest, town.Join()),
        };
    }

    private static Func<int> ShotsOf(PlayerPeer player)
    {
        var shots = 0;
        // The returned function reads the same local that this handler raises, so it gives the
        // count as it stands at each call.
        player.Body.Get<ModObjectView>().onBehaviorEvent.Add(name => shots += name == "ShotBehaviorEvent" ? 1 : 0);
        return () => shots;
    }
}
