/*
 * Runs particle systems and a trail at chosen frame rates and checks that hits, counts and points
 * come out the same. Styles are picked so the expected numbers follow from speed, rate and
 * lifetime alone. Each test steps its own Sandbox by simulated seconds.
 */
namespace Solvane.Engine.Tests;

public sealed class ParticleTests
{
    /// <summary>
    /// Speed 400 for 0.25 seconds gives a reach of 100, which the distances 99 and 101 bracket.
    /// </summary>
    private static readonly ParticleStyle Bullet = new() { Burst = 1, Speed = 400, Lifetime = 0.25f };

    [Theory]
    [InlineData(7, 99, true)]
    [InlineData(60, 99, true)]
    [InlineData(999, 99, true)]
    [InlineData(7, 101, false)]
    [InlineData(999, 101, false)]
    public void A_bullet_strikes_the_first_thin_wall_in_range_and_never_its_shooter(int frameRate, float distance, bool isHit)
    {
        using var box = new Sandbox { FrameRate = frameRate };
        // ToList places the walls once; a lazy query would place new ones each time it was read.
        // At 7 frames a second the bullet covers about 57 units a frame, far more than the wall's
        // 0.01.
        var walls = new[] { distance, distance + 0.5f }
            .Select(z => box.Place(new BoxCollider { Size = new Vector3(4, 4, 0.01f) }, new Vector3(0, 0, z)).Object).ToList();
        // The sphere sits one unit ahead, right in the line of fire, so only PassesThrough keeps
        // it from being struck.
        var shooter = box.Place(new SphereCollider { Center = Vector3.Forward }).Object;
        var gun = shooter.Add(new ParticleSystem { Style = Bullet, CollidesWith = LayerMask.All });
        gun.PassesThrough = shooter.Transform;
        var struck = new List<SceneObject>();
        gun.Collided += hit => struck.Add(hit.Object);

        gun.Play();
        box.StepSeconds(1);

        Assert.Equal(isHit ? [walls[0]] : [], struck);
        Assert.Equal(0, gun.ParticleCount);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(240)]
    public void A_system_and_those_under_it_keep_their_rate_for_their_duration_or_until_stopped(int frameRate)
    {
        using var box = new Sandbox { FrameRate = frameRate };
        var endless = new ParticleStyle { Rate = 21, Lifetime = 60 };
        var flames = new ParticleSystem { Style = endless with { Duration = 0.5f } };
        var smoke = new ParticleSystem { Style = endless };
        box.Add(new SceneObject("Fire", flames).WithChildren(new SceneObject("Smoke", smoke)));

        flames.Play();
        box.StepSeconds(2);
        Assert.Equal((false, true), (flames.IsPlaying, smoke.IsPlaying));

        flames.Stop();
        box.StepSeconds(1);
        // Lifetime 60 keeps what was emitted alive to be counted: 21 * 0.5 = 10.5 gives 10 whole
        // particles, and 21 * 2 = 42 for the smoke, less one at most for frame rounding.
        Assert.Equal(10, flames.ParticleCount);
        Assert.InRange(smoke.ParticleCount, 41, 42);
    }

    [Fact]
    public void A_trail_follows_its_object_and_fades_from_its_oldest_end()
    {
        using var box = new Sandbox();
        var trail = box.Place(new TrailRenderer { Lifetime = 1 });
        box.StepSeconds(0.6);
        trail.Transform.Position = Vector3.Forward;
        box.Step();
        Assert.Equal([Vector3.Zero, Vector3.Forward], trail.Points.ToArray());

        // The first point is now 1.2 seconds old though the object left it only 0.6 seconds ago,
        // so age runs from when a point was laid.
        box.StepSeconds(0.6);
        Assert.Equal([Vector3.Forward], trail.Points.ToArray());
    }
}
