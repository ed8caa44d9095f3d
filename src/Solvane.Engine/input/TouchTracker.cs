/*
 * Keeps one list of the fingers on the screen and carries each through its phases. BeginFrame has
 * to run before a frame's Put, Move, Lift and CancelAll calls, which then overwrite the resting
 * entries it leaves. Readers see the outcome through Touches or BeganOrEnded.
 */
using System.Runtime.InteropServices;

namespace Solvane.Engine.Input;

/// <summary>The fingers on the screen. A lifted one stays listed, as ended, for the rest of its frame.</summary>
internal sealed class TouchTracker
{
    private readonly List<ScreenTouch> _touches = [];

    /// <summary>
    /// A view of the list's own storage, not a copy, so it must not be held across a call that adds
    /// or removes touches.
    /// </summary>
    public ReadOnlySpan<ScreenTouch> Touches => CollectionsMarshal.AsSpan(_touches);

    public void BeginFrame()
    {
        // Ended touches go first; the loop below would otherwise mark them as resting and keep
        // them listed.
        _touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
            touch = touch with { Phase = TouchPhase.Resting, Delta = Vector2.Zero };
    }

    public bool BeganOrEnded(int finger) =>
        IndexOf(finger) is >= 0 and var index && _touches[index].Phase is TouchPhase.Began or TouchPhase.Ended;

    public void Put(int finger, Vector2 position)
    {
        if (IndexOf(finger) >= 0) Move(finger, position);
        else _touches.Add(new ScreenTouch(finger, position, Vector2.Zero, TouchPhase.Began));
    }

    public void Move(int finger, Vector2 position)
    {
        var index = IndexOf(finger);
        if (index < 0 || _touches[index].Position == position) return;

        var before = _touches[index];
        // Delta adds up over the frame: moves from 0 to 3 and then to 5 give 3, then 3 + 5 - 3 =
        // 5.
        _touches[index] = new ScreenTouch(finger, position, before.Delta + position - before.Position, TouchPhase.Moved);
    }

    public void Lift(int finger)
    {
        if (IndexOf(finger) is >= 0 and var index) _touches[index] = _touches[index] with { Phase = TouchPhase.Ended };
    }

    /// <summary>Every finger ends, called off rather than lifted.</summary>
    public void CancelAll()
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
            touch = touch with { Phase = TouchPhase.Ended, IsCancelled = true };
    }

    private int IndexOf(int finger)
    {
        for (var i = 0; i < _touches.Count; i++)
            if (_touches[i].Finger == finger) return i;

        return -1;
    }
}
