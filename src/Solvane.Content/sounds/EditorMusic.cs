/*
 * Renders the music as one looping clip. Each entry of the table is a bar, and its bass, pad,
 * broken chord and tune are laid on the track at the bar's start time. Notes may outlast their
 * bar: they overlap the next one, and those of the last bar wrap round to the first. The echoes
 * come after all the notes, because an echo copies only what is already there.
 */
using static Solvane.Content.Waves;

namespace Solvane.Content;

/// <summary>
/// Eight slow bars: a soft pad, a bass, broken chords and a little tune. Notes are MIDI numbers; 60 is middle C.
/// </summary>
internal static class EditorMusic
{
    /// <summary>
    /// 72 beats a minute: a beat is 0.83 seconds, a bar 3.33, and the eight bars about 26.7.
    /// </summary>
    private const float Beat = 60f / 72;
    private const float Bar = 4 * Beat;

    public static float[] Loop()
    {
        (int Bass, int[] Chord, int[] Tune)[] bars =
        [
            (41, [57, 60, 64, 67], [76, 72]), // F major 9
            (40, [55, 59, 62, 67], [74]), // E minor 7
            (38, [53, 57, 60, 64], [72, 69]), // D minor 9
            (36, [55, 59, 62, 64], [71]), // C major 9
            (41, [57, 60, 64, 67], [69, 72]),
            (45, [55, 60, 64, 67], [79, 76]), // A minor 7
            (38, [53, 57, 60, 64], [77, 76]),
            (43, [53, 57, 60, 62], [74]), // G suspended
        ];

        var track = new Track(bars.Length * Bar, loops: true);
        foreach (var (index, (bass, chord, tune)) in bars.Index())
        {
            var at = index * Bar;
            track.Add(Tone(Hertz(bass), 0.3f).Struck(1.6f, attack: 0.03f).Times(Swell(Bar * 1.2f, 0.01f)), 0.4f, at, Bar * 1.2f);
            foreach (var (step, note) in chord.Index())
            {
                track.Add(Tone(Hertz(note)).Times(Swell(Bar * 1.3f, peakAt: 0.35f)), 0.07f, at, Bar * 1.3f);
                // The four notes fall on successive half beats from 0.5 to 2, which leaves the
                // first beat to the bass.
                track.Pluck(note, 0.17f, at + (step + 1) * Beat / 2);
            }

            // A second note comes 2.5 beats in; a third would fall at beat 5, in the next bar.
            foreach (var (step, note) in tune.Index()) track.Pluck(note, 0.24f, at + step * 2.5f * Beat);
        }

        // The second echo, 43 milliseconds late, also doubles the first one's repeats.
        return track.Echo(Beat * 0.75f, 0.22f).Echo(0.043f, 0.2f).Finish();
    }

    private static void Pluck(this Track track, int note, float volume, float at) => track
        .Add(Tone(Hertz(note), 0.15f).Struck(0.5f, attack: 0.005f), volume, at, lasting: 3)
        .Add(Tone(Hertz(note) * 4).Struck(0.06f, attack: 0.003f), volume * 0.15f, at, lasting: 0.4f);

    /// <summary>
    /// Note 69 is 440 Hz and each 12 notes double it, so 60 gives about 261.6. Dividing by 12f
    /// keeps the fraction.
    /// </summary>
    private static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);
}
