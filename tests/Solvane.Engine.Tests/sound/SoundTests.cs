/*
 * Plays sounds through a sandboxed app whose output goes to TestSoundDevices, then judges the
 * recorded stereo samples, X being left and Y right. The constructor sets up a main camera as the
 * point of reference and two cues for one event, a silent one chosen by the Off switch and a
 * looping hum. Tests post events on scene objects, let time pass with Heard and compare loudness;
 * the last one swaps in the cues of SoundBank.
 */
using Solvane.Content;

namespace Solvane.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    private static readonly SoundEvent Hum = new("Hum");
    private static readonly SoundSwitch Off = new("Power", "Off");

    private readonly Sandbox _box = new();
    private readonly TestSoundDevices _speakers;

    public SoundTests()
    {
        _speakers = TestSoundDevices.On(_box.Peer);
        _box.Add(Camera.CreateMain());
        // One whole sine period in 480 samples, so the loop has no seam: the step from the last
        // sample back to the first is about 0.0118, the same as the steepest step inside the wave.
        float[] hum = [.. Enumerable.Range(0, 480).Select(i => 0.9f * MathF.Sin(MathF.Tau * i / 480))];
        _box.App.Sound.Cues =
        [
            new SoundCue(Hum, () => new float[480]) { Switch = Off },
            new SoundCue(Hum, () => hum) { Loops = true, Falloff = new Falloff(2, 30) },
        ];
    }

    public void Dispose() => _box.Dispose();

    [Fact]
    public void A_sound_is_heard_from_where_its_object_is_and_ends_with_it_without_a_click()
    {
        var source = _box.Add(new SceneObject("Fridge"));
        Hum.Post(source);

        var (nearRight, farLeft) = (HeardFrom(3), HeardFrom(-20));
        Assert.True(nearRight.Y > 3 * nearRight.X && farLeft.X > 3 * farLeft.Y);
        Assert.InRange(farLeft.X, 0.01f, nearRight.Y / 3);
        // The falloff ends at 30, so one unit beyond it nothing at all may be left.
        Assert.Equal(Vector2.Zero, HeardFrom(31));

        // Brings the hum back to an audible level first; destroying a source that is already
        // silent could not reveal a click.
        HeardFrom(1);
        source.Destroy();
        Assert.Equal(Vector2.Zero, Heard());
        // At full gain on both channels neighbouring samples of the hum differ by at most about
        // 0.0167 (0.0118 times the root of 2), so a jump above 0.02 means the sound was cut off
        // abruptly.
        Assert.InRange(LargestJump(), 0, 0.02f);

        Vector2 HeardFrom(float x)
        {
            source.Transform.Position = Camera.Main!.Transform.Position + Vector3.UnitX * x;
            return Heard();
        }
    }

    [Fact]
    public void Stopping_and_switching_concern_one_object()
    {
        SceneObject first = _box.Add(new SceneObject("First")), second = _box.Add(new SceneObject("Second"));
        // The switch is set before the event is posted, so the first object gets the silent cue
        // while the second still gets the hum.
        Off.SetOn(first);
        Hum.Post(first);
        Assert.Equal(Vector2.Zero, Heard());

        Hum.Post(second);
        Hum.Stop(first);
        Assert.True(Heard().X > 0.05f);

        Hum.Stop(second);
        Assert.Equal(Vector2.Zero, Heard());
    }

    [Fact]
    public void Every_sound_of_the_game_starts_and_ends_cleanly_and_all_at_once_never_clip()
    {
        Parallel.ForEach(SoundBank.Cues, cue =>
        {
            var samples = cue.Samples;
            var steps = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b));
            Assert.All([samples.Min(), samples.Max()], peak => Assert.InRange(MathF.Abs(peak), 0.3f, 1));
            // A loop may jump at its seam no further than it does between neighbours among its
            // first 2000 steps, while a one-shot has to begin and end practically at zero.
            if (cue.Loops) Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steps.Take(2000).Max() + 1e-4f);
            else Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
        });

        _box.App.Sound.Cues = SoundBank.Cues;
        // Posting the whole bank twice, each time on an object of its own, piles up enough sound
        // to push against the ceiling. The lower bound of 0.9 keeps the test from passing on a
        // quiet mix.
        foreach (var cue in SoundBank.Cues.Concat(SoundBank.Cues))
        {
            var source = _box.Add(new SceneObject("Source"));
            cue.Switch?.SetOn(source);
            cue.Event.Post(source);
        }

        _box.StepSeconds(1);
        var loudest = _speakers.Recording.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
        Assert.InRange(loudest, 0.9f, Mixer.Ceiling + 1e-5f);
    }

    private Vector2 Heard()
    {
        // The 0.7 seconds let a move, stop or switch take effect before a stretch of 0.1 seconds
        // is measured.
        _box.StepSeconds(0.7);
        return _speakers.Loudness(0.1);
    }

    private float LargestJump() => _speakers.Recording.Zip(_speakers.Recording.Skip(1), Vector2.Distance).Max();
}
