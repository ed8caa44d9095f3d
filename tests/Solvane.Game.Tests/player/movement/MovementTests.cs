/*
 * Drives players by keys, mouse and touch and checks how they move, both on their own peer and as
 * others see them. Speeds are measured as distance over simulated time, so they can be compared at
 * different frame rates. For the views of others, a body's copy on the watching peer is compared
 * with the player's own position or yaw. Most tests hold an input, step the town and then measure,
 * and inputs stay held until they are released.
 */
using Solvane.Player;

namespace Solvane.Game.Tests;

public sealed class MovementTests
{
    private static readonly Vector3 QuayWest = new(-4, 0, -56);

    [Theory]
    [InlineData(30), InlineData(999)]
    public void Speeds_and_the_jump_are_the_same_at_any_frame_rate(int frameRate)
    {
        using var town = Town.Hosted();
        var player = town.Host;
        player.Teleport(QuayWest);
        town.FrameRate = frameRate;

        player.Hold(Key.D);
        // The camera starts along the world's forward axis, so D moves the player along positive
        // X.
        AssertVelocity(player, new Vector3(2, 0, 0));
        player.Hold(Key.Shift);
        AssertVelocity(player, new Vector3(5, 0, 0));
        player.Release(Key.D);
        // The player comes to rest before the ground height is taken, so that the apex is that of
        // a jump on the spot.
        town.StepSeconds(1);

        var (ground, apex) = (player.Position.Y, 0f);
        player.Hold(Key.Space);
        // As many frames as the frame rate make one second, whether that is 30 steps or 999. By
        // its end the player must be down again, though Space is still held.
        for (var frame = 0; frame < frameRate; frame++)
        {
            town.Step();
            apex = MathF.Max(apex, player.Position.Y - ground);
        }

        Assert.Equal(1.2, apex, tolerance: 0.15);
        Assert.Equal(ground, player.Position.Y, tolerance: 0.02);
    }

    [Fact]
    public void A_jump_tapped_just_after_landing_is_made_when_the_legs_are_ready()
    {
        using var town = Town.Hosted();
        var player = town.Host;
        var (movement, jumps) = (player.Body.Get<PlayerMovement>(), 0);
        movement.Jumped += () => jumps++;

        player.Press(Key.Space);
        // Leaving the ground is waited for first, because the player is still grounded right after
        // the key press and the second wait would end at once.
        town.StepUntil(() => !movement.Grounded);
        town.StepUntil(() => movement.Grounded);
        player.Press(Key.Space);
        // The tap has been noticed but not acted on yet. The second jump must then follow without
        // another press, and only once.
        Assert.Equal(1, jumps);

        town.StepSeconds(3);
        Assert.Equal(2, jumps);
    }

