/*
 * Plays through the small demonstration scenes: movement, holding items, dialogs, a quest, a
 * weapon, health and item spawning. The first two load their scene into a sandbox, the others
 * start a hosted town in it, so that server and client both take part. A test mostly presses the
 * scene's function keys, waits for the result to arrive and reads it from the panel text or from
 * the objects. Where a scene has a text panel, AssertTextFits checks it as well.
 */
using Solvane.Content;
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Game.Tests;

public sealed class RigSceneTests
{
    [Fact]
    public void The_bare_controller_walks_runs_and_jumps()
    {
        using var box = new Sandbox();
        box.App.Scenes.LoadNow(MovesScene.Definition);
        box.StepSeconds(0.5);
        box.Peer.AssertTextFits();
        var pose = box.Peer.The<MoveController>().Transform;

        var start = pose.Position;
        box.Peer.Hold(Key.W, seconds: 1);
        // Walking covers 3 units in a second and running 6, so after one second of each the
        // distance from the same start is 9.
        Assert.Equal(3, pose.Position.Z - start.Z, tolerance: 0.2);
        // Shift and later Space are held without a duration and stay down until released further
        // below.
        box.Peer.Hold(Key.Shift);
        box.Peer.Hold(Key.W, seconds: 1);
        Assert.Equal(9, pose.Position.Z - start.Z, tolerance: 0.4);

        box.Peer.Hold(Key.Space);
        box.StepUntil(() => pose.Position.Y > 1.1f);
        box.StepUntil(() => pose.Position.Y < 0.1f);
        // Space is still held, so the second rise shows that landing with the key down leads to
        // another jump.
        box.StepUntil(() => pose.Position.Y > 1.1f);
        box.Peer.Release(Key.Space);
        box.Peer.Release(Key.Shift);
        // Waits for the landing, so that the next distances are measured from the ground and at
        // walking speed.
        box.StepUntil(() => pose.Position.Y < 0.1f);

        // The arrows and a gamepad's stick walk it as the letters do.
        start = pose.Position;
        box.Peer.Hold(Key.Right, seconds: 1);
        Assert.Equal(3, pose.Position.X - start.X, tolerance: 0.2);
        box.Peer.Feed(feed => feed.Tilt(Stick.Left, -Vector2.UnitY));
        box.StepSeconds(1);
        box.Peer.Feed(feed => feed.Tilt(Stick.Left, Vector2.Zero));
        // The step to the right changed only x, so z can still be measured from the same start:
        // the stick pulled back walks -3.
        Assert.Equal(-3, pose.Position.Z - start.Z, tolerance: 0.2);
    }

    [Fact]
    public void Every_item_can_be_held_raised_and_passed_to_the_other_hand()
    {
        using var box = new Sandbox();
        box.App.Scenes.LoadNow(HoldingScene.Definition);
        box.Step(2);
        box.Peer.AssertTextFits();
        var hands = box.Peer.The<TestInteractionSystem>();

        foreach (var (_, item) in ItemModels.All)
        {
            box.Peer.Click(item.Template.Name);
            // The previous round left its item raised, so from the second item on this also shows
            // that a new choice lowers the hands.
            Assert.False(hands.animator.GetBool(TestInteractionSystem.IsItemRaised));
            box.Peer.Press(Key.MouseRight);
            Assert.True(hands.animator.GetBool(TestInteractionSystem.IsItemRaised));
            // Assert.Single proves that the new item replaced the previous one and was not added
            // to it.
            Assert.Same(hands.rightHandPivot, Assert.Single(Held()).Transform.Parent);
        }

        box.Peer.Click("Left hand");
        Assert.Same(hands.leftHandPivot, Assert.Single(Held()).Transform.Parent);
        box.Peer.Click("Put away");
        // The removal needs a frame to take effect before the scene can be searched again.
        box.Step();
        Assert.Empty(Held());

        List<ItemHoldingSettings> Held() => box.App.Scenes.FindAll<ItemHoldingSettings>();
    }

    [Fact]
    public void Dialogs_reach_oneself_and_another_player_and_the_answers_are_shown()
    {
        using var town = Town.HostedIn(DialogsScene.Name);
        var ann = town.Host;
        town.SpawnCitizen(new Vector3(10, 0, -56), paused: true);
        ann.AssertTextFits();

        // A citizen is already standing in the scene, so the message also shows that citizens do
        // not count as players.
        ann.ExpectError("Not found other players");
        ann.Press(Key.F3);
        Assert.True(ann.Sees("Not found other players"));

        ann.Press(Key.F1);
        town.Settle();
        // The No button is reported as the left one and Yes as the right one; the pressed digits 4
        // and 2 are submitted together as 42.
        ann.Click("No");
        town.StepUntil(() => ann.Sees("left button selected"));

        ann.Press(Key.F2);
        foreach (var key in (string[])["Key 4", "Key 2", "Yes"]) ann.Click(key);
        town.StepUntil(() => ann.Sees("submitted 42"));

        var bob = town.Join();
        ann.Press(Key.F3);
        // The dialog has to travel over the network before bob has a button to click.
        town.Settle();
        bob.Click("Yes");
        town.StepUntil(() => ann.Sees("right button selected"));
    }

