/*
 * Plays deaths out in a running town and checks what the server and the players make of them.
 * Damage is dealt to the server's copy of a body through `town.Server.Do`, and the town is then
 * stepped so that the outcome can reach the peers before it is asserted. `Kill` takes one player
 * through a death and the revival after it, and `CameraOf` reads the camera on the player's own
 * peer. Positions are compared with the hospital beds by distance, because a body need not stand
 * exactly on the spot.
 */
using Modules.Modding;
using Solvane.Content;
using Solvane.Player;

namespace Solvane.Game.Tests;

public sealed class PlayerHealthTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void A_player_dies_at_zero_and_wakes_at_the_hospital_four_seconds_later(bool hosted)
    {
        using var town = Town.Start(hosted);
        var ann = town.FirstPlayer();
        var health = ann.BodyOn(town.Server).Get<PlayerHealthView>();
        var (respawns, revivals) = (0, 0);
        ann.Body.Get<PlayerHealthView>().OnRespawn += () => respawns++;
        ann.The<PlayerManager>().OnPlayerRevived += () => revivals++;

        // Two hits in one frame, which on a host must not undo each other.
        town.Server.Do(health.DamageTest);
        town.Server.Do(health.DamageTest);
        // A respawn asked for by a player who is still alive must have no effect: health stays at
        // 50 here, and the last count still finds a single respawn.
        ann.Forge(ann.Body.Get<PlayerHealthView>(), "CmdRespawn");
        town.Settle();
        Assert.Equal(50, health.HealthViewModel.Health);
        Assert.True(ann.Sees("50"));

        // The blow of 500 is far more than the 50 left, so one call is enough to kill.
        town.Server.Do(() => health.DealDamage(500, DamageType.Ranged));
        town.Settle();
        var fellAt = ann.Position;
        // The key is held for 3.5 of the four seconds, so the next lines still look at a dead
        // player, who must not have moved.
        ann.Hold(Key.W, seconds: 3.5);
        ann.Release(Key.W);
        Assert.Equal(fellAt, ann.Position);
        Assert.True(ann.Sees("You are down"));
        ann.AssertTextFits();

        // Together with the 3.5 seconds above this makes at least 4.3, just past the moment of
        // waking.
        town.StepSeconds(0.8);
        var beds = TownPlaces.All(Place.HospitalSpawn);
        var bed = Assert.Single(beds, spot => Vector3.Distance(spot.Position, health.Transform.Position) < 0.3f);
        // For unit directions, a dot product above 0.999 leaves less than about 2.6 degrees
        // between them.
        Assert.True(Vector3.Dot(bed.Ahead(1) - bed.Position, health.Transform.Forward) > 0.999f, "It wakes facing the street.");
        Assert.Equal((100, 1, 1), (health.HealthViewModel.Health, respawns, revivals));
        Assert.True(ann.Sees("100"));
    }

    /// <summary>The host and a guest in both orders, and two clients of a dedicated server.</summary>
    [Theory, InlineData(true, true), InlineData(true, false), InlineData(false, false)]
    public void Players_who_die_one_after_the_other_wake_side_by_side_and_their_cameras_keep_their_angles(
        bool hosted, bool hostFirst)
    {
        using var town = Town.Start(hosted);
        // Without a host both are clients, and `host` is merely the first of them.
        var (host, guest) = hosted ? (town.Host, town.Join()) : town.JoinTwo();
        var order = hostFirst ? new[] { host, guest } : [guest, host];
        var beds = TownPlaces.All(Place.HospitalSpawn);
        Assert.True(beds.Count >= 2);

        // Each camera starts along the world's forward axis, whichever way the place in the square faces.
        Assert.All(order, player =>
        {
            var level = Quaternion.Euler(player.Read(() => player.Body.Get<PlayerMovement>().CameraAngleOverride), 0, 0);
            Assert.True(Quaternion.Dot(level, CameraOf(player)) > 0.9999f);
        });

        // The two players look in different directions, 150 and 250 across, so a camera that took
        // over the other's angle would be noticed. The deaths are about a second apart, which puts
        // the second one while the first player is still down.
        var looks = new List<Quaternion>();
        foreach (var (index, player) in order.Index())
        {
            player.MoveMouseBy(150 + 100 * index, 40);
            town.Step(3);
            looks.Add(CameraOf(player));
            var health = player.BodyOn(town.Server).Get<PlayerHealthView>();
            town.Server.Do(() => health.DealDamage(500, DamageType.Ranged));
            town.StepSeconds(1);
        }

        // The player who died last has then been down for 5.5 seconds, so both are past the four.
        town.StepSeconds(4.5);
        var woke = order.Select(player => player.BodyOn(town.Server).Transform.Position).ToArray();
        Assert.All(woke, at => Assert.Contains(beds, bed => Vector3.Distance(bed.Position, at) < 0.3f));
        // Two bodies within 0.3 of the same bed are at most 0.6 apart, so more than 1.5 means two
        // different beds.
        Assert.True(Vector3.Distance(woke[0], woke[1]) > 1.5f, $"Both woke at {woke[0]}.");
        foreach (var (index, player) in order.Index())
        {
            Assert.Equal(100, player.BodyOn(town.Server).Get<PlayerHealthView>().HealthViewModel.Health);
            var turn = Quaternion.Dot(looks[index], CameraOf(player));
            // A quaternion and its negative are the same rotation, so a dot product near -1 is as
            // good as one near 1.
            Assert.True(turn is > 0.9999f or < -0.9999f, $"{player.Name}'s camera moved.");
        }
    }

    /// <summary>
    /// The beds go round, and the one who woke first is still standing on one when the other has died once for each bed.
    /// The host stays while a guest dies, and a guest stays while the host dies.
    /// </summary>
    [Theory, InlineData(true), InlineData(false)]
    public void Nobody_wakes_on_the_bed_where_another_player_still_stands(bool guestStays)
    {
        using var town = Town.Hosted();
        var guest = town.Join();
        var (stays, dies) = guestStays ? (guest, town.Host) : (town.Host, guest);
        var beds = TownPlaces.All(Place.HospitalSpawn);
        // One death puts this player on a bed, and nothing moves it away afterwards.
        Kill(town, stays);
        var standing = stays.BodyOn(town.Server).Transform.Position;

        // One death more than there are beds: with three beds it dies four times, so going round
        // in turn would reach the occupied bed at least once.
        for (var death = 1; death <= beds.Count + 1; death++)
        {
            Kill(town, dies);
            var woke = dies.BodyOn(town.Server).Transform.Position;
            Assert.Contains(beds, bed => Vector3.Distance(bed.Position, woke) < 0.3f);
            Assert.True(Vector3.Distance(woke, standing) > 1.5f, $"Death {death}: {dies.Name} woke in {stays.Name}, at {woke}.");
        }
    }

    /// <summary>
    /// Five seconds cover the four until waking, and the check for full health makes sure that
    /// callers read the position of a revived body, not of one still lying where it fell.
    /// </summary>
    private static void Kill(Town town, PlayerPeer player)
    {
        var health = player.BodyOn(town.Server).Get<PlayerHealthView>();
        town.Server.Do(() => health.DealDamage(500, DamageType.Ranged));
        town.StepSeconds(5);
        Assert.Equal(100, health.HealthViewModel.Health);
    }

    private static Quaternion CameraOf(PlayerPeer player) =>
        player.Read(() => player.Body.Get<PlayerMovement>().CameraRoot.Transform.Rotation);
}
