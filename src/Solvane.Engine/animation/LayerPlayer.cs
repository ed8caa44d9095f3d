/*
 * Plays the states of one layer. Advance lets Choose pick a transition, then ages the playing
 * states and drops those that a finished fade has covered. ApplyTo has Mix gather the weighted
 * clips in the mixer, then blends the result over the pose it was given, bone by bone. The list is
 * never empty, so there is always a current state.
 */
namespace Solvane.Engine.Animation;

/// <summary>Runs one layer of one animator: takes its transitions and mixes the states that are fading in and out.</summary>
internal sealed class LayerPlayer
{
    private const int MostStatesAtOnce = 4;

    private readonly AnimatorLayer _layer;
    private readonly ParameterValues _parameters;

    // The newest comes last. Each fades in over the mix of those before it, so an interrupted fade never jumps.
    private readonly List<Playing> _playing = new(MostStatesAtOnce);

    /// <param name="headStart">The seconds that clips which run at their own pace have played already.</param>
    public LayerPlayer(AnimatorLayer layer, ParameterValues parameters, double headStart)
    {
        (_layer, _parameters) = (layer, parameters);
        _playing.Add(new Playing(layer.States[0], Fade: 0, Age: headStart));
    }

    public AnimatorState Current => _playing[^1].State;

    public void Advance(float seconds)
    {
        if (Choose() is { } transition) Enter(transition.Next, transition.Fade);

        // Goes from the newest back: the first state whose fade is complete hides all before it,
        // so those are removed and the search ends.
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var playing = _playing[i];
            var pace = PaceOf(playing.State.Motion);
            _playing[i] = playing with { Age = playing.Age + seconds, Cycles = playing.Cycles + pace * seconds, Pace = pace };
            if (_playing[i].Age < playing.Fade) continue;

            _playing.RemoveRange(0, i);
            break;
        }
    }

    public void ApplyTo(Span<BonePose> pose, PoseMixer mixer)
    {
        var share = Mix(mixer);
        // Nothing playing has a motion, so the pose stays as it was; this also keeps the division
        // by share below from meeting a zero.
        if (share == 0) return;

        for (var bone = 0; bone < pose.Length; bone++)
        {
            var weight = share * _layer.BoneWeights[bone];
            if (weight == 0) continue;

            var own = mixer.Mean(bone);
            own.Offset /= share;
            // Cancels the parent's rotation in the pose and puts this layer's own in its place, so
            // the bone faces as the layer's clips intend even where the parent is only partly
            // blended. It reads the parent as it stands, which includes this layer only if the
            // parent has the lower index.
            if (_layer.Steady is var (steady, parent) && bone == steady)
                own.Rotation = Quaternion.Conjugate(pose[parent].Rotation) * mixer.Mean(parent).Rotation * own.Rotation;

            pose[bone] = weight == 1 ? own : BonePose.Blend(pose[bone], own, weight);
        }
    }

    /// <summary>Fills the mixer, and returns the weight of the states that have a motion.</summary>
    private float Mix(PoseMixer mixer)
    {
        mixer.Clear();
        var (share, left) = (0f, 1f);
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var playing = _playing[i];
            // Each state takes its eased part of what newer ones left, and the oldest takes the
            // remainder. A newcomer eased to 0.25 over one other state gives 0.25 and 0.75.
            var weight = i == 0 ? left : left * Ease.InOut((float)playing.Age / playing.Fade);
            left -= weight;
            // A state without a motion still uses up its weight, so the share drops below 1 and
            // the pose underneath shows through.
            if (playing.State.Motion is not { } motion) continue;

            AddClips(mixer, motion, playing, weight);
            share += weight;
        }

        return share;
    }

    private void AddClips(PoseMixer mixer, Motion motion, in Playing playing, float weight)
    {
        var clips = motion.Clips;
        Span<float> weights = stackalloc float[clips.Length];
        motion.Weigh(_parameters, weights);
        for (var i = 0; i < clips.Length; i++)
        {
            // Clips that keep step share the state's cycle count; others run by their own length,
            // so at an age of 3 seconds a clip of 2 seconds is at 1.5 cycles.
            var cycles = motion.KeepsStep(i) ? playing.Cycles : playing.Age / clips[i].Length;
            if (weights[i] > 0) clips[i].AddTo(mixer, cycles, weight * weights[i]);
        }
    }

    private float PaceOf(Motion? motion)
    {
        if (motion is null) return 0;

        Span<float> weights = stackalloc float[motion.Clips.Length];
        motion.Weigh(_parameters, weights);
        return motion.CyclesPerSecond(_parameters, weights);
    }

    private Transition? Choose()
    {
        // Interrupts come before exits, and the first open one decides. If it leads to the current
        // state, nothing happens and the exits are not asked either.
        var secondsLeft = _playing[^1].SecondsLeft;
        foreach (var interrupt in _layer.Interrupts)
            if (interrupt.IsOpen(_parameters, secondsLeft)) return interrupt.Next == Current ? null : interrupt;

        foreach (var exit in Current.Exits)
            if (exit.IsOpen(_parameters, secondsLeft)) return exit;

        return null;
    }

    private void Enter(AnimatorState state, float fade)
    {
        // Dropping the oldest makes the next one the base, which then takes all the remaining
        // weight.
        if (_playing.Count == MostStatesAtOnce) _playing.RemoveAt(0);
        _playing.Add(new Playing(state, fade));
    }

    private readonly record struct Playing(AnimatorState State, float Fade, double Age = 0, double Cycles = 0, float Pace = 0)
    {
        /// <summary>
        /// Time to the end of the first cycle: at 0.75 cycles and a pace of 0.5 it is 0.5 seconds,
        /// and after that cycle it turns negative. A state with no pace never ends.
        /// </summary>
        public float SecondsLeft => Pace > 0 ? (float)(1 - Cycles) / Pace : float.PositiveInfinity;
    }
}
