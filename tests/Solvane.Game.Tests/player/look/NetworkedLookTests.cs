/*
 * Checks how looks and identities travel between the server and its players, and what happens when
 * one of them is forged. Looks are compared as the JSON of their models through `LookOf`, on
 * whichever peer's copy of the body is asked for. Changes need time to travel, so the tests step
 * the town until the copies agree. The identity tests interfere at a set moment of joining, after
 * the player has an id and before it has arrived.
 */
using Solvane.HelpersModule.Scripts;
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Game.Tests;

public sealed class NetworkedLookTests
{
    [Theory]
    [InlineData(false), InlineData(true)]
    public void Everyone_sees_a_players_look_and_name_but_only_the_server_knows_the_sync_code(bool hosted)
    {
        using var town = Town.Start(hosted);
        var (ann, bob) = town.JoinTwo();
        town.StepUntil(() => LookOf(ann.BodyOn(bob)) == LookOf(ann.Body) && LookOf(ann.BodyOn(town.Server)) == LookOf(ann.Body));

        var seen = ann.BodyOn(bob).Get<PlayerAppearanceView>();
        // Were both looks alike, the wait above would also pass if Bob saw his own look on Ann's
        // body.
        Assert.NotEqual(LookOf(bob.Body), LookOf(ann.Body));
        // The static data names no player, so it is read through `ann.Read` to get Ann's.
        Assert.Equal(ann.Read(() => (PlayerStaticData.Nickname, PlayerStaticData.PassportId)),
            (seen.PlayerNickname, seen.PassportId)!);
        Assert.Null(seen.SyncCode);
        Assert.Equal(ann.Read(() => PlayerStaticData.SyncCode), ann.BodyOn(town.Server).Get<PlayerAppearanceView>().SyncCode);
        Assert.True(town.Server.HasLogged(ann.Id));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_uniform_from_the_server_reaches_its_wearer_and_comes_off_again(bool hosted)
    {
        using var town = Town.Start(hosted);
        var (ann, bob) = town.JoinTwo();
        // Taken before the uniform goes on, as the measure for what must come back afterwards.
        var (ownClothes, onServer) = (LookOf(ann.Body), ann.BodyOn(town.Server).Get<PlayerAppearanceView>());

        town.Server.Do(() => onServer.ChangeOutfit(OutfitType.Police));
        town.StepUntil(() => LookOf(ann.BodyOn(bob)).Contains("Police"));

        town.Server.Do(() => onServer.ChangeOutfit(OutfitType.Default));
        town.StepUntil(() => LookOf(ann.BodyOn(bob)) == ownClothes);
    }

    [Fact]
    public void The_cap_comes_off_with_the_uniform_though_the_own_look_names_no_hat()
    {
        using var town = Town.Hosted();
        var look = town.Host.Body.Get<PlayerAppearanceView>();
        // The stored look has an outfit but no mesh for the hat, so nothing in it says what the
        // hat slot should show. Taking off the uniform has to clear the slot by itself.
        town.Host.App.Store.SetString(PlayerAppearanceView.StoredLookKey, """{ "outfitType": 1 }""");
        town.Host.Do(() => look.ChangeOutfit(OutfitType.Default));
        var hat = RigDresser.SlotsOf(look.CurrentCharacter).Single(slot => slot.OutfitEntityType == OutfitEntityType.Hat);

        // The cap is issued only half of the time.
        while (hat.MeshRenderer.Mesh?.Name != "Male Police Hat") town.Host.Do(() => look.ChangeOutfit(OutfitType.Police));
        town.Host.Do(() => look.ChangeOutfit(OutfitType.Default));

        Assert.Null(hat.MeshRenderer.Mesh);
    }

    [Theory]
    [InlineData("UserId", false), InlineData("UserId", true), InlineData("SyncCode", false)]
    public void A_client_that_declares_anothers_identity_is_sent_away(string forgedKey, bool hosted)
    {
        using var town = Town.Start(hosted);
        var victim = town.Join();
        // The bat marks the victim's saved belongings, which are counted at the end.
        victim.Give(KnownItems.Bat);
        var thief = town.BeginJoining();
        // The key is changed only once the thief has an id, so that the change replaces the
        // thief's own value and is not overwritten by it.
        town.StepUntil(() => thief.Id != "");
        thief.App.Store.SetString(forgedKey, victim.Id);

        // The check inside the condition runs each time the wait looks, so the victim's id must
        // belong to exactly one body throughout, not just at the end.
        town.StepUntil(() =>
        {
            Assert.Single(town.Server.App.Scenes.FindAll<PlayerAppearanceView>(), view => view.PlayerId == victim.Id);
            return thief.LostBecause is not null;
        });
        Assert.Equal(DisconnectReasons.IdentityRefused, thief.LostBecause);
        Assert.Null(victim.LostBecause);
        // A count of 1 after rejoining shows that the bat was neither lost nor doubled by the
        // attempt.
        Assert.Equal(1, town.Rejoin(victim).CountOf("Bat"));
    }

    [Theory]
    [InlineData("CmdPlayerIdChange", "code", "id", "name"), InlineData("CmdPassportInit", "01/01/2026", "12345")]
    public void Changing_identity_later_ends_the_connection(string command, params string[] arguments)
    {
        using var town = Town.Dedicated();
        var player = town.Join();
        // The commands are forged from a player who has already joined, so its identity is settled
        // and even a well-formed change must end the connection.
        player.Forge(player.Body.Get<PlayerAppearanceView>(), command, [.. arguments]);

        town.StepUntil(() => player.LostBecause == DisconnectReasons.IdentityRefused);
    }

    [Fact]
    public void An_identity_waits_for_a_web_api_that_is_away()
    {
        using var town = Town.Dedicated();
        var player = town.BeginJoining();
        town.StepUntil(() => player.Id != "");
        // The services stop between getting the id and arriving, which is when the identity is
        // still to be confirmed.
        town.Services.Stop();
        town.StepSeconds(3);
        Assert.False(player.HasArrived);

        // Nobody joins again here: the same attempt must go through once the services are back.
        town.Services.Restart();
        town.StepUntil(() => player.HasArrived);
    }

    [Fact]
    public void A_far_player_is_hidden_and_an_unreadable_look_changes_nothing()
    {
        using var town = Town.Dedicated();
        var (ann, bob) = town.JoinTwo();
        var seen = ann.BodyOn(bob).Get<PlayerAppearanceView>();
        // Bob must have Ann's real look first, or the final comparison could not show that the bad
        // text left it alone.
        town.StepUntil(() => LookOf(seen) == LookOf(ann.Body));

        ann.Teleport(new Vector3(30, 0, -56));
        ann.Forge(ann.Body.Get<PlayerAppearanceView>(), "CmdAppearanceChange", "{ no look");
        // While the body is hidden the skin is only marked as dirty. It is dressed again when Ann
        // returns, which clears the mark, and the look must still be the one from before.
        town.StepUntil(() => seen is { CurrentCharacter.IsActive: false, IsDirtySkin: true });

        ann.Teleport(new Vector3(0, 0, -20));
        town.StepUntil(() => seen is { CurrentCharacter.IsActive: true, IsDirtySkin: false });
        Assert.Equal(LookOf(ann.Body), LookOf(seen));
    }

    private static string LookOf(SceneObject body) => body.Get<PlayerAppearanceView>().AppearanceViewModel.GetJsonFromModel();
}
