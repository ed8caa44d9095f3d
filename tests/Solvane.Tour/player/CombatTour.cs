/*
 * Stages shoot-outs, brawls, deaths and a barrel explosion in a simulated town and takes a named
 * picture at each telling moment. Each test builds a town of its own, places the players, drives
 * them with scripted keys and mouse, steps the simulation forward and only then takes the picture,
 * so the order of steps decides what is seen. Health is changed on the server's copy of a body,
 * reached through BodyOn(town.Server), while aiming uses the copy that the player's own peer
 * holds.
 */
using Modules.Modding;
using Solvane.Content;
using Solvane.Misc;
using Solvane.Modding;
using Solvane.Player;
using static Solvane.Modding.KnownItems;

namespace Solvane.Tour;

public sealed class CombatTour
{
    /// <summary>
    /// Fights are laid out along +X from this point: yaw 90 turns the player towards the opponent,
    /// and yaw 270 turns the rival back.
    /// </summary>
    private static readonly Vector3 Quay = new(5, 0, -56);

    [Fact]
    public void Each_weapon_in_action_and_a_death()
    {
        using var town = Town.Dedicated();
        var (player, rival) = town.JoinTwo();
        using var photos = new Photographer(player);
        var aside = Quay + new Vector3(1.6f, 1.6f, -3.2f);
        (string Name, ItemKey? Weapon, float Distance, double Delay)[] attacks =
        [
            ("fists", null, 1.1f, 0.12), ("baton", Baton, 1.3f, 0.45), ("bat", Bat, 1.4f, 0.66), ("knife", Knife, 1.1f, 0.66),
            ("pistol", Pistol, 5, 0), ("rifle", Rifle, 14, 0.25), ("sniper", SniperRifle, 25, 0),
        ];

        // Delay is the time in seconds that the button is held before the picture, so that a swing
        // is caught in mid-motion: 0.45 for the baton, 0 for the pistol.
        foreach (var (name, weapon, distance, delay) in attacks)
        {
            rival.Teleport(Quay + Vector3.Right * distance, yaw: 270);
            player.Teleport(Quay, yaw: 90);
            // A null weapon arms nothing and the loop puts no weapon away, so the fists must stay
            // first in the table.
            if (weapon is { } held) player.Arm(held);
            player.AimAt(rival.BodyOn(player));
            if (weapon == SniperRifle) photos.Take("combat-scope");

            player.Hold(Key.MouseLeft);
            town.StepSeconds(delay);
            photos.Take($"combat-{name}");
            // The side camera looks at a point 1 along from the quay, which keeps the close
            // fights, at 1.1 to 1.4, inside the frame.
            if (weapon != SniperRifle) photos.Take($"combat-{name}-aside", from: aside, towards: Quay + new Vector3(1, 1.2f, 0));
            player.Release(Key.MouseLeft);
            town.StepSeconds(1);
            // Healing on the server between turns keeps the hits of seven weapons from adding up
            // to a death before the last scene.
            town.Server.Do(() => rival.BodyOn(town.Server).Get<PlayerHealthView>().HealHp(100));
        }

        player.Press(Key.MouseRight);
        rival.StandAt(Quay + new Vector3(5, 0, -1.5f), lookingAt: Quay + Vector3.Up);
        rival.Arm(Rifle);
        rival.Hold(Key.MouseLeft);
        // The rival's trigger stays down through both waits; releasing it after this one would
        // leave nothing to bring the health to 0.
        town.StepUntil(() => player.Health < 45);
        town.Step(5);
        photos.Take("combat-under-fire");
        town.StepUntil(() => player.Health == 0);
        rival.Release(Key.MouseLeft);
        town.StepSeconds(2);
        photos.Take("combat-death");
        town.StepSeconds(3);
        photos.Take("combat-hospital");
    }

    [Fact]
    public void Two_who_die_one_after_the_other_wake_side_by_side_at_the_hospital()
    {
        using var town = Town.Dedicated();
        var (ann, bob) = town.JoinTwo();
        using var photos = new Photographer(ann);
        // The deaths come a second apart, so at the first picture 6 s have passed since Ann's and
        // 5 s since Bob's.
        foreach (var player in new[] { ann, bob })
        {
            town.Server.Do(() => player.BodyOn(town.Server).Get<PlayerHealthView>().DealDamage(500, DamageType.Ranged));
            town.StepSeconds(1);
        }

        town.StepSeconds(4);
        photos.Take("hospital-waking");
        ann.MoveMouseBy(-900, 0);
        town.StepSeconds(1);
        photos.Take("hospital-waking-turned");
        var beds = TownPlaces.All(Place.HospitalSpawn);
        var middle = beds.Aggregate(Vector3.Zero, (sum, bed) => sum + bed.Position) / beds.Count;
        photos.Take("hospital-beds", from: middle + new Vector3(0, 4, -9), towards: middle + Vector3.Up);
    }

    [Fact]
    public void A_citizen_picks_a_fight()
    {
        using var town = Town.Dedicated();
        var player = town.Join();
        using var photos = new Photographer(player);
        player.Teleport(Quay, yaw: 90);
        var bully = town.SpawnCitizen(Quay + Vector3.Right * 1.3f, aggressive: true);
        town.StepUntil(() => player.Health < 100);
        town.Step(2);
        photos.Take("combat-citizen-punch");
        photos.Take("combat-citizen-punch-aside", from: Quay + new Vector3(0.6f, 1.7f, -3.5f), towards: Quay + new Vector3(0.6f, 1.2f, 0));
        Assert.True(bully.State == Solvane.AI.NPCState.Boxing);
    }

    [Fact]
    public void The_fuel_yard_goes_up_and_is_put_out()
    {
        using var town = Town.Hosted();
        var player = town.Host;
        using var photos = new Photographer(player);
        var place = TownPlaces.All(Place.Barrel)[1].Position;
        // The same index is used for places and views, which relies on both lists having the same
        // order; otherwise the player would face one barrel and damage another.
        var barrel = player.App.Scenes.FindAll<ExplossiveBarrelView>()[1];
        player.StandAt(place + new Vector3(-5.5f, 0, -2), place);
        player.Arm(Pistol);
        player.AimAt(barrel.Object);

        player.Do(() => barrel.DealDamage(80, DamageType.Ranged));
        town.StepSeconds(2);
        player.Press(Key.MouseLeft);
        town.Step(4);
        photos.Take("barrel-smokes");
        player.Do(() => barrel.DealDamage(60, DamageType.Ranged));
        town.StepSeconds(1.4);
        photos.Take("barrel-burns");
        // The barrel's renderer being switched off marks the explosion, so the picture is timed
        // from the event itself and not from a guessed burning time.
        town.StepUntil(() => !barrel.barrelRenderer.Enabled);
        town.StepSeconds(0.22);
        photos.Take("barrel-explodes");
        town.StepSeconds(1);
        photos.Take("barrel-sets-off-others");
        town.StepSeconds(5);

        player.StandAt(place + new Vector3(-3.5f, 0, -1), place);
        player.Arm(FireExtinguisher);
        // The fire is looked up 6.22 s after the explosion was noticed, so at least one must still
        // be there by then.
        player.AimAt(player.The<FireView>().Object);
        photos.Take("fire");
        player.Hold(Key.MouseLeft);
        town.StepSeconds(0.8);
        photos.Take("fire-extinguisher");
    }
}
