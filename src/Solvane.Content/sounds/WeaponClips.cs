/*
 * Synthesises the weapon sounds as one-shot clips. The public methods mostly choose numbers for a
 * few recipes: Shot for gunfire and the explosion, Whoosh for swings, and Clack and Scrape,
 * chained along a time line, for reloads. The tracks do not loop, so whatever runs past the end is
 * cut, with a brief fade. Finish evens out the peaks, so volumes here only balance layers, and
 * SoundBank sets the loudness of each weapon.
 */
using static Solvane.Content.Waves;

namespace Solvane.Content;

/// <summary>Shots, reloads, swings and blasts.</summary>
internal static class WeaponClips
{
    /// <summary>
    /// A lower thump with a longer blast and tail makes a heavier weapon. The clip lasts six tails,
    /// here 0.78 seconds, by which time the tail has all but died away.
    /// </summary>
    public static float[] PistolShot() => Shot(thumpHertz: 210, blast: 0.03f, tail: 0.13f);

    public static float[] RifleShot() => Shot(thumpHertz: 150, blast: 0.04f, tail: 0.18f);

    public static float[] SniperShot() => Shot(thumpHertz: 105, blast: 0.08f, tail: 0.42f);

    /// <summary>Longer than the time between two of them, so that a held trigger is one hiss.</summary>
    public static float[] Spray() => new Track(0.3f)
        .Add(Noise(1).Around(4500, 0.6f).Times(Swell(0.3f, peakAt: 0.33f)))
        .Add(Noise(2).Around(700, 0.8f).Times(Swell(0.3f, peakAt: 0.33f)), 0.9f)
        .Finish();

    /// <summary>
    /// A clack takes its time, then its pitch; a scrape adds its length. Here the scrape runs from
    /// 0.12 to 0.21 seconds, between the two clacks.
    /// </summary>
    public static float[] PistolReload() => new Track(0.5f).Clack(0, 1500).Scrape(0.12f, 3000, 0.09f).Clack(0.24f, 2300).Finish();

    public static float[] RifleReload() =>
        new Track(0.6f).Clack(0, 900).Clack(0.05f, 1300).Scrape(0.15f, 2200, 0.13f).Clack(0.31f, 1600).Finish();

    public static float[] SniperReload() => new Track(0.75f)
        .Clack(0, 1100).Scrape(0.05f, 1700, 0.15f).Clack(0.2f, 1900).Scrape(0.27f, 2100, 0.13f).Clack(0.42f, 800)
        .Finish();

    /// <summary>
    /// The hiss starts at 0.12 and its swell lasts 0.5, so it is over before the clip ends at 0.7.
    /// </summary>
    public static float[] ExtinguisherReload() => new Track(0.7f)
        .Clack(0, 520)
        .Add(Noise(3).Around(Slide(2000, 6000, 0.2f), 2).Times(Swell(0.5f, peakAt: 0.2f)), 0.25f, at: 0.12f)
        .Finish();

    public static float[] BatonSwing() => Whoosh(hertz: 900, seconds: 0.34f);

    public static float[] BatSwing() => Whoosh(hertz: 520, seconds: 0.45f);

    public static float[] KnifeSwing() => Whoosh(hertz: 2600, seconds: 0.24f);

    /// <summary>
    /// The recipe of a shot, with a lower thump and a far longer blast; it lasts 3.6 seconds.
    /// </summary>
    public static float[] Explosion() => Shot(thumpHertz: 75, blast: 0.24f, tail: 0.6f);

    public static float[] Thud() => new Track(0.3f)
        .Add(Noise(8).Below(1600).Struck(0.015f), 0.9f)
        .Add(Tone(Slide(170, 60, 0.03f)).Struck(0.045f))
        .Finish();

    /// <summary>A crack, a blast, a thump in the chest, and the streets' answer.</summary>
    private static float[] Shot(float thumpHertz, float blast, float tail) => new Track(tail * 6)
        .Add(Noise(4).Above(2000).Struck(0.006f, attack: 0.0003f), 0.7f)
        .Add(Noise(5).Below(Slide(6000, 600, blast)).Struck(blast).Overdriven(5))
        .Add(Tone(Slide(thumpHertz, thumpHertz / 3.5f, 0.03f)).Struck(blast * 1.6f), 0.9f)
        .Add(Noise(6).Below(Slide(1800, 300, tail)).Struck(tail, attack: 0.02f), 0.9f)
        .Echo(0.14f, 0.1f)
        .Finish();

    /// <summary>
    /// One swell drives both pitch and loudness, peaking at 60% of the time. Multiplying by it
    /// twice squares it, so half height becomes a quarter and the sound gathers around the moment
    /// of passing.
    /// </summary>
    private static float[] Whoosh(float hertz, float seconds)
    {
        var pass = Swell(seconds, peakAt: 0.6f);
        var air = Noise(7).Around(pass.Between(hertz / 3, hertz), 3).Below(hertz * 3);
        return new Track(seconds).Add(air.Times(pass).Times(pass)).Finish();
    }

    /// <summary>Metal meets metal, which rings in tones that are no harmonics.</summary>
    private static Track Clack(this Track track, float at, float hertz) => track
        .Add(Noise((int)hertz).Around(hertz * 1.6f, 1).Struck(0.008f), 1.6f, at)
        .Add(Tone(hertz / 6).Struck(0.014f), 0.4f, at)
        .Add(Tone(hertz).Struck(0.018f), 0.2f, at)
        .Add(Tone(hertz * 2.76f).Struck(0.012f), 0.14f, at);

    /// <summary>
    /// Needs no length for Add, since the swell stays at zero once its seconds are over.
    /// </summary>
    private static Track Scrape(this Track track, float at, float hertz, float seconds) =>
        track.Add(Noise((int)hertz).Around(Slide(hertz * 0.7f, hertz, seconds), 3).Times(Swell(seconds)), 0.2f, at);
}
