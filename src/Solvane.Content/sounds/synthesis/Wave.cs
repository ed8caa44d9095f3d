namespace Solvane.Content;

/// <summary>The value of a signal at a time in seconds. One with a filter in it must be asked for each sample in turn.</summary>
internal delegate float Wave(float time);

/// <summary>The oscillators, filters and envelopes that sounds are made of.</summary>
internal static class Waves
{
    private const float SampleTime = 1f / Mixer.SampleRate;

    private enum Pass { Low, Band, High }

    public static Wave Noise(int seed)
    {
        var random = new RandomSource(seed);
        return _ => random.Range(-1f, 1f);
    }

    public static Wave Tone(float hertz, params float[] overtones) => Tone(_ => hertz, overtones);

    /// <param name="overtones">The strengths of the second, third and further harmonics.</param>
    public static Wave Tone(Wave hertz, params float[] overtones)
    {
        var phase = 0f;
        return time =>
        {
            phase = (phase + hertz(time) * SampleTime) % 1;
            var value = MathF.Sin(MathF.Tau * phase);
            for (var i = 0; i < overtones.Length; i++) value += overtones[i] * MathF.Sin(MathF.Tau * phase * (i + 2));
            return value;
        };
    }

    /// <summary>Goes most of the way from one value to the other in the given time.</summary>
    public static Wave Slide(float from, float to, float seconds) => time => to + (from - to) * MathF.Exp(-time / seconds);

    /// <summary>Rises and falls once, as softly at the start as at the end. Below 0.5, the peak comes early.</summary>
    public static Wave Swell(float seconds, float peakAt = 0.5f) => time =>
    {
        var share = Maths.Clamp01(time / seconds);
        var height = share < peakAt ? share / peakAt : (1 - share) / (1 - peakAt);
        return height * height * (3 - 2 * height);
    };

    extension(Wave wave)
    {
        public Wave Times(Wave envelope) => time => wave(time) * envelope(time);

        /// <summary>A wave from 0 to 1, stretched to lie between two values.</summary>
        public Wave Between(float low, float high) => time => float.Lerp(low, high, wave(time));

        /// <summary>Starts at once and dies away; after the given time a third is left.</summary>
        public Wave Struck(float decay, float attack = 0.001f) =>
            time => wave(time) * MathF.Min(time / attack, 1) * MathF.Exp(-time / decay);

        public Wave Overdriven(float drive) => time => MathF.Tanh(wave(time) * drive);

        public Wave Below(float hertz) => wave.Below(_ => hertz);

        public Wave Below(Wave hertz) => Filter(wave, Pass.Low, hertz, sharpness: 0.7f);

        public Wave Above(float hertz) => Filter(wave, Pass.High, _ => hertz, sharpness: 0.7f);

        public Wave Around(float hertz, float sharpness) => wave.Around(_ => hertz, sharpness);

        public Wave Around(Wave hertz, float sharpness) => Filter(wave, Pass.Band, hertz, sharpness);
    }

    // A state-variable filter, which stays stable while its frequency moves.
    private static Wave Filter(Wave input, Pass pass, Wave hertz, float sharpness)
    {
        float bandState = 0, lowState = 0;
        var damping = 1 / sharpness;
        return time =>
        {
            var tuning = MathF.Tan(MathF.PI * hertz(time) * SampleTime);
            var high = (input(time) - (damping + tuning) * bandState - lowState) / (1 + tuning * (tuning + damping));
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            (bandState, lowState) = (band + tuning * high, low + tuning * band);
            return pass switch { Pass.Low => low, Pass.Band => band, _ => high };
        };
    }
}
