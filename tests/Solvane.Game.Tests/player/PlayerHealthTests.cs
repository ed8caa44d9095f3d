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
        var ann = hosted ? town.Host : town.Join();
        var health = ann.BodyOn(town.Server).Get<PlayerHealthView>();
        var (respawns, revivals) = (0, 0);
        ann.Body.Get<PlayerHealthView>().OnRespawn += () => respawns++;
        ann.The<PlayerManager>().OnPlayerRevived += () => revivals++;

        // Two hits in one frame, which on a host must not undo each other.
        town.Server.Do(health.DamageTest);
        town.Server.Do(health.DamageTest);
        ann.Forge(ann.Body.Get<PlayerHealthView>(), "CmdRespawn");
        town.Settle();
        Assert.Equal(50, health.HealthViewModel.Health);
        Assert.True(ann.Sees("50"));

        town.Server.Do(() => health.DealDamage(500, DamageType.Ranged));
        town.Settle();
        var fellAt = ann.Position;
        ann.Hold(Key.W, seconds: 3.5);
        ann.Release(Key.W);
        Assert.Equal(fellAt, ann.Position);
        Assert.True(ann.Sees("You are down"));
        ann.AssertTextFits();

        town.StepSeconds(0.8);
        var beds = TownPlaces.All(Place.HospitalSpawn);
        Assert.Contains(beds, spot => Vector3.Distance(spot.Position, health.Transform.Position) < 0.3f);
        Assert.Equal((100, 1, 1), (health.HealthViewModel.Health, respawns, revivals));
        Assert.True(ann.Sees("100"));
    }
}