    [Fact]
    public void The_sample_quest_can_be_finished_with_what_the_panel_offers()
    {
        using var town = Town.HostedIn(QuestsScene.Definition.Name);
        var ann = town.Host;
        ann.Teleport(new Vector3(10, 0, -56));
        // The objective must be on show before the handcuffs are fetched; they come from F1, the
        // panel's own offer, and not from a test helper.
        town.StepUntil(() => ann.Sees("Arrest him"));
        ann.AssertTextFits();

        ann.Press(Key.F1);
        town.StepSeconds(1);
        ann.Interact(Assert.Single(ann.WorldItems).Object);
        town.StepUntil(() => ann.CountOf("Handcuffs") == 1);
        ann.Equip("Handcuffs");

        // Placed 1.5 units away and paused, so that he is still within reach when the handcuffs
        // are used.
        var citizen = town.SpawnCitizen(ann.Position + Vector3.UnitX * 1.5f, paused: true);
        town.StepSeconds(2);
        ann.Interact(citizen.Object);
        town.StepUntil(() => ann.Sees("DONE"));
    }

    [Fact]
    public void The_weapon_of_the_template_can_be_picked_up_and_equipped()
    {
        using var town = Town.HostedIn(WeaponScene.Definition.Name);
        var ann = town.Host;
        town.StepSeconds(1);
        // Kept so that the second weapon can be told from it by Except, and because it is the one
        // picked up later.
        var first = Assert.Single(ann.WorldItems);

        // Another is named only once it has started, after the player may already have looked at it.
        ann.Press(Key.F1);
        ann.LookAt(Assert.Single(ann.WorldItems.Except([first])).Object);
        Assert.True(ann.Sees("Pick up New Weapon"));

        ann.Interact(first.Object);
        town.StepUntil(() => ann.CountOf("New Weapon") == 1);
        ann.Equip("New Weapon");
        Assert.NotNull(ann.Hands.HeldModel);
    }

    [Fact]
    public void The_health_keys_reach_the_players_view_and_the_nearest_citizens()
    {
        using var town = Town.HostedIn(HealthScene.Definition.Name);
        var ann = town.Host;
        var citizen = town.SpawnCitizen(ann.Position + new Vector3(2, 0, 0), paused: true).Get<NPCHealthView>();
        // A second citizen 30 units away makes "nearest" mean something: the keys must pick the
        // one at 2 units.
        town.SpawnCitizen(ann.Position + new Vector3(30, 0, 0), paused: true);
        town.StepSeconds(1);
        ann.AssertTextFits();
        var own = ann.Body.Get<PlayerHealthView>().HealthViewModel;

        ann.Press(Key.F1);
        ann.Press(Key.F1);
        ann.Press(Key.F2);
        town.Settle();
        // Two presses of F1 and one of F2 leave 75 of 100, a net loss of 25.
        Assert.Equal(75, own.Health);

        // Four presses take the citizen from 100 to 0, so each has to count even though no
        // settling is allowed in between.
        foreach (var key in (Key[])[Key.F4, Key.F4, Key.F4, Key.F4]) ann.Press(key);
        town.Settle();
        Assert.Equal((0, false), (citizen.HealthViewModel.Health, citizen.HealthViewModel.IsAlive));
        Assert.True(ann.Sees("The nearest citizen, 2 m away, has 0 of 100."));

        ann.Press(Key.F5);
        // Healing works on a citizen at 0 as well and gives 25 per press.
        Assert.Equal(25, citizen.HealthViewModel.Health);
        Assert.True(ann.Sees("Heal hp 25"));
    }

    [Fact]
    public void The_item_keys_spawn_at_the_spawner_count_the_rounds_in_hand_and_record_the_camera_mode()
    {
        using var town = Town.HostedIn(ItemsScene.Definition.Name);
        var ann = town.Host;
        town.StepSeconds(1);
        ann.AssertTextFits();
        Assert.True(ann.Sees("Glock (Weapon 0)"));

        ann.Press(Key.F2);
        Assert.True(ann.Sees("AK (Weapon 1)"));
        // F2 had moved the choice on to the AK and F1 moves it back, so that F3 spawns the Glock.
        ann.Press(Key.F1);
        ann.Press(Key.F3);
        town.Settle();
        var glock = Assert.Single(ann.WorldItems).Object;
        // Flat leaves height out, so an item lying lower than the spawner still counts as being at
        // it.
        Assert.InRange(Vector3.Distance(ann.The<ModSpawner>().Transform.Position.Flat, glock.Transform.Position.Flat), 0, 0.5);

        ann.Press(Key.F4);
        // With empty hands the count is 0; the same key shows 24 once the Glock is equipped.
        Assert.True(ann.Sees("DEBUG AMMO 0"));
        // Stands 1.3 units away facing the item, since picking it up goes through the player's own
        // interaction.
        ann.StandAt(glock.Transform.Position + new Vector3(1.3f, 0, 0), glock.Transform.Position);
        ann.Interact(glock);
        town.StepUntil(() => ann.CountOf("Glock") == 1);
        ann.Equip("Glock");
        ann.Press(Key.F4);
        Assert.True(ann.Sees("DEBUG AMMO 24"));

        // The view exposes its view model under a more general type, and the cast gives access to
        // CameraMode.
        var cameras = (PlayerCameraViewModel)ann.Body.Get<PlayerCameraView>().ViewModel;
        var thirdPerson = ann.Body.Get<PlayerCameraView>().TPCPI;
        ann.Press(Key.F5);
        Assert.Equal(PlayerCameraMode.First, cameras.CameraMode);
        // F5 records the mode First in the view model while the TPCPI object is active, so the two
        // are checked separately.
        Assert.True(thirdPerson!.IsActive && ann.Sees("First"));
        ann.Press(Key.F6);
        Assert.Equal(PlayerCameraMode.Third, cameras.CameraMode);
    }
}
