/*
 * Follows a player's inventory from the game to the saving service and back: changes made by the
 * server, leaving and rejoining, and a service that is down or holds a damaged save. town.Services
 * stops and restarts apart from the game server, which RestartServer restarts. Rejoin returns the
 * peer of the new session, so the tests go on with that one and not with the old. A change counts
 * as saved when it is found again after such a return.
 */
using Solvane.HelpersModule.Scripts;
using Solvane.Inventory;
using Solvane.Modding;
using Solvane.Network;
using Solvane.Player;
using static Solvane.Harness.PlayerPeer;

namespace Solvane.Game.Tests;

public sealed class SavedGameTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_server_changes_a_players_inventory_through_its_owner_and_all_of_it_survives_a_restart(bool hosted)
    {
        using var town = Town.Start(hosted);
        var (ann, bob) = town.JoinTwo();
        // This is the server's own copy of Ann's inventory; a change made here has to show up on
        // her side too.
        var onServer = ann.BodyOn(town.Server).Get<PlayerInventoryView>();
        var issued = ann.Read(() => ann.Body.Get<PlayerAppearanceView>().PassportIssueDate);
        Assert.Matches(@"^\d\d/\d\d/\d{4}$", issued);
        Assert.Equal(issued, ann.BodyOn(bob).Get<PlayerAppearanceView>().PassportIssueDate);

        ann.Give(KnownItems.Bat, 3);
        ann.Give(KnownItems.Apple, 5);
        town.Server.Do(() =>
        {
            // The bats lie in cells 1 to 3 and the apples in 4. Removing two bats empties cells 1
            // and 2, the apples go from 5 to 4, and the money then fills cell 1.
            onServer.RemoveItem(KnownItems.Bat.TypeId, KnownItems.Bat.ItemId, 2);
            onServer.RemoveItemFromCell(4, 1);
            onServer.ChangeCellData(1, new InventoryCellData(KnownItems.Money.Document, 1, false, false));
        });
        ann.Equip("Bat");
        const string belongings = "0 Passport x1, 1 Money x1, 3 Bat x1, 4 Apple x4";
        Assert.Equal((belongings, belongings), (Describe(ann.Inventory), Describe(onServer)));
        // Bob's peer has Ann's body too, but its copy of her inventory does not know of the bat.
        Assert.False(ann.BodyOn(bob).Get<PlayerInventoryView>().HasAccepted(KnownItems.Bat.Document, 1));

        town.RestartServer();
        ann = town.Rejoin(ann);
        Assert.Equal((belongings, 3), (Describe(ann.Inventory), ann.Inventory.InventoryViewModel.EquippedCellIndex));
        // The date is the same after the restart, so it is saved with her and not issued anew.
        Assert.Equal(issued, ann.Read(() => ann.Body.Get<PlayerAppearanceView>().PassportIssueDate));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_weapon_put_away_before_leaving_is_not_in_hand_after_coming_back(bool byTheMenu)
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        ann.Give(KnownItems.Bat);
        ann.Equip("Bat");
        ann = town.Rejoin(ann);
        // The held state does come back with a player, which gives the empty hand checked later
        // its meaning.
        Assert.True(ann.Read(() => ann.Body.Get<InteractionSystem>().HasEquipedItem));

        // Equipping the item already in hand puts it away.
        ann.Equip("Bat");
        Assert.False(ann.Read(() => ann.Body.Get<InteractionSystem>().HasEquipedItem));
        if (byTheMenu)
        {
            // Here she quits through the menu, with a second to complete it, before Rejoin; in the
            // other case Rejoin alone ends the session.
            ann.Do(() => ann.The<PauseMenu>().QuitToCharacterEditor());
            town.StepSeconds(1);
        }

        ann = town.Rejoin(ann);
        Assert.Equal(InventoryViewModel.NoCell, ann.Inventory.InventoryViewModel.EquippedCellIndex);
        Assert.False(ann.Read(() => ann.Body.Get<InteractionSystem>().HasEquipedItem));
        Assert.Equal(1, ann.CountOf("Bat"));
    }

    [Fact]
    public void A_weapon_that_an_arrest_took_from_the_hand_stays_put_away_after_coming_back()
    {
        using var town = Town.Dedicated();
        var (ann, bob) = town.JoinTwo();
        ann.Give(KnownItems.Bat);
        ann.Equip("Bat");

        bob.ArrestWithConsent(ann);
        Assert.True(town.Server.The<ArrestManager>().IsArrested(ann.BodyOn(town.Server)));
        // The arrest clears the equipped cell but leaves the bat in the inventory, and both facts
        // must be saved.
        Assert.Equal(InventoryViewModel.NoCell, ann.Inventory.InventoryViewModel.EquippedCellIndex);

        ann = town.Rejoin(ann);
        Assert.Equal(InventoryViewModel.NoCell, ann.Inventory.InventoryViewModel.EquippedCellIndex);
        Assert.False(ann.Read(() => ann.Body.Get<InteractionSystem>().HasEquipedItem));
        Assert.Equal(1, ann.CountOf("Bat"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_failed_is_delivered_later_or_when_the_server_stops(bool stopsAtOnce)
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        town.Services.Stop();
        ann.Give(KnownItems.Apple, 2);
        // The wait leaves time to try a save with the apples alone, so the bat belongs to a newer
        // state than the one that failed first.
        town.StepSeconds(1.2);
        ann.Give(KnownItems.Bat);
        ann.Leave();
        Assert.True(town.Server.HasLogged("could not be saved"));

        // She is back before the next attempt, and must not be given the older save.
        town.Services.Restart();
        // The service is up again by now, so the stopping server can still hand over what it
        // holds.
        if (stopsAtOnce) town.RestartServer();
        Assert.Equal("0 Passport x1, 1 Apple x2, 2 Bat x1", Describe(town.Rejoin(ann).Inventory));
    }

    [Fact]
    public void An_unreadable_save_is_reported_to_its_player_and_never_written_over()
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        // The code is read while she is still in the game, since it is needed for a save sent
        // after she has left.
        var code = ann.Read(() => PlayerStaticData.SyncCode);
        ann.Leave();
        // Her own save on leaving gets half a second to arrive first; otherwise it could replace
        // the damaged one sent below.
        town.StepSeconds(0.5);
        var damaged = Json.Write(new GameData { InventoryJson = "{ torn" });
        var form = new WebForm().Add("syncCode", code).Add("request", AuthDataRequest.save).Add("gameData", damaged);
        town.Server.Do(() => new WebRequest(NetworkConstants.AuthLink, form).WithBearerToken().Send());

        // The second visit is the proof: had the first one, with its new bat, saved anything on
        // leaving, the message would not appear again.
        for (var visit = 0; visit < 2; visit++)
        {
            ann = town.BeginJoining(ann.Name);
            town.StepUntil(() => ann.Sees("cannot be read"));
            ann.Give(KnownItems.Bat);
            ann.Leave();
        }
    }

    [Fact]
    public void A_failed_load_is_tried_again_and_what_arrives_meanwhile_waits_for_it()
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        ann.Give(KnownItems.Apple, 2);
        ann.Leave();

        ann = town.BeginJoining(ann.Name);
        town.StepUntil(() => ann.App.Network.Client.LocalPlayer is not null);
        var onServer = ann.BodyOn(town.Server).Get<PlayerAppearanceView>();
        town.Link.Delay = 0.1f;
        // The service has to stop in the gap after the server has confirmed who she is and before
        // her inventory is loaded.
        town.StepUntil(() => onServer.IsIdentityConfirmed);
        town.Services.Stop();
        ann.Give(KnownItems.Bat);
        ann.Press(Key.Tab);
        town.StepSeconds(3);
        // Until the load succeeds there are no filled cells and no empty ones either, so the bat
        // has nowhere to go and must wait.
        Assert.Equal(("", false, true), (Describe(ann.Inventory), ann.Inventory.HasEmptyCell(), ann.Sees("not loaded yet")));

        town.Services.Restart();
        town.StepUntil(() => ann.HasArrived);
        // The saved apples are back in cell 1 and the bat comes after them in cell 2: the load is
        // applied first, then what waited.
        Assert.Equal(("0 Passport x1, 1 Apple x2, 2 Bat x1", false), (Describe(ann.Inventory), ann.Sees("not loaded yet")));
    }

    [Fact]
    public void Updates_for_another_player_under_another_code_or_unreadable_are_neither_kept_nor_saved()
    {
        using var town = Town.Dedicated();
        var (ann, thief) = town.JoinTwo();
        foreach (var player in new[] { ann, thief }) player.Give(KnownItems.Bat);
        var (herCode, hisCode) = (ann.Read(() => PlayerStaticData.SyncCode), thief.Read(() => PlayerStaticData.SyncCode));
        // This is a valid text, so it would wipe a player's belongings if it were accepted.
        var empty = new InventoryViewModel(24).GetJsonModel(readable: false);

        // The code fits the body here, but the sender is another player; the next message has the
        // right sender and code but no readable text.
        Send(ann.BodyOn(thief), empty, herCode);
        Send(thief.Body, "nonsense", hisCode);
        Assert.All([ann, thief], player =>
            Assert.True(player.BodyOn(town.Server).Get<InventoryBaseView>().HasAccepted(KnownItems.Bat.Document, 1)));

        // Now the body is his own and the code is hers, and after that the code is his and the
        // target is a shop. Rejoining shows what was really saved.
        Send(thief.Body, empty, herCode);
        Send(thief.Store("Grocery"), empty, hisCode);
        Assert.All([ann, thief], player => Assert.Equal(1, town.Rejoin(player).CountOf("Bat")));

        void Send(SceneObject target, string inventory, string code)
        {
            var data = Json.Write(new GameData { InventoryJson = inventory });
            thief.Do(() => thief.App.Network.Client.Send(new UpdateInventoryMessage
            {
                inventoryObject = target, playerDataJson = data, inventoryJson = inventory, syncCode = code,
            }));
            town.Settle();
        }
    }
}
