/*
 * Steps the registered animators once a frame, in the animation phase. Each one advances by the
 * frame's time, so states and parameters keep up at any distance; only the writing of bones is
 * thinned out, by IsDue.
 */
namespace Solvane.Engine.Animation;

/// <summary>Steps every running animator, and poses those far from the main camera less often.</summary>
internal sealed class AnimationSystem
{
    private const float EveryFrameWithin = 20;
    private const float DistantPosesPerSecond = 30;
    private const float FarBeyond = 60;
    private const float FarPosesPerSecond = 12;

    private readonly App _app = App.Current;
    private readonly List<Animator> _animators = [];

    public AnimationSystem() => _app.Frame.Add(FramePhase.Animation, Step);

    public void Add(Animator animator) => _animators.Add(animator);

    public void Remove(Animator animator) => _animators.Remove(animator);

    private void Step()
    {
        var viewer = Camera.Main?.Transform.Position;
        for (var i = 0; i < _animators.Count; i++)
        {
            var animator = _animators[i];
            animator.Advance(_app.Time.Delta * animator.Speed);
            // Without a main camera the distance is 0, so everyone is posed in every frame.
            var distance = viewer is { } eye ? Vector3.Distance(eye, animator.Transform.Position) : 0;
            if (IsDue(distance, stagger: (double)i / _animators.Count)) animator.Pose();
        }
    }

    private bool IsDue(float distance, double stagger)
    {
        if (distance < EveryFrameWithin) return true;

        var rate = distance < FarBeyond ? DistantPosesPerSecond : FarPosesPerSecond;
        // True when a tick of the rate fell within this frame. At 60 frames a second, a rate of 30
        // gives a window of 0.5, so every second frame; the stagger spreads animators over
        // different frames.
        return (_app.Time.Now * rate + stagger) % 1 < _app.Time.Delta * rate;
    }
}
