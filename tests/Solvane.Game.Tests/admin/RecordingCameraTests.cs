/*
 * Tests the free-flying recording camera in two ways. In a town, G toggles between the player's
 * body and the camera, and the positions of both show which of them receives the keys. In a bare
 * sandbox, SimpleCameraControl is placed alone and steered by mouse and keys to check its
 * smoothing, pitch limit and coasting.
 */
namespace Solvane.Game.Tests;

public sealed class RecordingCameraTests
{
    [Fact]
    public void G_hands_the_keys_to_a_flying_camera_and_back_for_developers_only()
    {
        using var town = Town.Hosted();
        var ann = town.Host;
        var camera = ann.Read(() => Camera.Main!);
        ann.Teleport(new Vector3(0, 0, -56), yaw: 90);
        // Before recording is allowed, G must have no effect, so no camera control may exist.
        ann.Press(Key.G);
        Assert.Null(ann.App.Scenes.Find<SimpleCameraControl>());

        ann.AllowRecording();
        // Both places are noted before the switch, because body and camera are judged separately
        // afterwards.
        var (standing, view) = (ann.Position, camera.Transform.Position);
        ann.Press(Key.G);
        ann.Hold(Key.E, seconds: 2);
        ann.Hold(Key.Space, seconds: 0.2);
        ann.Feed(feed => feed.TurnWheel(-30));
        // Without a duration the key stays down until Release, so W is held with Alt pressed and
        // the cursor is checked while it still is.
        ann.Hold(Key.Alt);
        ann.Hold(Key.W, seconds: 1.5);
        Assert.True(ann.App.Input.IsCursorLocked);
        ann.Release(Key.Alt);
        Assert.InRange(Vector3.Distance(standing, ann.Position), 0, 0.05f);
        Assert.True(camera.Transform.Position.Y > view.Y + 3);
        Assert.Equal(30, camera.FieldOfView, tolerance: 1);
        Assert.Equal(25, ann.The<SimpleCameraControl>().acceleration);

        ann.Press(Key.G);
        ann.Hold(Key.W, seconds: 1);
        Assert.True(ann.App.Input.IsCursorLocked);
        Assert.True(Vector3.Distance(standing, ann.Position) > 1);
        // The camera had risen by more than 3 units; being close to the walking body again shows
        // that it returned to the player.
        Assert.InRange(Vector3.Distance(camera.Transform.Position, ann.Position), 0, 5);
    }

    [Fact]
    public void The_camera_turns_smoothly_stays_level_and_coasts_once_the_cursor_is_free()
    {
        using var box = new Sandbox();
        var pose = box.Place(new SimpleCameraControl { maximumY = 60 }).Transform;
        box.Step();

        box.StepSeconds(0.5);
        box.Peer.MoveMouseBy(900, 2000);
        // 900 units of mouse travel mean 90 degrees of yaw in the end, 0.1 per unit. Seeing at
        // most 20 at first shows that the turn is smoothed.
        Assert.InRange(pose.EulerAngles.Y, 1, 20);

        // Past the limit the pitch is held at it, so a turn back made while the smoothed view is still there is lost.
        box.Step(12);
        box.Peer.MoveMouseBy(0, -100);
        box.StepSeconds(1);
        // 2000 units would be 200 degrees, but pitch stops at 60, negative being upward. Comparing
        // whole rotations also proves that no roll has crept in.
        Assert.InRange(Quaternion.Angle(Quaternion.Euler(-60, 90, 0), pose.Rotation), 0, 0.1f);
        // With the view settled, the same 100 units count in full: 10 degrees, from -60 to -50.
        box.Peer.MoveMouseBy(0, -100);
        box.StepSeconds(1);
        Assert.InRange(Quaternion.Angle(Quaternion.Euler(-50, 90, 0), pose.Rotation), 0, 0.1f);

        box.Peer.Hold(Key.W);
        box.StepSeconds(2);
        // W is never released, so the short drift measured below is coasting and not continued
        // flight.
        box.Peer.Press(Key.Escape);
        var freedAt = pose.Position;
        box.StepSeconds(3);
        Assert.InRange(Vector3.Distance(freedAt, pose.Position), 0.05f, 0.15f);
    }
}
