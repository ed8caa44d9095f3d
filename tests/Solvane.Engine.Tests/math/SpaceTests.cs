/*
 * Pins down the conventions for directions, Euler angles and parenting that other code relies on.
 * Expected values are worked out by hand and compared within a small tolerance.
 */
namespace Solvane.Engine.Tests;

public sealed class SpaceTests : Sandbox
{
    [Fact]
    public void Positive_pitch_looks_down_and_positive_yaw_turns_right()
    {
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        // Angles are reported from 0 up to 360, so a turn to the left reads 270, not -90.
        AssertNear(new Vector3(45, 270, 0), Quaternion.LookAlong(new Vector3(-1, -1, 0)).EulerAngles);
    }

    [Theory]
    [InlineData(10, 200, 30), InlineData(300, 45, 350), InlineData(90, 30, 20)]
    public void Euler_angles_give_back_their_rotation(float pitch, float yaw, float roll)
    {
        var rotation = Quaternion.Euler(pitch, yaw, roll);
        // Compares rotations, not angles, because at pitch 90 yaw and roll mix and different
        // angles mean the same rotation.
        Assert.InRange(Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)), 0, 0.1);
    }

    [Fact]
    public void A_child_keeps_its_place_when_adopted_and_then_follows_its_parent()
    {
        var parent = Add(new SceneObject("Parent").At(10, 0, 0, yaw: 90)).Transform;
        var child = Add(new SceneObject("Child").At(12, 0, 0)).Transform;
        parent.LocalScale = new Vector3(2);

        child.SetParent(parent);
        // The child stands 2 to the right, which is forward for a parent turned by 90, and the
        // parent's scale of 2 halves that to 1.
        AssertNear(new Vector3(0, 0, 1), child.LocalPosition);
        AssertNear(Vector3.One, child.Scale);

        parent.Rotation = Quaternion.Identity;
        AssertNear(new Vector3(10, 0, 2), child.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected} but got {actual}.");
}
