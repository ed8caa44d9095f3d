/*
 * Moves a puppet at a steady velocity while its animator gets the same velocity as parameters, and
 * checks that a foot on the ground hardly slides. The test steps half a second first so that the
 * gait has settled before it samples.
 */
using Solvane.Content;

namespace Solvane.Game.Tests;

public sealed class GaitTests : Sandbox
{
    public static IEnumerable<object[]> Velocities =>
        from speed in new[] { 1.2f, 2, 3.5f, 5 }
        from heading in new[] { 0f, 20, 90, 135, 180, 315 }
        select new object[] { speed, heading };

    [Theory, MemberData(nameof(Velocities))]
    public void A_planted_foot_stays_where_it_is(float speed, float heading)
    {
        var puppet = new Puppet(this, PlayerController.Asset);
        var velocity = Quaternion.Euler(0, heading, 0) * Vector3.Forward * speed;
        puppet.Set("right", velocity.X);
        puppet.Set("forward", velocity.Z);
        StepSeconds(0.5);

        var ball = puppet[Bone.LeftToes];
        var slips = new List<float>();
        for (var frame = 0; frame < 180; frame++)
        {
            var before = ball.Position;
            puppet.Transform.Position += velocity / (float)FrameRate;
            Step();
            // The toes must be low both before and after the step, which leaves out frames where
            // the foot lifts or lands.
            if (MathF.Max(before.Y, ball.Position.Y) < 0.03f)
                slips.Add((ball.Position - before).Flat.Length() * (float)FrameRate);
        }

        Assert.InRange(slips.Count, 20, 110);
        // The median slip may be 4% of the speed, so 0.2 at a speed of 5, and a few bad frames do
        // not decide it.
        Assert.InRange(slips.Order().ElementAt(slips.Count / 2) / speed, 0, 0.04f);
    }
}
