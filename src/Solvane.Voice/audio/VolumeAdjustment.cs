namespace Solvane.Voice;

/// <summary>From -50 to 50 steps of half a decibel each; 0 leaves a sound as it is.</summary>
public readonly record struct VolumeAdjustment(int Steps)
{
    private const int MostSteps = 50;
    private const float StepsPerTenfold = 40;

    public float Gain => MathF.Pow(10, Math.Clamp(Steps, -MostSteps, MostSteps) / StepsPerTenfold);
}
