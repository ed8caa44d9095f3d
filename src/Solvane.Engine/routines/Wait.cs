namespace Solvane.Engine;

/// <summary>Something that a routine can wait for.</summary>
public interface IPending
{
    bool IsDone { get; }
}

/// <summary>What a routine yields to say when it wants to go on. Only the end of the frame can come in the same frame.</summary>
public readonly struct Wait
{
    private Wait(float delay = 0, object? condition = null, bool isEndOfFrame = false) =>
        (Delay, Condition, IsEndOfFrame) = (delay, condition, isEndOfFrame);

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(isEndOfFrame: true);

    internal float Delay { get; }
    internal object? Condition { get; }
    internal bool IsEndOfFrame { get; }

    public static implicit operator Wait(Routine routine) => For(routine);

    public static Wait Seconds(float seconds) => new(delay: seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(IPending pending) => new(condition: pending);

    /// <summary>Runs other steps as a part of this routine: they stop when it stops.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(condition: steps);
}
