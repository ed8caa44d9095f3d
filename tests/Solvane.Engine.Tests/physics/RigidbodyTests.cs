/*
 * Checks how rigid bodies fall, rest, sleep, push and hang from joints. The tests build a scene on
 * a course or in a bare sandbox, step it for a set time or until a body sleeps, and then compare
 * positions with values worked out from gravity and the sizes of the boxes. Places on the course
 * are read as local positions, because its site is shifted and turned.
 */
namespace Solvane.Engine.Tests;

public sealed class RigidbodyTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void A_stack_stands_sleeps_and_falls_when_its_table_goes(bool meshFloor)
    {
        using var course = new Course(meshFloor: meshFloor);
        var table = course.Box(Vector3.Zero, new Vector3(3, 1, 3));
        // A course box has its origin at its foot, so crates at 1, 2 and 3 stand exactly on the
        // table and on one another.
        var stack = Enumerable.Range(1, 3).Select(y => course.Box(Vector3.Up * y, Vector3.One).Object.Add<Rigidbody>()).ToList();
        course.StepSeconds(4);
        Assert.All(stack, crate => Assert.True(crate.IsSleeping));
        Near.Equal(Vector3.Up * 3, stack[2].Transform.LocalPosition, 0.06f);

        // The crates are asleep by now, so they must be woken by the loss of their support; the
        // lowest then drops 1 m to the floor.
        table.Object.Destroy();
        course.StepSeconds(5);
        Assert.Equal(0, stack[0].Transform.LocalPosition.Y, 0.03);
        Assert.True(stack[0].IsSleeping);
    }

    [Fact]
    public void Small_fast_things_never_fall_through_thin_ground()
    {
        using var course = new Course(meshFloor: true);
        var random = course.App.Random;
        var items = Enumerable.Range(0, 60).Select(i =>
        {
            // A third are small balls, a third plates 5 mm thick and a third long sticks. They
            // start between 1 and 30.5 m up, so the highest cover far more than their own
            // thickness in one frame before they land.
            Collider shape = i % 3 == 0 ? new SphereCollider { Radius = 0.04f }
                : new BoxCollider { Size = i % 3 == 1 ? new Vector3(0.08f, 0.005f, 0.12f) : new Vector3(0.04f, 0.15f, 0.9f) };
            course.Build(shape, new Vector3(i - 30, 1 + i / 2f, random.Range(-5f, 5)));
            shape.Transform.EulerAngles = random.InsideUnitSphere() * 180;
            return shape.Object.Add<Rigidbody>();
        }).ToList();
        course.StepSeconds(12);

        // Below 0 an item has gone through the floor; above 0.1 a stick is not lying flat, since
        // on end its centre would be at 0.45.
        Assert.All(items, item => Assert.InRange(item.Transform.LocalPosition.Y, 0, 0.1));
        Assert.All(items, item => Assert.True(item.IsSleeping));
    }

    [Fact]
    public void It_waits_for_a_shape_moves_every_frame_reports_its_landing_and_can_be_teleported()
    {
        using var course = new Course(frameRate: 240);
        var body = course.Build(new Rigidbody(), Vector3.Up * 2.3f);
        var ear = body.Object.Add<Ear>();
        course.StepSeconds(0.5);
        // Without a collider the body has not fallen at all, so the height is compared exactly.
        Assert.Equal(2.3f, body.Transform.LocalPosition.Y);

        body.Object.AddChild(new SceneObject("Model", new BoxCollider()));
        course.StepSeconds(0.1);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = body.Transform.Position.Y;
            course.Step();
            // The fall has reached about 1 m/s here and 1.8 m/s at the end of the loop, which is 4
            // to 7.5 mm a frame at 240 frames a second. A frame in which the body stood still
            // would fail.
            Assert.InRange(before - body.Transform.Position.Y, 0.002, 0.01);
        }

        course.StepUntil(() => body.IsSleeping);
        // The body sleeps when it is moved, and must wake, part from the floor and fall again: 0.3
        // s of free fall is 0.44 m, from 5 to about 4.6.
        body.Transform.LocalPosition = new Vector3(9, 5, 0);
        course.StepSeconds(0.3);
        // The unit box touches down when its centre is at 0.5, after 1.8 m of fall, which gives
        // about 5.9 m/s.
        Assert.Equal(["hit at 6", "part"], ear.Heard);
        Near.Equal(new Vector3(9, 4.6f, 0), body.Transform.LocalPosition, 0.1f);

        body.IsKinematic = true;
        var held = body.Transform.Position;
        course.StepSeconds(0.3);
        Assert.Equal(held, body.Transform.Position);
    }

    [Fact]
    public void Frozen_axes_hold_and_a_kinematic_body_shoves_a_sleeper()
    {
        using var course = new Course();
        var crate = course.Box(Vector3.Zero, Vector3.One).Object
            .Add(new Rigidbody { Constraints = BodyConstraints.FreezeRotation });
        var plough = course.Box(new Vector3(0, 0, -2), Vector3.One, yaw: 5).Object.Add(new Rigidbody { IsKinematic = true });
        course.StepUntil(() => crate.IsSleeping);
        // 180 frames of 1/60 m bring the plough from z = -2 to 1. Its turned corner reaches about
        // 1.54, so the crate's centre ends near 2.04, still unturned although it was pushed askew.
        for (var frame = 0; frame < 180; frame++, course.Step()) plough.Transform.LocalPosition += Vector3.Forward / 60;

        Assert.InRange(crate.Transform.LocalPosition.Z, 1.8, 2.4);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Identity, crate.Transform.LocalRotation), 0.1);
    }

    /// <summary>
    /// The axis of the spin picks the limit: x is the swing axis with 50, z the other swing with
    /// 15. Twisting about y stops at 70 one way and 20 the other, limits that the joint has without
    /// their being set here.
    /// </summary>
    [Theory, InlineData(1, 0, 0, 50), InlineData(0, 0, 1, 15), InlineData(0, 1, 0, 70), InlineData(0, -1, 0, 20)]
    public void A_character_joint_stops_at_its_limits(float x, float y, float z, float limit)
    {
        using var box = new Sandbox();
        var limb = box.Place(new SphereCollider()).Object.Add(new Rigidbody { UseGravity = false, AngularDrag = 0 });
        limb.Object.Add(new CharacterJoint { Axis = Vector3.Up, SwingAxis = Vector3.Right, Swing1Limit = 50, Swing2Limit = 15 });
        limb.AngularVelocity = new Vector3(x, y, z);
        // The widest angle is kept because the limb may swing back after it meets the limit.
        var widest = 0f;
        for (var frame = 0; frame < 120; frame++, box.Step())
            widest = MathF.Max(widest, Quaternion.Angle(Quaternion.Identity, limb.Transform.Rotation));

        Assert.Equal(limit, widest, 2.0);
    }

    /// <summary>
    /// A mass of 10 weighs about 98 N, which lies between the two breaking loads.
    /// </summary>
    [Theory, InlineData(120, true), InlineData(80, false)]
    public void A_joint_holds_up_to_its_breaking_load_and_lets_go_of_a_body_that_is_gone(float breakForce, bool holds)
    {
        using var box = new Sandbox();
        var hook = box.Place(new Rigidbody { IsKinematic = true });
        var weight = box.Place(new SphereCollider(), Vector3.Down).Object.Add(new Rigidbody { Mass = 10 });
        var joint = weight.Object.Add(new Joint { ConnectedBody = hook, Anchor = Vector3.Up, BreakForce = breakForce });
        box.StepSeconds(1);
        Assert.Equal((holds, holds), (joint.Exists(), weight.Transform.Position.Y > -1.05f));

        // With its hook gone, a joint that held must release the weight too, which then falls
        // about 4.9 m in a second.
        hook.Object.Destroy();
        box.StepSeconds(1);
        Assert.True(weight.Transform.Position.Y < -3);
    }
}
