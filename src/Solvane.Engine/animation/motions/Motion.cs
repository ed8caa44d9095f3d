namespace Solvane.Engine.Animation;

/// <summary>What a state plays: one clip, or a mix of clips that parameters steer.</summary>
public abstract class Motion : IAsset
{
    public abstract ReadOnlySpan<AnimationClip> Clips { get; }

    /// <summary>Shares a total weight of 1 among the clips; the weights come in as zeros.</summary>
    internal abstract void Weigh(ParameterValues parameters, Span<float> weights);

    internal virtual float CyclesPerSecond(ParameterValues parameters, ReadOnlySpan<float> weights)
    {
        var length = 0f;
        for (var i = 0; i < weights.Length; i++) length += weights[i] * Clips[i].Length;
        return 1 / length;
    }

    /// <summary>False for a clip that runs at its own pace instead of in step with the others.</summary>
    internal virtual bool KeepsStep(int clip) => true;
}
