/*
 * Checks where virtual cameras put the main camera, using a head to follow and a default camera 4
 * behind it. The constructor steps once, so each test starts with the view already in place. Tests
 * then move the head, add a rival camera or raise a wall, and GlideFor bounds the movement of each
 * frame where the view must not jump.
 */
namespace Solvane.Engine.Tests;

public sealed class VirtualCameraTests : Sandbox
{
    private readonly Transform _view;
    private readonly Transform _head;
    private readonly VirtualCamera _follow;

    public VirtualCameraTests()
    {
        _view = Add(Camera.CreateMain()).Transform;
        _head = Add(new SceneObject("Head").At(0, 1.5f, 0)).Transform;
        _follow = Place(new VirtualCamera { Follow = _head, Offset = new(0, 0, -4), FarClip = 123 });
        Step();
    }

    [Fact]
    public void The_view_orbits_with_what_it_follows_and_does_not_chase_a_teleport()
    {
        // Yaw 90 turns the offset (0, 0, -4) into (-4, 0, 0), hence the expected 46 after a single
        // step.
        _head.SetPose(new Vector3(50, 20, 0), Quaternion.Euler(0, 90, 0));
        Step();

        Assert.InRange(Vector3.Distance(new Vector3(46, 20, 0), _view.Position), 0, 0.001f);
        Assert.Equal(123, Camera.Main!.FarClip);
    }

    [Fact]
    public void A_switch_glides_even_when_it_is_interrupted()
    {
        var aim = Place(new VirtualCamera { Follow = _head, Offset = new(0, 0, -1) });
        GlideFor(frames: 8);
        // Eight frames in, the view must still be between -4 and -1, so that disabling the new
        // camera interrupts the glide.
        Assert.InRange(_view.Position.Z, -3.5f, -1.5f);

        aim.Enabled = false;
        GlideFor(frames: 30);
        Assert.Same(_follow, App.VirtualCameras.Active);
        Assert.Equal(-4, _view.Position.Z, 3);
    }

    [Theory, InlineData(2, false), InlineData(0.31f, true)]
    public void A_wall_pushes_the_view_in_at_once_and_lets_it_out_gently(float gap, bool hidesSubject)
    {
        _follow.Subject = LayerMask.Of(3);
        // Half the box's depth is added to the gap, which puts its near face at exactly z = -gap.
        var wall = Place(new BoxCollider { Size = new(10, 10, 1) }, new Vector3(0, 0, -gap - 0.5f));
        Step();
        Assert.InRange(_view.Position.Z, -gap + 0.2f, 0);
        Assert.Equal(hidesSubject, Camera.Main!.LookedThrough.Contains(3));

        wall.Object.Destroy();
        GlideFor(frames: 120);
        Assert.Equal(-4, _view.Position.Z, 2);
        Assert.Equal(LayerMask.None, Camera.Main.LookedThrough);
    }

    private void GlideFor(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var before = _view.Position;
            Step();
            Assert.InRange(Vector3.Distance(before, _view.Position), 0, 0.4f);
        }
    }
}
