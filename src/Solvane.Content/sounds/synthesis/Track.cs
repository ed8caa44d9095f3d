namespace Solvane.Content;

/// <summary>
/// A recording onto which waves are laid. On a loop, what runs past the end goes on at the start, so it has no
/// seam.
/// </summary>
internal sealed class Track(float seconds, bool loops = false)
{
    private const float Peak = 0.9f;
    private const float Release = 0.01f;
    private const float Crossfade = 1;

    private readonly float[] _samples = new float[Count(seconds)];

    public Track Add(Wave wave, float volume = 1, float at = 0, float? lasting = null)
    {
        var start = Count(at);
        var length = Count(lasting ?? seconds);
        if (!loops) length = Math.Min(length, _samples.Length - start);

        for (var i = 0; i < length; i++)
        {
            var release = MathF.Min((length - 1f - i) / Count(Release), 1);
            _samples[(start + i) % _samples.Length] += volume * release * wave((float)i / Mixer.SampleRate);
        }

        return this;
    }

    /// <summary>A noise that goes on all through a loop. Its end fades into its start at even loudness.</summary>
    public Track Bed(Wave noise, float volume)
    {
        Wave fade = time => MathF.Sqrt(Maths.Clamp01(MathF.Min(time, seconds + Crossfade - time) / Crossfade));
        return Add(noise.Times(fade), volume, lasting: seconds + Crossfade);
    }

    /// <summary>Adds a softer copy of all that is there so far.</summary>
    public Track Echo(float delay, float volume)
    {
        float[] dry = [.. _samples];
        var next = 0;
        return Add(_ => dry[next++], volume, at: delay);
    }

    /// <summary>The samples, scaled to a common peak.</summary>
    public float[] Finish()
    {
        var scale = Peak / _samples.Max(MathF.Abs);
        return Array.ConvertAll(_samples, sample => sample * scale);
    }

    private static int Count(float duration) => (int)(duration * Mixer.SampleRate);
}
