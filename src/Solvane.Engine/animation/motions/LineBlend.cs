namespace Solvane.Engine.Animation;

/// <summary>Clips at rising values of one parameter; the two nearest are mixed, in step.</summary>
public sealed class LineBlend(AnimatorParameter parameter, params (float At, AnimationClip Clip)[] stops) : Motion
{
    private readonly float[] _places = [.. stops.Select(stop => stop.At)];
    private readonly AnimationClip[] _clips = [.. stops.Select(stop => stop.Clip)];

    public override ReadOnlySpan<AnimationClip> Clips => _clips;

    /// <summary>The stop at or below the value, and how far the value has come from it towards the next.</summary>
    internal static (int Lower, float Progress) Locate(ReadOnlySpan<float> places, float value)
    {
        var lower = 0;
        while (lower < places.Length - 2 && value > places[lower + 1]) lower++;
        return (lower, Maths.InverseBlend(places[lower], places[lower + 1], value));
    }

    internal override void Weigh(ParameterValues parameters, Span<float> weights)
    {
        var (lower, progress) = Locate(_places, parameters.Smoothed(parameter));
        weights[lower] = 1 - progress;
        weights[lower + 1] = progress;
    }
}
