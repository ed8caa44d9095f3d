/*
 * Keeps two floats for each parameter, both starting at its default: the raw value, which
 * conditions test through the indexer, and a smoothed one, which blends read and Smooth draws
 * towards the raw one.
 */
namespace Solvane.Engine.Animation;

/// <summary>One animator's values of its controller's parameters.</summary>
internal sealed class ParameterValues(AnimatorParameter[] parameters)
{
    private readonly float[] _values = [.. parameters.Select(parameter => parameter.Default)];
    private readonly float[] _smoothed = [.. parameters.Select(parameter => parameter.Default)];

    public ref float this[int index] => ref _values[index];

    public float Smoothed(AnimatorParameter parameter) => _smoothed[parameter.Index];

    public void Smooth(float seconds)
    {
        foreach (var (index, _, _, _, smoothTime) in parameters)
        {
            // Without a smooth time, progress is 1 and the smoothed value lands on the raw one at
            // once, with no division by zero.
            var progress = smoothTime > 0 ? Maths.Damping(1 / smoothTime, seconds) : 1;
            _smoothed[index] = Maths.Blend(_smoothed[index], _values[index], progress);
        }
    }

    public void ClearTriggers()
    {
        foreach (var parameter in parameters)
            if (parameter.Kind == ParameterKind.Trigger) _values[parameter.Index] = 0;
    }
}
