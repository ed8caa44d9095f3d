namespace Solvane.Engine.Animation;

/// <summary>The bones that a layer moves, each with the share, up to 1, that it takes from the layers below.</summary>
public sealed record BoneMask(IReadOnlyDictionary<string, float> Weights)
{
    /// <summary>
    /// A masked bone that ignores how the layers below turn its unmasked parent, so that a chest keeps its aim over
    /// swinging hips.
    /// </summary>
    public (string Bone, string Parent)? Steady { get; init; }
}
