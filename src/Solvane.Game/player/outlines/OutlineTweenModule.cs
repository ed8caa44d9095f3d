/// <summary>Fades outlines.</summary>
public static class OutlineTweenModule
{
    /// <summary>Takes the alpha of the outline's colour from where it is to the end value.</summary>
    public static Routine FadeTo(this Outline target, float endValue, float duration, Action? done = null)
    {
        var start = target.Color.A;
        return target.Tween(
            duration, progress => target.Color = target.Color.WithAlpha(float.Lerp(start, endValue, progress)), done: done);
    }
}
