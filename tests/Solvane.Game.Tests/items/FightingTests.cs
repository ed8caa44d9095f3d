/*
 * Stages fights in a simulated town and checks the health, hit events and camera state that come
 * of them on the server and on the players' own peers. The tests work at two levels: some play
 * through input, where a player arms, aims and attacks, and the later ones send damage claims
 * straight to the server's command, as a changed client could. FaceOff sets the usual scene, with
 * two players on one line. Health falls from 100, so the expected numbers are that minus the
 * damage let through. Where rows or claims share one town, each starts from the state the last one
 * left.
 */
using Modules.Modding;
using Solvane.Content;
using Solvane.Helpers;
using Solvane.Modding;
using Solvane.Player;
using Solvane.Weapon;
using static Solvane.Modding.KnownItems;

namespace Solvane.Game.Tests;

public sealed class FightingTests
{
    /// <summary>
    /// Scenes run from here along Vector3.Right: yaw 90 looks that way and yaw 270 looks back.
    /// </summary>
    private static readonly Vector3 Quay = new(5, 0, -56);

    [Theory, InlineData(false), InlineData(true)]
    public void Each_weapon_hurts_its_target_once_by_its_own_amount_and_never_its_holder(bool hosted)
    {
        using var town = Town.Start(hosted);
        // Both players take a turn as attacker, so the town's first player and the one who joined
        // later are each tried on both ends of a blow.
        var (ann, bob) = (town.FirstPlayer(), town.Join());
        (ItemKey? Weapon, float Distance, int Damage)[] attacks =
        [
            (null, 1.2f, 25), (null, 2.5f, 0), (Baton, 1.3f, 30), (Bat, 1.5f, 40), (Knife, 1.2f, 45), (Knife, 2.5f, 0),
            (Pistol, 8, 20), (Pistol, 0.7f, 20), (Rifle, 15, 14), (SniperRifle, 28, 90), (FireExtinguisher, 2, 0),
        ];

        foreach (var (attacker, victim) in new[] { (ann, bob), (bob, ann) })
        foreach (var (weapon, distance, damage) in attacks)
        {
            FaceOff(attacker, victim, distance);
            // A null weapon changes nothing in the hand, so the null rows count as bare fists
            // because they come before the attacker's first Arm. Moved further down the list, they
            // would strike with the weapon of the row before.
            if (weapon is { } held) attacker.Arm(held);
            attacker.AimAt(victim.BodyOn(attacker));
            attacker.Attack();

            // Weapon and distance stand on both sides so that a failure names its row.
            Assert.Equal((weapon, distance, 100 - damage, 100), (weapon, distance, victim.Health, attacker.Health));
            // Restores the victim for the next row, relying on health stopping at 100: after the
            // sniper rifle's 90 the victim is at 10, and the row that follows expects 100 again.
            town.Server.Do(() => victim.BodyOn(town.Server).Get<PlayerHealthView>().HealHp(100));
        }
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_victim_sees_a_punch_land_a_wall_stops_a_club_and_a_corpse_stops_nothing(bool hosted)
    {
        using var town = Town.Start(hosted);
        var (ann, bob) = (town.FirstPlayer(), town.Join());
        var seen = new List<SceneObject>();
        // Listens on the victim's peer, to the copy of the attacker there, so the punch has to be
        // played out on that side too and not just on the attacker's.
        ann.BodyOn(bob).Get<PlayerFightSystem>().damageExecutor.onHit.Add(seen.Add);
        FaceOff(ann, bob, 1.2f);
        ann.Attack();
        Assert.Contains(bob.Body, seen);

        ann.Arm(Bat);
        // The wall stands halfway along the 1.2 between the two.
        ann.BuildWall(Quay + Vector3.Right * 0.6f);
        ann.Attack();
        // 75 is what the punch left (100 - 25). A bat blow getting through would make it 35.
        Assert.Equal(75, bob.Health);

        town.Server.Do(() => bob.BodyOn(town.Server).Get<PlayerHealthView>().DealDamage(100, DamageType.None));
        town.StepSeconds(1);
        // One second after death the body no longer blocks on the other player's peer; five
        // seconds after it, the collider is back.
        Assert.False(bob.BodyOn(ann).Get<Collider>().Enabled);
        town.StepSeconds(4);
        Assert.True(bob.BodyOn(ann).Get<Collider>().Enabled);
    }

    [Fact]
    public void Punches_come_once_a_second_and_a_held_button_keeps_a_club_swinging()
    {
        using var town = Town.Dedicated();
        var (ann, bob) = town.JoinTwo();
        FaceOff(ann, bob, 1.2f);
        // The presses start about 0.3 seconds apart, all inside the one second that a punch takes
        // up, so one lands and two are lost: 100 - 25 = 75.
        for (var press = 0; press < 3; press++)
        {
            ann.Press(Key.MouseLeft);
            town.StepSeconds(0.3);
        }

        Assert.Equal(75, bob.Health);

        ann.Arm(Baton);
        ann.Hold(Key.MouseLeft, seconds: 0.5);
        Assert.Equal(75, bob.Health);
        // Half a second of holding brought no hit, and 1.2 seconds more bring two: 75 - 2 x 30 =
        // 15. A club that struck once for each press could not get there.
        ann.Hold(Key.MouseLeft, seconds: 1.2);
        Assert.Equal(15, bob.Health);
    }

    [Fact]
    public void A_raised_sniper_rifle_shows_its_sight_and_looks_and_turns_as_any_raised_weapon_does()
    {
        const float Turn = 30;
        using var town = Town.Dedicated();
        var ann = town.Join();
        // The name of each active picture goes into the result, so a second picture left showing
        // would break the comparison as surely as a wrong one.
        var pictures = ann.The<Crosshair>().crosshairsParent!.Transform.Children.ToArray();
        var raised = new List<(string Sight, SceneObject? Camera, float FieldOfView, float Turn)>();
        foreach (var weapon in new[] { Rifle, SniperRifle })
        {
            // Puts the view back to the same yaw, since the pass before has turned it by 30
            // degrees.
            ann.Teleport(Quay, yaw: 90);
            ann.Arm(weapon);
            ann.ToggleRaised();
            town.StepSeconds(1);
            var yaw = ann.Read(() => Camera.Main!.Transform.EulerAngles.Y);
            // Degrees become pixels by the normal mouse scale. A raised weapon that slowed the
            // view would turn it by less than 30.
            ann.MoveMouseBy(Turn / KeyBindings.DegreesPerMousePixel, 0);
            town.StepSeconds(1);
            raised.Add(ann.Read(() => (
                string.Join(" ", pictures.Where(picture => picture.Object.IsActive).Select(picture => picture.Object.Name)),
                ann.App.VirtualCameras.Active?.Object, MathF.Round(Camera.Main!.FieldOfView, 1),
                MathF.Round(Maths.TurnBetween(yaw, Camera.Main.Transform.EulerAngles.Y)))));
            // Raising is a toggle, so it is undone here for the next weapon to start lowered.
            ann.ToggleRaised();
        }

        var aim = ann.Body.Get<PlayerCameraView>().TPACPI!;
        // The measured field of view is rounded to one decimal and the turn to whole degrees,
        // which absorbs small drift. The aim camera's own value is compared unrounded, so it must
        // have no finer decimals.
        Assert.Equal(("Cross", aim, aim.Get<VirtualCamera>().FieldOfView, Turn), raised[0]);
        Assert.Equal(raised[0] with { Sight = "Sight" }, raised[1]);
    }

    [Fact]
    public void Bystanders_on_a_bad_line_see_each_shot_land_but_only_the_shooter_deals_damage_and_is_shaken()
    {
        using var town = Town.Dedicated();
        var (ann, bob) = town.JoinTwo();
        var citizen = town.SpawnCitizen(Quay + Vector3.Right * 6, paused: true).Get<NPCHealthView>();
        ann.Teleport(Quay, yaw: 90);
        ann.Arm(Pistol);
        ann.AimAt(ann.CopyOf(citizen).Object);
        var seen = new List<SceneObject>();
        // Looks among the children of the shooter's copy on the bystander's peer, so it has to
        // come after Arm has put the pistol there.
        ann.BodyOn(bob).FindInChildren<WeaponEffectLogic>()!.damageExecutor.onHit.Add(seen.Add);
        // The link is spoilt last, so that arming and aiming have already reached everyone.
        town.SpoilLink();

        for (var shot = 0; shot < 3; shot++) ann.Attack();
        town.StepSeconds(0.5);

        // Three pistol shots of 20 take 100 to 40. Were the bystander's copy of the shot to deal
        // damage as well, the health would be lower.
        Assert.Equal(40, citizen.HealthViewModel.Health);
        Assert.Equal(Enumerable.Repeat(bob.CopyOf(citizen).Object, 3), seen);
        Assert.Equal(3, town.Server.Read(() => ShotsTracker.LastShotPosition.Count));
        Assert.True(Shake(ann) > Shake(bob));

        static float Shake(Peer peer) => peer.App.VirtualCameras.Active!.Noise.FrequencyGain;
    }

    [Theory, InlineData(8), InlineData(144)]
    public void A_shot_from_the_hip_goes_to_the_crosshair_but_through_no_wall(int frameRate)
    {
        using var town = Town.Dedicated();
        var (ann, bob) = town.JoinTwo();
        FaceOff(ann, bob, 6);
        ann.Arm(Pistol);
        // A low and a high rate are tried because a shot's path must not depend on how far things
        // move in one frame.
        town.FrameRate = frameRate;
        ann.Attack();
        Assert.Equal(80, bob.Health);

        // So close that the barrel pokes through it.
        ann.AimAt(bob.BodyOn(ann));
        ann.BuildWall(Quay + Vector3.Right * 0.4f);
        ann.Attack();
        // A second hit would have left 60.
        Assert.Equal(80, bob.Health);
    }

    [Fact]
    public void The_server_takes_only_what_the_held_weapon_can_do_from_where_its_holder_stands()
    {
        using var town = Town.Dedicated();
        var (ann, bob) = town.JoinTwo();
        FaceOff(ann, bob, 2);
        // Fists deal 25, and each of these four claims bends one thing: the amount, the type, the
        // sign, or the body it is sent through.
        Claim(26, DamageType.Fists);
        Claim(25, DamageType.Ranged);
        Claim(-25, DamageType.Fists);
        Claim(25, DamageType.Fists, through: bob);

        ann.Arm(Bat);
        // With the bat in hand a fist claim no longer fits, 90 is more than the bat's 40, and the
        // right 40 fails once the target is 20 away.
        Claim(25, DamageType.Fists);
        Claim(90, DamageType.Melee);
        bob.Teleport(Quay + Vector3.Right * 20);
        Claim(40, DamageType.Melee);

        ann.Arm(FireExtinguisher);
        bob.Teleport(Quay + Vector3.Right * 2);
        Claim(2, DamageType.Extinguisher);
        Assert.Equal(100, bob.Health);

        ann.Arm(Pistol);
        // The one honest claim, 100 - 20 = 80, proves that this route does reach the server,
        // without which the refusals above would show nothing. The heal after it must fail, or
        // health would be back at 100.
        Claim(20, DamageType.Ranged);
        Send(nameof(HealEvent), "20", ann);
        Assert.Equal(80, bob.Health);

        void Claim(int damage, DamageType type, PlayerPeer? through = null) =>
            Send(nameof(DamageEvent), JsonNodeHelpers.SerializeDamage(damage, type), through ?? ann);

        void Send(string eventName, string data, PlayerPeer through)
        {
            // Runs on the first player's peer whichever body is chosen, so passing the other
            // player means using a body that the sender does not own.
            ann.Do(() => through.BodyOn(ann).Get<ModObjectView>().CmdOnServerBehaviorEvents(eventName, data, bob.BodyOn(ann)));
            town.Settle();
        }
    }

    [Fact]
    public void Claims_count_at_the_held_items_pace_and_never_from_the_dead_or_a_prisoner()
    {
        using var town = Town.Dedicated();
        var (ann, bob) = town.JoinTwo();
        FaceOff(ann, bob, 1.2f);
        // Of six claims at once two count, 100 - 2 x 25 = 50; a second later one of three does.
        // The server thus allows a little bunching but holds the pace over time.
        Claim(times: 6, 25, DamageType.Fists);
        Assert.Equal(50, bob.Health);
        town.StepSeconds(1);
        Claim(times: 3, 25, DamageType.Fists);
        Assert.Equal(25, bob.Health);

        // A changed copy of the document does not make the bat swing faster.
        town.Server.Do(() => bob.BodyOn(town.Server).Get<PlayerHealthView>().HealHp(100));
        ann.Do(() => ann.Inventory.InventoryViewModel.AddItem(new KvxFileParser(Bat.Document).With(ItemFields.SwingTime, 0), 1));
        ann.Equip("Bat");
        town.StepSeconds(2);
        // Two of the four count, 100 - 2 x 40 = 20. If the zero swing time in the changed document
        // were believed, a third would kill.
        Claim(times: 4, 40, DamageType.Melee);
        Assert.Equal(20, bob.Health);

        // Neither the dead nor a prisoner strikes.
        town.Server.Do(() => ann.BodyOn(town.Server).Get<PlayerHealthView>().DealDamage(100, DamageType.None));
        town.StepSeconds(1);
        ClaimEither();
        town.StepSeconds(4);
        FaceOff(ann, bob, 1.2f);
        bob.ArrestWithConsent(ann);
        // Makes sure the arrest took hold, since the refusals that follow would otherwise have
        // another cause.
        Assert.True(town.Server.The<ArrestManager>().IsArrested(ann.BodyOn(town.Server)));
        ClaimEither();

        // Tries the fist and the bat claim, so that one of them fits whichever the hand holds
        // after a death. The two seconds beforehand rule out the pace as the reason for a refusal.
        void ClaimEither()
        {
            town.StepSeconds(2);
            Claim(times: 1, 25, DamageType.Fists);
            Claim(times: 1, 40, DamageType.Melee);
            Assert.Equal(20, bob.Health);
        }

        void Claim(int times, int damage, DamageType type)
        {
            var data = JsonNodeHelpers.SerializeDamage(damage, type);
            // The claims go out in a single Do, with no game time between them.
            ann.Do(() =>
            {
                for (var claim = 0; claim < times; claim++)
                    ann.Body.Get<ModObjectView>().CmdOnServerBehaviorEvents(nameof(DamageEvent), data, bob.BodyOn(ann));
            });
            town.Settle();
        }
    }

    /// <summary>
    /// The victim is placed first because the attacker's line of sight is worked out from the
    /// victim's new position, raised by 1.2 to meet the body and not the feet.
    /// </summary>
    private static void FaceOff(PlayerPeer attacker, PlayerPeer victim, float distance)
    {
        victim.Teleport(Quay + Vector3.Right * distance, yaw: 270);
        attacker.StandAt(Quay, lookingAt: victim.Position + Vector3.Up * 1.2f);
    }
}
