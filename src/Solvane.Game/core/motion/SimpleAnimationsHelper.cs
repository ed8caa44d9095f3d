/*
 * On start, position, rotation and scale are each looked at alone, and each one with a speed gets
 * a routine of its own. With a positive time that routine is Swing, which eases to the far end and
 * back; otherwise it is Drift, which goes on at a steady rate. Both work from the value found at
 * the start and write through the setter they are given.
 */
namespace Solvane.HelpersModule.Scripts;

/// <summary>Moves, turns and scales its object: to and fro where a time is given, otherwise on and on.</summary>
public class SimpleAnimationsHelper : Component
{
    private const float StillBelow = 1e-10f;

    public Vector3 moveSpeed;
    public float timeToInvertMoving = -1;
    public Vector3 rotationSpeed;
    public float timeToInvertRotation = -1;
    public Vector3 scaleSpeed;
    public float timeToInvertScaling = -1;

    protected override void OnStart()
    {
        // Speeds and times are read here, so changing the fields later does not reach a routine
        // that already runs.
        TryStartAnimation(Transform.LocalPosition, moveSpeed, timeToInvertMoving, value => Transform.LocalPosition = value);
        TryStartAnimation(Transform.LocalEulerAngles, rotationSpeed, timeToInvertRotation,
            value => Transform.LocalEulerAngles = value);
        TryStartAnimation(Transform.LocalScale, scaleSpeed, timeToInvertScaling, value => Transform.LocalScale = value);
    }

    private void TryStartAnimation(Vector3 start, Vector3 speed, float time, Action<Vector3> setter)
    {
        // The length is squared, so a speed under 0.00001 a second counts as none.
        if (speed.LengthSquared() < StillBelow) return;

        // From 1 at speed 2 with time 3, the swing runs between 1 and 7. A time of 0 drifts, as
        // the default of -1 does.
        StartRoutine(time > 0 ? Swing(start, start + speed * time, time, setter) : Drift(start, speed, setter));
    }

    private IEnumerator<Wait> Drift(Vector3 start, Vector3 speed, Action<Vector3> setter)
    {
        // From the clock, not summed: after an hour a fast frame's share would be lost in rounding.
        var startedAt = Time.Now;
        while (true)
        {
            yield return Wait.NextFrame;
            setter(start + speed * (float)(Time.Now - startedAt));
        }
    }

    private IEnumerator<Wait> Swing(Vector3 start, Vector3 end, float duration, Action<Vector3> setter)
    {
        while (true)
        {
            yield return Wait.For(EaseInOutAnimation(start, end, duration, setter));
            (start, end) = (end, start);
        }
    }

    private IEnumerator<Wait> EaseInOutAnimation(Vector3 start, Vector3 end, float duration, Action<Vector3> setter)
    {
        for (var elapsed = 0f; elapsed <= duration; elapsed += Time.Delta)
        {
            setter(Vector3.Blend(start, end, ScriptableAnimationHelper.EaseInOut(elapsed / duration)));
            yield return Wait.NextFrame;
        }

        // The last frame seldom falls exactly on the duration, so the end is set here, and the way
        // back starts from there.
        setter(end);
    }
}
