/*
 * Sets up one scene with smoke, flames, sparks, a line, a quad, a trail and an outlined crate
 * beside a plain one, and takes a single picture of it. The three static styles describe the
 * particles, and Fountain wraps a style and a material in an object that plays once enabled. The
 * loop that draws the trail also steps the whole box, so the particles have had time to build up
 * before the picture is taken.
 */
using Solvane.Content;

namespace Solvane.Tour;

public sealed class EffectsTour
{
    private static readonly ParticleStyle Flames = new()
    {
        Rate = 45, Spread = 12, Radius = 0.25f, Lifetime = (0.5f, 0.9f), Speed = (1, 1.8f), Size = (0.4f, 0.7f), Spin = (-90, 90),
        SizeOverLife = new Curve((0, 0.7f), (0.25f, 1), (1, 0.2f)),
        ColorOverLife = new Gradient((0, Color.Hex(0xFFE890)), (0.4f, Color.Hex(0xFF9020, 0.9f)), (1, Color.Hex(0xC02810, 0))),
    };

    /// <summary>
    /// Alpha runs from 0 up to 0.7 and back to 0 while the size grows, so puffs neither pop in nor
    /// vanish abruptly.
    /// </summary>
    private static readonly ParticleStyle Smoke = new()
    {
        Rate = 9, Spread = 15, Lifetime = (2, 3), Speed = (0.8f, 1.2f), Size = (0.9f, 1.4f), Spin = (-30, 30),
        SizeOverLife = new Curve((0, 0.3f), (1, 1)),
        ColorOverLife = new Gradient((0, Color.Hex(0x404044, 0)), (0.2f, Color.Hex(0x505055, 0.7f)), (1, Color.Hex(0x909095, 0))),
    };

    private static readonly ParticleStyle Sparks = new()
    {
        Rate = 60, Spread = 40, Lifetime = 0.7f, Speed = (3, 5), Gravity = 9.8f, Size = 0.07f, Streak = 0.05f,
        ColorOverLife = new Gradient((0, Color.Hex(0xFFF0B0)), (1, Color.Hex(0xFF7020))),
    };

    [Fact]
    public void Particles_trails_lines_and_outlines()
    {
        using var box = new Sandbox();
        using var photos = new Photographer(box.Peer);
        box.Add(new SceneObject("Sun", new Light(), new Sky()).At(Vector3.Zero, Quaternion.Euler(45, 40, 0)));
        // A block rises from its base, so one that is 1 high and starts at -1 has its top at 0,
        // where the crates stand.
        box.Add(Model.Draw("Ground", pen => pen.Paint(Palette.Paving).Up(-1).Block(60, 1, 60)).NewObject());

        var crate = Model.Draw("Crate", pen => pen.Paint(Palette.Wood).Block(0.8f, 0.8f, 0.8f));
        box.Add(crate.NewObject().At(-2.4f, 0, -1, yaw: 30).With(new Outline { Color = Palette.Yellow, Width = 6 }));
        box.Add(crate.NewObject().At(-1.3f, 0, 1, yaw: 10));
        box.Add(Fountain(Smoke, ParticleLooks.Puff).At(new Vector3(0.5f, 0.6f, 1.1f), Upward));
        box.Add(Fountain(Flames, ParticleLooks.Blaze).At(new Vector3(0.5f, 0.2f, 1), Upward));
        box.Add(Fountain(Sparks, ParticleLooks.Glow).At(new Vector3(3, 0, 1), Upward));
        box.Place(new LineRenderer { Points = [new(-4, 0, 3), new(-3, 2, 3), new(-2, 1, 3)], Color = Palette.Red });
        box.Place(new QuadRenderer()).Quads.AddAround(new Vector3(-4.5f, 2, 3), Vector3.Right / 3, Vector3.Up / 3, Palette.Plum);

        var route = new Gradient((0, Palette.Blue), (1, Palette.Blue.WithAlpha(0)));
        var trail = box.Place(new TrailRenderer { LiesFlat = true, Width = 0.3f, Lifetime = 3, ColorOverLife = route });
        // About 175 steps of 0.04 lead the trail along a wave whose z swings between -2 and -1.
        // The position has to change before each step for the trail to have a path to follow, and
        // y 0.05 keeps the flat ribbon just clear of the ground.
        for (var x = -3f; x < 4; x += 0.04f)
        {
            trail.Transform.Position = new Vector3(x, 0.05f, MathF.Sin(x * 1.5f) * 0.5f - 1.5f);
            box.Step();
        }

        photos.Take("effects", new Vector3(0, 2.2f, -5.5f), new Vector3(0, 1, 0));
    }

    private static Quaternion Upward => Quaternion.LookAlong(Vector3.Up);

    private static SceneObject Fountain(ParticleStyle style, Material look) =>
        new("Particles", new ParticleSystem { Style = style, Material = look, PlaysWhenEnabled = true });
}
