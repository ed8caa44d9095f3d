namespace Solvane.Engine;

/// <summary>Values keyed along a line, in ascending order. Beyond its ends it keeps the end values.</summary>
public abstract class Keyed<T>((float At, T Value)[] keys) : IAsset
{
    public T Evaluate(float at)
    {
        if (at <= keys[0].At) return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (at < to.At) return Blend(from.Value, to.Value, Maths.InverseBlend(from.At, to.At, at));
        }

        return keys[^1].Value;
    }

    protected abstract T Blend(T from, T to, float t);
}

/// <summary>A number that a designer draws through keys, with straight lines between them unless it is smooth.</summary>
public sealed class Curve(params (float At, float Value)[] keys) : Keyed<float>(keys)
{
    /// <summary>Eases out of each key and into the next.</summary>
    public bool IsSmooth { get; init; }

    public static Curve Constant(float value) => new((0, value));

    protected override float Blend(float from, float to, float t) => Maths.Blend(from, to, IsSmooth ? Ease.InOut(t) : t);
}

/// <summary>Colours that fade into each other between 0 and 1.</summary>
public sealed class Gradient(params (float At, Color Value)[] keys) : Keyed<Color>(keys)
{
    protected override Color Blend(Color from, Color to, float t) => Color.Blend(from, to, t);
}
