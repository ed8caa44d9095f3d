/*
 * Checks which trigger callbacks reach which object, using an Ear on both sides. No rigid body
 * takes part: objects are moved by their transforms, or a trigger is built around a character that
 * already stands there.
 */
namespace Solvane.Engine.Tests;

public sealed class TriggerTests
{
    [Fact]
    public void Both_sides_hear_of_a_collider_that_is_moved_by_its_transform_alone()
    {
        using var course = new Course(frameRate: 50);
        var trigger = course.Build(new BoxCollider { IsTrigger = true }).Object.Add<Ear>();
        var hand = course.Build(new SphereCollider(), Vector3.Up * 5).Object.Add<Ear>();
        Action[] changes =
        [
            () => { }, () => hand.Transform.LocalPosition = Vector3.Up * 0.9f,
            () => trigger.Transform.LocalPosition = Vector3.Right * 3,
            () => hand.Transform.Position = trigger.Transform.Position, hand.Object.Destroy,
        ];
        foreach (var change in changes)
        {
            change();
            course.Step(5);
        }

        // The trigger also dips into the floor, yet only the hand is reported. The destroyed hand
        // hears no last exit, but the trigger does.
        Assert.Equal(["enter", "exit", "enter", "exit"], trigger.Heard);
        Assert.Equal(["enter", "exit", "enter"], hand.Heard);
        // Two contacts of five frames give about four stays each after the enter.
        Assert.InRange(trigger.Stays, 7, 9);
    }

    [Fact]
    public void A_new_trigger_notices_who_stands_there_unless_their_layers_are_separated()
    {
        using var course = new Course();
        course.Enter();
        course.App.Physics.Layers.Separate(9, course.Runner.Object.Layer);
        var fire = course.Build(new SphereCollider { IsTrigger = true }).Object.Add<Ear>();
        var aloof = course.Build(new SphereCollider { IsTrigger = true }).Object.Add<Ear>();
        // The layer is set before the first step, so no contact with the runner is reported. The
        // two triggers share one place and do not report each other either.
        aloof.Object.Layer = 9;
        course.Step(5);

        Assert.Equal(["enter"], fire.Heard);
        Assert.Empty(aloof.Heard);
    }
}
