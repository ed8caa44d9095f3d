/*
 * Follows explosive barrels and the fires they leave, from first smoke to burning out, on the
 * server and on players' peers. A barrel is damaged by shots or directly on the server, blows up
 * after a while and leaves a fire, which hurts whoever stands in it until it is sprayed or its
 * time is up. The tests pick barrels by index from the town's list of places, and the expected
 * counts depend on what stands near each one.
 */
using Modules.Modding;
using Solvane.Content;
using Solvane.Misc;
using Solvane.Modding;

namespace Solvane.Game.Tests;

public sealed class HazardTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void A_shot_barrel_smokes_burns_sets_off_its_neighbours_and_leaves_fires_that_hurt_until_put_out(bool hosted)
    {
        using var town = Town.Start(hosted);
        var ann = town.FirstPlayer();
        var place = TownPlaces.All(Place.Barrel)[1].Position;
        // Five away, the shooter is beyond the blast, as the full health after it shows; a player
        // two away dies in a later test.
        var stand = place - Vector3.Right * 5;
        var barrel = NearestTo<ExplossiveBarrelView>(ann, place);
        ann.StandAt(stand, place);
        ann.Arm(KnownItems.SniperRifle);
        ann.AimAt(barrel.Object);

        ann.Attack();
        // The first shot makes the barrel smoke and the second, below, swaps the smoke for flames.
        Assert.Equal((true, false), (barrel.smokeFX.IsPlaying, barrel.fireFX.IsPlaying));
        ann.Press(Key.MouseLeft);
        town.StepSeconds(0.5);
        Assert.Equal((false, true), (barrel.smokeFX.IsPlaying, barrel.fireFX.IsPlaying));
        town.StepSeconds(7);
        // Barrels that nobody shot are gone as well, so there are as many fires as the barrels
        // that went up, and three barrels stand too far off to be caught.
        Assert.Equal((3, 3, 100), (Count<ExplossiveBarrelView>(ann), Count<FireView>(ann), ann.Health));

        var latecomer = town.Join();
        // The newcomer saw none of the blasts and must get the same picture from the state sent on
        // joining.
        Assert.Equal((3, 3), (Count<ExplossiveBarrelView>(latecomer), Count<FireView>(latecomer)));

        var fire = NearestTo<FireView>(ann, place);
        ann.Teleport(place - Vector3.Right * 0.5f);
        town.StepSeconds(8);
        // Eight seconds beside the fire cost 30 health.
        Assert.Equal(70, ann.Health);

        ann.StandAt(place - Vector3.Right * 3, place);
        ann.Arm(KnownItems.FireExtinguisher);
        ann.AimAt(fire.Object);
        ann.Hold(Key.MouseLeft, seconds: 2.2);
        ann.Release(Key.MouseLeft);
        // The flames stop first and the object goes later, which is why it is checked twice.
        Assert.False(fire.fireFX.IsPlaying);
        town.StepSeconds(2.2);
        Assert.False(fire.Exists());
    }

    [Fact]
    public void A_latecomer_sees_the_smoke_and_a_wall_keeps_the_spray_from_a_fire()
    {
        using var town = Town.Dedicated();
        var place = TownPlaces.All(Place.Barrel)[5].Position;
        var barrel = NearestTo<ExplossiveBarrelView>(town.Server, place);
        town.Server.Do(() => barrel.DealDamage(100, DamageType.Ranged));
        var ann = town.Join();
        Assert.True(ann.CopyOf(barrel).smokeFX.IsPlaying);

        town.Server.Do(barrel.Explode);
        ann.StandAt(place - Vector3.Right * 3, place);
        ann.Arm(KnownItems.FireExtinguisher);
        ann.AimAt(ann.The<FireView>().Object);
        ann.BuildWall(place - Vector3.Right * 1.5f);
        // This is as long as the spray that puts a fire out in the test above, so here the wall
        // must be what keeps the fire's health at 25.
        ann.Hold(Key.MouseLeft, seconds: 2.2);
        Assert.Equal(25, town.Server.The<FireView>().HealthViewModel.Health);
    }

    [Fact]
    public void A_blast_kills_who_stands_by_and_its_fire_ignores_bullets_but_burns_out()
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        var place = TownPlaces.All(Place.Barrel)[5].Position;
        ann.Teleport(place - Vector3.Right * 2);
        town.Server.Do(() => NearestTo<ExplossiveBarrelView>(town.Server, place).DealDamage(300, DamageType.Ranged));
        town.Settle();
        Assert.Equal(0, ann.Health);

        var fire = town.Server.The<FireView>();
        // The same 300 that blew up the barrel has to leave a fire burning.
        town.Server.Do(() => fire.DealDamage(300, DamageType.Ranged));
        // Fewer frames a second make the three minutes that follow cheaper to simulate.
        town.FrameRate = 10;
        town.StepSeconds(175);
        Assert.True(ann.The<FireView>().fireFX.IsPlaying);
        // The fire still burns at 175 seconds and must be gone by 183, so its life ends between
        // the two.
        town.StepSeconds(8);
        Assert.Equal(0, Count<FireView>(ann));
    }

    private static int Count<T>(Peer peer) where T : Component => peer.App.Scenes.FindAll<T>().Count;

    /// <summary>
    /// Gives null, despite the mark that hides it, when the peer has no such component.
    /// </summary>
    private static T NearestTo<T>(Peer peer, Vector3 place) where T : Component =>
        peer.App.Scenes.FindAll<T>().MinBy(found => Vector3.Distance(found.Transform.Position, place))!;
}
