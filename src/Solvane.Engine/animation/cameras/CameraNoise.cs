namespace Solvane.Engine.Animation;

/// <summary>The wander of a hand-held camera. Both gains may change at any time without making it jump.</summary>
public sealed class CameraNoise
{
    private const float DegreesAtFullGain = 0.45f;
    private const float JoltSettling = 13;

    private double _phase;
    private Vector2 _jolt;

    /// <summary>The shake grows with its square, so a gain that is barely seen at 0.5 is a jolt at 1.2.</summary>
    public float AmplitudeGain { get; set; }

    public float FrequencyGain { get; set; } = 1;

    /// <summary>Throws the view to the right and up by so many degrees, from where it soon comes back.</summary>
    public void Jolt(Vector2 degrees) => _jolt += degrees;

    internal Quaternion Advance(float seconds)
    {
        _phase += seconds * FrequencyGain;
        _jolt *= MathF.Exp(-JoltSettling * seconds);
        var wander = new Vector3(Wave(2.3) + Wave(9.1) / 2, Wave(1.7) + Wave(7.3) / 2, Wave(3.1) / 3);
        return Quaternion.Euler(wander * AmplitudeGain * AmplitudeGain * DegreesAtFullGain + new Vector3(-_jolt.Y, _jolt.X, 0));
    }

    private float Wave(double pace) => (float)Math.Sin(_phase * pace);
}
