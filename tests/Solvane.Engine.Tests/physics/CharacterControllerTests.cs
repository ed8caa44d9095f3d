/*
 * Drives a runner through small obstacle courses and checks where its feet end up. A test builds a
 * Course, adds boxes or ramps, calls Enter, then Run with a heading in degrees, a speed and a
 * time. Most tests repeat under Conditions, which vary the frame rate and the kind of floor, and
 * expect the same numbers from each. Those numbers share two facts: the runner stops 0.3 short of
 * a wall, and speeding up costs it about 0.085 seconds of travel.
 */
namespace Solvane.Engine.Tests;

public sealed class CharacterControllerTests
{
    public static TheoryData<int, bool> Conditions =>
        new() { { 30, false }, { 30, true }, { 144, true }, { 999, false }, { 999, true } };

    [Theory, MemberData(nameof(Conditions))]
    public void Reaches_its_speed_jumps_and_comes_to_rest(int rate, bool mesh)
    {
        using var course = new Course(rate, mesh);
        course.Enter();
        course.Run(0, 2, seconds: 3);
        Assert.Equal(2, course.Runner.Controller.Velocity.Length(), 0.02);
        // Three seconds at 2 would make 6; speeding up takes 0.17 of it.
        Near.Equal(new Vector3(0, 0, 5.83f), course.Feet, 0.05f);

        course.Runner.WantsJump = true;
        course.Run(0, 0, seconds: 1.5);
        var rest = course.Feet;
        course.StepSeconds(1);
        Assert.InRange(course.Runner.Highest, 1.08, 1.21);
        // Compared exactly, because a runner at rest must not creep at all.
        Assert.Equal(rest, course.Feet);
        Assert.Equal(0, rest.Y, 0.001);
    }

    [Theory, MemberData(nameof(Conditions))]
    public void Slides_along_a_wall_of_many_boxes_without_losing_pace(int rate, bool mesh)
    {
        using var course = new Course(rate, mesh);
        // The faces line up at x = 0.3, where the runner touches them from the start. The seams
        // between the boxes must not catch it.
        for (var z = 0; z < 20; z++) course.Box(new Vector3(0.8f, 0, z), new Vector3(1, 3, 1));
        course.Enter();
        course.Run(45, 5, seconds: 3);
        // Only the part along the wall is left: 5 * cos 45 is about 3.54, which over 2.915 seconds
        // gives 10.3.
        Near.Equal(new Vector3(0, 0, 10.3f), course.Feet, 0.15f);

        course.Run(90, 5, seconds: 0.5);
        Assert.Equal(0, course.Runner.Controller.Velocity.Length(), 0.05);
    }

    [Theory, MemberData(nameof(Conditions))]
    public void Walks_up_and_down_steps_but_not_onto_a_ledge(int rate, bool mesh)
    {
        (float, int)[] steps = [(0.02f, 0), (0.15f, 0), (0.15f, 60), (0.25f, 0), (0.33f, 30), (0.42f, 0), (0.42f, 50)];
        foreach (var (height, heading) in steps)
        {
            using var course = new Course(rate, mesh);
            // The front edge lies at z = 11 - 10 = 1, and the top at the given height.
            course.Box(new Vector3(0, 0, 11), new Vector3(40, height, 20));
            course.Enter();
            course.Run(heading, 2, seconds: 2);
            var free = Quaternion.Euler(0, heading, 0) * Vector3.Forward * 3.83f;
            // Heights up to 0.33 are climbed at full pace. At 0.42 the runner stops at z = 0.7,
            // but the sideways part of a slanted run goes on.
            Near.Equal(height < 0.35f ? free with { Y = height } : free with { Z = 0.7f }, course.Feet, 0.08f);

            course.Run(180, 2, seconds: 2.5);
            Assert.Equal(0, course.Feet.Y, 0.001);
            // Going down a step must not count as being in the air.
            Assert.Equal(0, course.Runner.SecondsInAir);
        }
    }

    [Theory, MemberData(nameof(Conditions))]
    public void Sprints_up_and_down_narrow_stairs(int rate, bool mesh)
    {
        using var course = new Course(rate, mesh);
        // Each box starts 0.25 further on and is 0.2 higher than the one before, so the stairs
        // rise from z = 1.25 to height 2 at 3.5.
        for (var step = 1; step <= 10; step++) course.Box(new Vector3(0, 0, 11 + 0.25f * step), new Vector3(8, 0.2f * step, 20));
        course.Enter();
        course.Run(0, 5, seconds: 1.5);
        // 7.5 less 0.42 for speeding up: climbing takes nothing off the horizontal pace.
        Near.Equal(new Vector3(0, 2, 7.08f), course.Feet, 0.15f);

        course.Run(180, 5, seconds: 1.6);
        Assert.Equal(0, course.Feet.Y, 0.001);
        Assert.Equal(0, course.Runner.SecondsInAir);
    }

