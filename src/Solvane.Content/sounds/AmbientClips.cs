/*
 * Synthesises the looping background sounds as arrays of samples. Each method opens a looping
 * Track, lays steady noise or separate events on it, and ends with Finish, which scales the sum to
 * a common peak; the volumes here therefore only balance the layers of one clip. Noise, tones and
 * filters keep state from sample to sample, so they are built anew for each Add, while a Swell has
 * none and may be shared.
 */
using static Solvane.Content.Waves;

namespace Solvane.Content;

/// <summary>The loops of the island. Their lengths differ, so that together they do not repeat.</summary>
internal static class AmbientClips
{
    public static float[] Sea()
    {
        // The last foam starts at 14 seconds and lasts 6, so its final second wraps round to the
        // start of the loop.
        var track = new Track(seconds: 19, loops: true).Bed(Noise(1).Below(260).Above(40), 0.9f);
        foreach (var (at, strength) in new[] { (0f, 1f), (6.8f, 0.7f), (12.4f, 0.85f) })
        {
            var breaker = Swell(6.5f, peakAt: 0.3f);
            var foam = Noise((int)at + 30).Around(Slide(4200, 2400, 3), 0.6f).Times(Swell(6, peakAt: 0.2f));
            // The swell both opens the filter and sets the loudness, so a breaker is brightest
            // where it is loudest.
            track.Add(Noise((int)at + 2).Below(breaker.Between(250, 1500)).Times(breaker), strength, at, lasting: 6.5f);
            track.Add(foam, 0.22f * strength, at + 1.6f, lasting: 6);
        }

        return track.Finish();
    }

    public static float[] Gulls()
    {
        var track = new Track(seconds: 23, loops: true);
        (float At, float Hertz, int Cries, float Volume)[] birds =
            [(1, 1250, 5, 1), (8, 1050, 2, 0.5f), (9.1f, 1400, 1, 0.4f), (16, 1150, 3, 0.7f)];
        foreach (var (at, hertz, cries, volume) in birds)
        {
            // A long first cry, then shorter and lower ones.
            track.Add(Cry(hertz, seconds: 0.55f), volume, at, lasting: 0.55f);
            // Starts at 1 because the long cry is already laid. In a group of five, the last has i
            // = 4: 88% of the pitch, 52% of the volume, 1.6 seconds after the first. The volume
            // factor stays positive up to nine cries.
            for (var i = 1; i < cries; i++)
            {
                var cry = Cry(hertz * (1 - 0.03f * i), seconds: 0.24f);
                track.Add(cry, volume * (1 - 0.12f * i), at + 0.4f + 0.3f * i, lasting: 0.24f);
            }
        }

        return track.Echo(0.19f, 0.15f).Finish();
    }

    public static float[] Wind()
    {
        var track = new Track(seconds: 17, loops: true).Bed(Noise(40).Around(330, 0.8f), 0.5f);
        foreach (var (at, seconds, strength) in new[] { (0f, 8f, 1f), (6f, 5f, 0.5f), (10.5f, 7f, 0.8f) })
        {
            var gust = Swell(seconds, peakAt: 0.45f);
            // Little of the noise is left below 14 Hz, hence the wide range. Between does not
            // clamp, so the flutter wavers to both sides of 0.6.
            var flutter = Noise((int)at + 60).Below(14).Between(0.6f, 18);
            track.Add(Noise((int)at + 41).Around(gust.Between(300, 750), 2).Times(gust), 0.5f * strength, at, seconds);
            track.Add(Noise((int)at + 80).Around(4200, 0.8f).Times(flutter).Times(gust), 0.22f * strength, at, seconds);
        }

        return track.Finish();
    }

    public static float[] Fountain()
    {
        const float seconds = 7;
        const int drops = 900;

        var track = new Track(seconds, loops: true)
            .Bed(Noise(100).Around(2600, 0.5f), 0.35f)
            .Bed(Noise(101).Around(600, 0.8f), 0.4f);
        var random = new RandomSource(102);
        for (var i = 0; i < drops; i++)
        {
            // A bubble rings higher as it rises, and small ones are the many.
            var hertz = 450 * MathF.Pow(8, MathF.Sqrt(random.Value()));
            // The pitch lies between 450 and 3600 Hz. Decay shortens with it, from 0.02 to 0.0025
            // seconds, so 0.1 seconds is enough for the lowest bubble.
            var bubble = Tone(Slide(hertz, hertz * 1.5f, 0.03f)).Struck(decay: 9 / hertz);
            track.Add(bubble, random.Range(0.03f, 0.25f), random.Range(0, seconds), lasting: 0.1f);
        }

        return track.Finish();
    }

    private static Wave Cry(float hertz, float seconds)
    {
        var shape = Swell(seconds, peakAt: 0.2f);
        // A tone runs from -1 to 1, so this wavers between 0.6 and 1.
        var rasp = Tone(75).Between(0.8f, 1);
        return Tone(shape.Between(hertz * 0.7f, hertz), 0.9f, 0.6f, 0.25f, 0.1f).Times(rasp).Times(shape);
    }
}
