/*
 * Follows rounds through reloading, firing, switching weapons, leaving and dying. Each test starts
 * a simulated town, arms a player and presses keys as a user would, then compares the screen's
 * counter or the item documents with the number of shots. Shots are counted by listening to the
 * behaviour events of the player's body. The private helpers reach into the player's inventory to
 * add items and read the rounds stored in a weapon.
 */
using Modules.Modding;
using Solvane.Inventory;
using Solvane.Modding;
using Solvane.Player;
using static Solvane.Modding.KnownItems;

namespace Solvane.Game.Tests;

public sealed class AmmunitionTests
{
    /// <summary>
    /// The counter reads loaded / in reserve. With 3 loaded and magazines of 5, 12 and 12, a 12
    /// goes in and 3 + 5 + 12 = 20 remain. With 0 loaded, a magazine of 20 and 30 loose rounds, the
    /// magazine goes in and 4 loose rounds fill it to 24, leaving 26.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 5, 12, 12 }, 0, "12 / 20")]
    [InlineData(20, new[] { 5 }, 0, "5 / 20")]
    [InlineData(14, new int[0], 7, "21 / 0")]
    [InlineData(21, new int[0], 7, "24 / 4")]
    [InlineData(0, new[] { 20 }, 30, "24 / 26")]
    [InlineData(9, new int[0], 0, "9 / 0")]
    public void A_reload_takes_the_fullest_magazine_and_tops_it_up_even_in_a_full_inventory(
        int loaded, int[] magazines, int loose, string counter)
    {
        using var town = Town.Hosted();
        var ann = town.Host;
        ann.Arm(Pistol, loaded);
        foreach (var rounds in magazines)
            Add(ann, new KvxFileParser(PistolMagazine.Document).With(ItemFields.AvailableAmmo, rounds));
        Add(ann, PistolAmmo.Document, loose);
        while (InventoryOf(ann).HasEmptyCell()) Add(ann, RifleMagazine.Document);

        ann.Press(Key.R);
        // The old count must still show at 1.3 seconds and the new one at 1.7, so the reload
        // finishes between the two.
        town.StepSeconds(1.3);
        Assert.True(ann.Sees($"{loaded} / {magazines.Sum() + loose}"));
        town.StepSeconds(0.4);
        Assert.True(ann.Sees(counter));
        // The magazine taken out goes back for the one put in, so their number is unchanged though
        // no cell was free.
        Assert.Equal(magazines.Length, InventoryOf(ann).GetCellsWithItem(PistolMagazine.TypeId, PistolMagazine.ItemId).Count);
    }

    [Fact]
    public void Spent_rounds_stay_spent_when_the_weapon_is_put_away_or_its_holder_leaves()
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        ann.Arm(Pistol);
        Add(ann, PistolAmmo.Document, 10);
        // Holding the trigger for a second fires the pistol once, which is why 23 of its 24 rounds
        // are expected at the end.
        ann.Hold(Key.MouseLeft, seconds: 1);
        ann.Release(Key.MouseLeft);
        town.Step(2);
        ann.Press(Key.R);
        town.StepSeconds(0.5);

        // Changing weapon half a second into the reload abandons it, so the ten loose rounds must
        // still be there later.
        ann.Arm(Rifle);
        var updates = 0;
        InventoryOf(ann).InventoryViewModel.PropertyChanged += (_, _) => updates++;
        var shots = FireOn(ann, seconds: 1.5);
        Assert.InRange(shots, 12, 15);
        // A dozen or more shots may cause at most two inventory updates, so spent rounds are not
        // written to the inventory one by one.
        Assert.InRange(updates, 1, 2);

        // The trigger is still held as the player leaves, so the rounds must be saved at that
        // moment.
        ann = town.Rejoin(ann);
        town.StepUntil(() => InventoryOf(ann).IsInUse);
        Assert.Equal((23, 30 - shots), (RoundsIn(ann, Pistol), RoundsIn(ann, Rifle)));
        Assert.Equal(10, InventoryOf(ann).GetFirstCellWithItem(ModType.Ammo)!.itemCount);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Who_dies_firing_drops_the_weapon_with_the_rounds_that_were_left(bool hosted)
    {
        using var town = Town.Start(hosted);
        var ann = town.FirstPlayer();
        ann.Arm(Rifle);
        var shots = 0;
        ann.Body.Get<ModObjectView>().onBehaviorEvent.Add(_ => shots++);
        ann.Hold(Key.MouseLeft);
        town.StepSeconds(0.55);

        // Damage is dealt to the server's copy of the body while the player's own side is still
        // firing.
        town.Server.Do(() => ann.BodyOn(town.Server).Get<PlayerHealthView>().DealDamage(100, DamageType.None));
        town.StepSeconds(1);
        var dropped = new KvxFileParser(town.Server.The<InteractableObject>().Get<ModObjectView>().modData);
        Assert.Equal((Rifle, 30 - shots), (dropped.Key, dropped.GetInt(ItemFields.AvailableAmmo)));
        Assert.False(InventoryOf(ann).Contains(ModType.Weapon));
    }

    private static PlayerInventoryView InventoryOf(PlayerPeer player) => player.Body.Get<PlayerInventoryView>();

    private static void Add(PlayerPeer player, string document, int count = 1) =>
        player.Do(() => InventoryOf(player).AddItem(document, count));

    /// <summary>
    /// The weapon must be in the inventory, as a missing cell makes this throw.
    /// </summary>
    private static int RoundsIn(PlayerPeer player, ItemKey weapon) =>
        InventoryOf(player).GetFirstCellWithItem(weapon.TypeId, weapon.ItemId)!.Item.GetInt(ItemFields.AvailableAmmo);

    /// <summary>Leaves the trigger held, and gives the number of shots.</summary>
    private static int FireOn(PlayerPeer player, double seconds)
    {
        var shots = 0;
        player.Body.Get<ModObjectView>().onBehaviorEvent.Add(_ => shots++);
        player.Hold(Key.MouseLeft);
        player.Town.StepSeconds(seconds);
        return shots;
    }
}
