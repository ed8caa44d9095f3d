/*
 * Follows items through a player's hands: picked up, held, raised, dropped, lost on death, and
 * used through heal claims. Most checks are made on another peer's copy of the player, because the
 * model in the hand and the raised pose have to be reproduced there. ModelsOn collects the held
 * models below a body and is how a doubled or leftover one is noticed.
 */
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Game.Tests;

public sealed class HeldItemTests
{
    private static readonly Vector3 Quay = new(10, 0, -56);

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Every_item_can_be_spawned_picked_up_held_raised_and_dropped(bool hosted)
    {
        using var town = Town.Start(hosted);
        var (ann, bob) = (town.FirstPlayer(), town.Join());
        ann.Teleport(Quay, yaw: 90);
        bob.Teleport(Quay - Vector3.Right * 6);
        // The passport she starts with goes to the ground and is swept up by the first pass of the
        // loop, so it does not mix with the item under test.
        ann.Drop("Passport");

        foreach (var key in ItemCatalogue.All)
        {
            // Clears what the last pass dropped; the checks for an empty world and for a single
            // dropped item depend on it.
            town.Server.Do(() => town.Server.App.Scenes.FindAll<InteractableObject>().ForEach(litter => litter.Object.Destroy()));
            var item = new KvxFileParser(key.Document);
            ann.Interact(ann.FindAhead(key));
            Assert.Equal(1, ann.CountOf(item.GetItemName()));
            Assert.Empty(bob.WorldItems);

            // Heavy items are in the hands as soon as they are picked up, so they are not equipped
            // from the inventory.
            if (!item.IsHeavy()) ann.Equip(item.GetItemName());
            var held = Assert.Single(ModelsOn(ann.BodyOn(bob)));
            Assert.Equal(item.GetTemplateName(), held.Object.Name);
            Assert.NotNull(held.Object.Parent!.Find<HandRecognizer>());

            ann.ToggleRaised();
            // Raising is tried with each item, and those that cannot be raised must stay down on
            // the other peer too.
            Assert.Equal(held.canRaiseItem, ann.BodyOn(bob).Get<InteractionSystem>().IsItemRaised);

            ann.Drop(item.GetItemName());
            Assert.Empty(ModelsOn(ann.Body).Concat(ModelsOn(ann.BodyOn(bob))));
            // The whole document has to come back unchanged after its trip through the inventory.
            Assert.Equal(key.Document, Assert.Single(bob.WorldItems).GetModData());
        }
    }

    [Fact]
    public void A_late_joiner_sees_one_raised_item_that_follows_a_change_of_rig()
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        ann.TakeInHand(KnownItems.Rifle);
        // Done before the second player joins, so that peer has to learn of the raised rifle from
        // the state it is sent and not from the event.
        ann.ToggleRaised();
        var bob = town.Join();
        var seen = ann.BodyOn(bob);

        // Going through each gender makes sure the rig really changes, whichever one the player
        // began with.
        foreach (var gender in Enum.GetValues<CharacterGender>())
        {
            var look = seen.Get<PlayerAppearanceView>();
            bob.Do(() => look.AppearanceViewModel.Gender = gender);
            town.Step(2);

            var rifle = Assert.Single(ModelsOn(seen));
            // The model must hang under the character now in use, because one left on the former
            // rig would be hidden along with it.
            Assert.True(rifle.Object.IsActiveInScene && rifle.Transform.IsWithin(look.CurrentCharacter.Transform));
            Assert.True(seen.Get<InteractionSystem>().IsItemRaised);
        }
    }

    [Fact]
    public void Death_drops_one_unit_and_empties_the_hand()
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        ann.Give(KnownItems.Apple, 4);
        // Adds a fifth apple to the four, so after death four are carried and one lies in the
        // world.
        ann.TakeInHand(KnownItems.Apple);

        town.Server.Do(() => ann.BodyOn(town.Server).Get<PlayerHealthView>().HealthViewModel.ChangeHealth(0));
        town.StepSeconds(1);

        Assert.Equal((4, 1, false), (ann.CountOf("Apple"), ann.WorldItems.Count, ann.Hands.HasEquipedItem));
    }

    [Fact]
    public void The_counter_shows_loaded_and_spare_rounds_whatever_others_put_away()
    {
        using var town = Town.Dedicated();
        var (ann, bob) = town.JoinTwo();
        ann.Give(KnownItems.RifleMagazine);
        ann.Give(new KvxFileParser(KnownItems.RifleMagazine.Document).With(ItemFields.AvailableAmmo, 17));
        ann.Give(KnownItems.RifleAmmo, 40);
        ann.Give(KnownItems.PistolAmmo, 9);
        ann.TakeInHand(KnownItems.Rifle);
        bob.TakeInHand(KnownItems.Pistol);
        bob.Drop("Glock");
        // 30 rounds are loaded, and the spare ones are 30 in the full magazine, 17 in the other
        // and 40 loose, 87 in all. The 9 pistol rounds do not count, and the other player's
        // dropped pistol must not clear the counter.
        Assert.True(ann.Sees("30 / 87"));

        ann.Drop("AK");
        Assert.False(ann.Sees("30 / 87"));
    }

    [Fact]
    public void A_gun_on_the_ground_has_no_holder_and_is_no_warning_to_anyone()
    {
        using var town = Town.Dedicated();
        var (ann, bob) = town.JoinTwo();
        ann.TakeInHand(KnownItems.Pistol);
        ann.Drop("Glock");
        // Leaves time for a late message about the gun to reach the peers and be logged.
        town.StepSeconds(1);

        Assert.Single(ann.WorldItems);
        Assert.All([town.Server, ann, bob], peer => Assert.False(peer.HasLogged("Can't find BaseView"), peer.Name));
    }

    [Fact]
    public void The_server_takes_only_what_the_held_item_can_do()
    {
        using var town = Town.Dedicated();
        var (ann, bob) = town.JoinTwo();
        // Standing this close, the target is not refused for being out of reach.
        bob.Teleport(ann.Position + Vector3.Right);
        ann.TakeInHand(KnownItems.Apple);
        List<string> heard = [];
        foreach (var player in new[] { ann, bob })
            player.BodyOn(town.Server).Get<ModObjectView>().onServerBehaviorEvent
                .Add((_, data) => heard.Add($"{player.Name} {data}"));

        // An apple heals its holder by up to 12, so these fail on the amount, on the target and on
        // the sender in turn; the fourth fits.
        Claim(ann, "13", ann);
        Claim(ann, "12", bob);
        Claim(bob, "12", ann);
        Claim(ann, "12", ann);
        ann.TakeInHand(KnownItems.Syringe);
        // A syringe may be used on someone else, but this patient has accepted no offer.
        Claim(ann, "50", bob);
        Claim(ann, "50", ann);

        Assert.Equal([$"{ann.Name} 12", $"{ann.Name} 50"], heard);

        // Goes through the first player's body whoever sends it, so the second player's claim
        // comes from someone who does not own that body.
        void Claim(PlayerPeer sender, string health, PlayerPeer target)
        {
            sender.Do(() => ann.BodyOn(sender).Get<ModObjectView>()
                .CmdOnServerBehaviorEvents("HealEvent", health, target.BodyOn(sender)));
            town.Settle();
        }
    }

    /// <summary>
    /// Inactive models count too, so a hidden leftover fails the checks for one model or none.
    /// </summary>
    private static List<ItemHoldingSettings> ModelsOn(SceneObject body) =>
        body.FindAllInChildren<ItemHoldingSettings>(includeInactive: true);
}
