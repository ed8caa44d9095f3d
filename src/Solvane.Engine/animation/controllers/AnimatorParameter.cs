namespace Solvane.Engine.Animation;

public enum ParameterKind { Float, Integer, Bool, Trigger }

/// <summary>A named input of a controller. Whatever its kind, its value is kept as a float; true is 1.</summary>
/// <param name="SmoothTime">How long blends take to follow a change of the value. Conditions see it at once.</param>
public sealed record AnimatorParameter(int Index, string Name, ParameterKind Kind, float Default = 0, float SmoothTime = 0)
{
    public int Id { get; } = Animator.IdOf(Name);

    /// <summary>Holds while a bool is true, or when a trigger has fired.</summary>
    public static implicit operator Condition(AnimatorParameter parameter) => parameter.IsNot(0);

    public static Condition operator !(AnimatorParameter parameter) => parameter.Is(0);

    public Condition Is(int value) => new(Index, current => current == value);

    public Condition IsNot(int value) => new(Index, current => current != value);

    public Condition Above(float limit) => new(Index, current => current > limit);

    public Condition Below(float limit) => new(Index, current => current < limit);

    public Condition Within(float limit) => new(Index, current => MathF.Abs(current) <= limit);

    public Condition Beyond(float limit) => new(Index, current => MathF.Abs(current) > limit);
}

/// <summary>A test of one parameter.</summary>
public sealed record Condition(int Parameter, Func<float, bool> Holds);
