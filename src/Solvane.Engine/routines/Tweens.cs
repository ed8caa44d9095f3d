namespace Solvane.Engine;

/// <summary>Ready-made routines for changes that take a fixed time.</summary>
public static class Tweens
{
    extension(Component owner)
    {
        /// <summary>Hands an eased progress to <paramref name="apply"/> in every frame: 0 first and 1 last.</summary>
        public Routine Tween(float seconds, Action<float> apply, Func<float, float>? ease = null, Action? done = null) =>
            owner.StartRoutine(TweenSteps(owner.Time, seconds, apply, ease ?? Ease.Out, done));

        public Routine After(float seconds, Action action) => owner.StartRoutine(DelaySteps(seconds, action));
    }

    private static IEnumerator<Wait> TweenSteps(
        Clock time, float seconds, Action<float> apply, Func<float, float> ease, Action? done)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += time.Delta)
        {
            apply(ease(elapsed / seconds));
            yield return Wait.NextFrame;
        }

        apply(1);
        done?.Invoke();
    }

    private static IEnumerator<Wait> DelaySteps(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