    [Fact]
    public void The_camera_orbits_a_standing_player_within_its_limits_and_rests_under_an_open_screen()
    {
        using var town = Town.Hosted();
        var player = town.Host;
        var movement = player.Body.Get<PlayerMovement>();
        var facing = player.Body.Transform.Rotation;

        // The 750 across turn the camera by 90 degrees, or 0.12 for each unit. The 5000 upwards
        // are far more than the pitch allows, so it must stop at the clamp plus the override.
        player.MoveMouseBy(750, -5000);
        var looked = movement.CameraRoot.Transform.EulerAngles;
        Assert.Equal(90, looked.Y, tolerance: 0.5);
        Assert.Equal(movement.TopClamp + movement.CameraAngleOverride, looked.X, tolerance: 0.5);
        Assert.Equal(facing, player.Body.Transform.Rotation);
        Assert.True(player.App.Input.IsCursorLocked);

        // With a screen open, the mouse movement and the click that follow must reach neither the
        // camera nor the general action.
        player.Do(() => player.App.Scenes.Add(new SceneObject("Screen", new OpenScreen())));
        player.MoveMouseBy(300, 0);
        player.Hold(Key.MouseLeft);
        Assert.Equal(looked.Y, movement.CameraRoot.Transform.EulerAngles.Y, tolerance: 0.01);
        Assert.True(player.Body.Get<GameplayInputs>() is { cursorLocked: false, generalAction: false });
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Others_see_a_walk_but_have_none_of_the_walkers_controls(bool hosted)
    {
        using var town = Town.Start(hosted);
        var (walker, watcher) = town.JoinTwo();
        walker.WalkTo("Grocery");
        town.StepSeconds(1);

        foreach (var copy in new[] { walker.BodyOn(watcher), walker.BodyOn(town.Server) })
        {
            Assert.InRange(Vector3.Distance(walker.Position, copy.Transform.Position), 0, 0.05);
            // Both copies must lack the components that read input, or the walker's body would
            // answer to the controls of another peer.
            Assert.True(copy.Find<PlayerMovement>() is null && copy.Find<GameplayInputs>() is null
                && copy.Find<ActionInput>() is null);
        }

        // The only crosshair is the watcher's own; the walker's body must not bring a second one.
        Assert.Single(watcher.App.Scenes.FindAll<Crosshair>());
    }

    /// <summary>Standing with empty hands, a player's body keeps its facing while the camera looks round; a step turns it.</summary>
    [Theory]
    [InlineData(Pairing.HostOnGuest), InlineData(Pairing.GuestOnHost), InlineData(Pairing.ClientOnClient)]
    public void Others_see_a_standing_player_face_where_its_body_faces_and_turn_when_it_steps(Pairing pairing)
    {
        using var town = Town.For(pairing);
        var (turner, watcher) = town.Meet(pairing);
        town.Settle();
        var facing = Yaw(turner, turner);

        // Twenty frames of 30 make 600 units, about 72 degrees at 0.12 each, which is well within
        // the range checked below.
        for (var frame = 0; frame < 20; frame++)
        {
            turner.MoveMouseBy(30, 0);
            town.Step();
        }

        town.StepSeconds(1);
        var looking = turner.Read(() => Camera.Main!.Transform.EulerAngles.Y);
        Assert.InRange(Turn(facing, looking), 45, 180);
        Assert.Equal(0, Turn(facing, Yaw(turner, turner)), 0.5f);
        Assert.Equal(0, Turn(facing, Yaw(turner, watcher)), 0.5f);

        turner.Hold(Key.W);
        town.StepSeconds(0.5);
        turner.Release(Key.W);
        town.StepSeconds(1);
        Assert.Equal(0, Turn(looking, Yaw(turner, turner)), 1f);
        Assert.Equal(0, Turn(Yaw(turner, turner), Yaw(turner, watcher)), 0.5f);

        // Reads on the peer that looks, so the same player can have one yaw on its own peer and
        // another on the watcher's.
        static float Yaw(PlayerPeer player, Peer seenOn) =>
            seenOn.Read(() => player.BodyOn(seenOn).Transform.EulerAngles.Y);

        // Drops the sign, so a turn to the left and one to the right are judged alike.
        static float Turn(float from, float to) => MathF.Abs(Maths.TurnBetween(from, to));
    }

    /// <summary>What 30 samples a second and the playback's cushion cost: a little over a tenth of a second.</summary>
    [Theory]
    [InlineData(Pairing.HostOnGuest), InlineData(Pairing.GuestOnHost), InlineData(Pairing.ClientOnClient)]
    public void A_walker_and_a_runner_are_seen_close_behind_also_from_afar(Pairing pairing)
    {
        using var town = Town.For(pairing);
        var (walker, watcher) = town.Meet(pairing);
        // Puts the watcher 40 away along Z, so the small delay is required at a distance as well.
        watcher.Teleport(QuayWest + new Vector3(2, 0, 40));

        foreach (var (keys, speed) in new[] { ([Key.D], 2f), (new[] { Key.D, Key.Shift }, 5f) })
        {
            walker.Teleport(QuayWest);
            town.StepSeconds(1);
            foreach (var key in keys) walker.Hold(key);
            // Two seconds bring the runner to full speed and the copy to a steady delay before the
            // sampling starts.
            town.StepSeconds(2);
            for (var frame = 0; frame < town.FrameRate; frame++)
            {
                town.Step();
                // Movement is along positive X, so the difference is how far the copy lags. At
                // 0.16 seconds that is at most 0.32 walking and 0.8 running, and below 0 the copy
                // would be ahead of the player.
                Assert.InRange(walker.Position.X - walker.BodyOn(watcher).Transform.Position.X, 0, speed * 0.16f);
            }

            foreach (var key in keys) walker.Release(key);
            town.StepSeconds(1);
            Assert.InRange(Vector3.Distance(walker.Position, walker.BodyOn(watcher).Transform.Position), 0, 0.01);
        }
    }

    [Fact]
    public void Every_named_place_can_be_run_to()
    {
        using var town = Town.Hosted();
        town.FrameRate = 30;
        // Each run starts where the last one ended, so the ways between the places are tested too.
        foreach (var place in Content.TownPlaces.Named.Values)
        {
            town.Host.WalkTo(place.Position);
            Assert.InRange(Vector3.Distance(town.Host.Position, place.Position), 0, 2);
        }
    }

    [Theory]
    [InlineData(30), InlineData(240)]
    public void The_on_screen_controls_move_and_look_and_let_go_at_death(int frameRate)
    {
        using var town = Town.Dedicated();
        // Set before the join, since it decides how the joining player is controlled.
        town.JoinsByTouch = true;
        var player = town.Join();
        town.FrameRate = frameRate;
        player.Teleport(QuayWest);
        var stick = player.App.Scenes.FindByName("Move stick")!.Layout;

        // A fifth of the stick's width from its centre gives 2.5, half the running speed of 5, so
        // the stick sets the speed by degrees.
        var halfRight = stick.Rect.Center + new Vector2(stick.Size.X / 5, 0);
        player.Touch(stick.Transform.TransformPoint(new Vector3(halfRight, 0)).AsVector2());
        AssertVelocity(player, new Vector3(2.5f, 0, 0));

        var view = player.Body.Get<PlayerInputView>();
        // The finger stays down through death and revival, and the old touch must not set the
        // player walking again. It is lifted only after that has been checked.
        player.Do(view.HandleDeath);
        player.Do(view.HandleRevive);
        AssertVelocity(player, Vector3.Zero);
        player.Lift();

        player.Click("Look");
        player.Swipe(new Vector2(600, 500), new Vector2(800, 500));
        // The swipe of 200 to the right has to turn the camera by about the same angle at 30 and
        // at 240 frames a second.
        Assert.InRange(player.Body.Get<PlayerMovement>().CameraRoot.Transform.EulerAngles.Y, 40, 51);
        Assert.False(player.App.Input.IsCursorLocked);
    }

    /// <summary>
    /// The first second lets the player reach its speed. The way covered in the second one then
    /// equals the velocity in units per second, within 0.06. Held keys and touches are left as they
    /// are, so callers can add one and measure again.
    /// </summary>
    private static void AssertVelocity(PlayerPeer player, Vector3 expected)
    {
        player.Town.StepSeconds(1);
        var start = player.Position;
        player.Town.StepSeconds(1);
        Assert.InRange(Vector3.Distance(expected, player.Position - start), 0, 0.06);
    }
}