    [Theory, MemberData(nameof(Conditions))]
    public void Keeps_to_slopes_that_it_can_stand_on_and_slips_off_the_others(int rate, bool mesh)
    {
        foreach (var degrees in new[] { 15, 45 })
        {
            using var course = new Course(rate, mesh);
            course.Ramp(degrees, mesh);
            course.Enter();
            course.Run(0, 5, seconds: 2.5);
            Near.Equal(new Vector3(0, 2, 12.08f), course.Feet, 0.15f);

            // Running back for 1.7 seconds ends partway down the slope, where the runner is left
            // without a push to see whether it slides.
            course.Run(180, 5, seconds: 1.7);
            course.Run(180, 0, seconds: 1);
            var rest = course.Feet;
            course.StepSeconds(1);
            Near.Equal(rest, course.Feet);
            // Strictly between foot and top, which proves that it stands on the slope itself.
            Assert.InRange(rest.Y, 0.1, 1.9);
            Assert.Equal(0, course.Runner.SecondsInAir);
        }

        using var cliff = new Course(rate, mesh);
        cliff.Ramp(60, mesh);
        cliff.Enter();
        cliff.Run(20, 5, seconds: 2);
        Assert.Equal(0, cliff.Runner.Highest, 0.05);
        // The sideways part still counts: 5 * sin 20 is about 1.71, which over 1.915 seconds gives
        // 3.3 along the foot of the cliff.
        Assert.Equal(3.3, cliff.Feet.X, 0.15);

        // A jump must not win a foothold on the steep face either; the runner ends up on the floor
        // again.
        cliff.Runner.WantsJump = true;
        cliff.Run(0, 5, seconds: 2);
        Assert.Equal(0, cliff.Feet.Y, 0.01);
    }

    [Theory, MemberData(nameof(Conditions))]
    public void Rests_in_corners_and_walks_out_again(int rate, bool mesh)
    {
        foreach (var half in new[] { 15, 45, 70 })
        {
            using var course = new Course(rate, mesh);
            // The two thin walls cross at z = 4 and form a wedge that opens toward the runner.
            foreach (var side in new[] { -1, 1 }) course.Box(new Vector3(0, 0, 4), new Vector3(0.02f, 3, 20), yaw: side * half);
            course.Enter();
            course.Run(8, 5, seconds: 2);
            // 0.31 is the runner's 0.3 plus half the wall's 0.02. Touching both walls puts the
            // centre 0.31 / sin(half) before the corner, for 45 degrees about 0.44, so z is 3.56.
            Near.Equal(new Vector3(0, 0, 4 - 0.31f / MathF.Sin(half * Maths.DegreesToRadians)), course.Feet, 0.01f);

            course.Run(180, 5, seconds: 1);
            Assert.True(course.Feet.Z < 0);
        }
    }

    [Theory, MemberData(nameof(Conditions))]
    public void Pushes_a_light_crate_but_hardly_a_heavy_one(int rate, bool mesh)
    {
        // Contact comes at z = 0.7, as the crate's face is at 1. An unhindered run would reach
        // 5.83, so the light crate costs little and the heavy one barely gives way.
        foreach (var (mass, least, most) in new[] { (10, 4.0, 6.0), (2000, 0.6, 0.9) })
        {
            using var course = new Course(rate, mesh);
            course.Box(new Vector3(0, 0, 1.5f), new Vector3(2, 0.8f, 1)).Object.Add(new Rigidbody { Mass = mass });
            course.Enter();
            course.Run(0, 2, seconds: 3);
            Assert.InRange(course.Feet.Z, least, most);
        }
    }

    [Fact]
    public void Is_teleported_out_of_what_it_lands_in_and_never_tunnels()
    {
        using var course = new Course(30, meshFloor: true);
        course.Box(new Vector3(0, 0, 20), new Vector3(9, 3, 0.01f));
        course.Enter();
        // Two starts sunk into the floor by different depths, and one far above it that needs most
        // of the 6 seconds to fall.
        foreach (var height in new[] { -0.1f, -0.6f, 200 })
        {
            course.Runner.Transform.LocalPosition = new Vector3(1.3f, height, 5.2f);
            course.StepSeconds(6);
            Near.Equal(new Vector3(1.3f, 0, 5.2f), course.Feet, 0.05f);
        }

        course.Run(0, 400, seconds: 1);
        // At 30 frames a second this speed covers over 13 units a frame. The wall's face is at
        // 19.995, less 0.3.
        Assert.Equal(19.695, course.Feet.Z, 0.01);
    }

    [Theory, MemberData(nameof(Conditions))]
    public void Roams_a_junkyard_without_entering_anything_or_getting_stuck(int rate, bool mesh)
    {
        using var course = new Course(rate, mesh);
        var random = new RandomSource(rate);
        for (var side = 0; side < 4; side++)
            course.Box(Quaternion.Euler(0, 90 * side, 0) * new Vector3(0, 0, 8), new Vector3(17, 30, 0.1f), 90 * side);
        for (var i = 0; i < 50; i++)
        {
            var junk = course.Box(random.InsideUnitSphere().Flat * 8, Vector3.Abs(random.InsideUnitSphere()) * 2);
            // Only odd pieces are tilted, by up to 60 degrees; even ones stay upright, so there
            // are flat steps as well as slopes.
            junk.Transform.LocalEulerAngles = random.InsideUnitSphere() * (i % 2 * 60);
        }

        course.Enter(Vector3.Up * 4);
        var stuckLegs = 0;
        for (var leg = 0; leg < 120; leg++)
        {
            var from = course.Feet;
            course.Runner.WantsJump = leg % 3 == 0;
            course.Run(random.Range(0f, 360), 5, seconds: 0.5);
            // Counts legs in a row that moved less than 0.1. A single one may just be a run into a
            // wall, but six are three seconds without progress.
            stuckLegs = Vector3.Distance(from, course.Feet) < 0.1f ? stuckLegs + 1 : 0;

            Assert.True(stuckLegs < 6 && course.Feet is { X: > -8 and < 8, Y: > -0.01f, Z: > -8 and < 8 }, $"At {course.Feet}");
            // Three spheres up the body stand in for its shape. Their 0.29 is a little under the
            // runner's 0.3, so touching passes and overlapping fails.
            foreach (var height in new[] { 0.3f, 0.9f, 1.5f })
                Assert.False(course.App.Physics.CheckSphere(course.Runner.Transform.Position + Vector3.Up * height,
                    0.29f, LayerMask.Of(0)));
        }
    }
}
