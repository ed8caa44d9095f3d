namespace Solvane.Content;

/// <summary>A curve that flows through its keys without overshooting any, so a held value stays exactly still.</summary>
public sealed class Spline(params (float At, float Value)[] keys)
{
    public float this[float at]
    {
        get
        {
            var i = 0;
            while (i < keys.Length - 2 && at > keys[i + 1].At) i++;

            var (from, to) = (keys[i], keys[i + 1]);
            var span = to.At - from.At;
            var progress = Maths.InverseBlend(from.At, to.At, at);
            return Between(from.Value, SlopeAt(i) * span, to.Value, SlopeAt(i + 1) * span, progress);
        }
    }

    /// <summary>The cubic that leaves and arrives at the given slopes.</summary>
    public static float Between(float from, float leaving, float to, float arriving, float t) =>
        from + (to - from) * Ease.InOut(t) + t * (1 - t) * (leaving * (1 - t) - arriving * t);

    private float SlopeAt(int key)
    {
        if (key == 0 || key == keys.Length - 1) return 0;

        var (before, after) = (SlopeAfter(key - 1), SlopeAfter(key));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].At - keys[key].At);
}
