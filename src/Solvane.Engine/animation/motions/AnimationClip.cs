namespace Solvane.Engine.Animation;

/// <summary>Writes the pose of a moment, one entry for each bone of the controller.</summary>
public delegate void PoseSource(float seconds, Span<BonePose> pose);

/// <summary>A movement of fixed length. Its source is sampled once, when it is first shown, so it may be costly.</summary>
public sealed class AnimationClip : Motion
{
    private const float FramesPerSecond = 60;

    private readonly AnimationClip[] _itself;
    private readonly Lazy<BonePose[][]> _frames;

    public AnimationClip(string name, float length, int boneCount, PoseSource source)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, BoneCount) = (name, length, boneCount);
        _itself = [this];
        _frames = new Lazy<BonePose[][]>(() => Record(source));
    }

    public string Name { get; }
    public float Length { get; }
    public int BoneCount { get; }

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    public override ReadOnlySpan<AnimationClip> Clips => _itself;

    internal override void Weigh(ParameterValues parameters, Span<float> weights) => weights[0] = 1;

    internal void AddTo(PoseMixer mixer, double cycles, float weight)
    {
        var frames = _frames.Value;
        var place = (float)(Loops ? cycles % 1 : Math.Min(cycles, 1)) * (frames.Length - 1);
        var before = Math.Min((int)place, frames.Length - 2);
        mixer.Add(frames[before], weight * (before + 1 - place));
        mixer.Add(frames[before + 1], weight * (place - before));
    }

    private BonePose[][] Record(PoseSource source)
    {
        var steps = (int)MathF.Ceiling(Length * FramesPerSecond);
        var frames = new BonePose[steps + 1][];
        for (var step = 0; step <= steps; step++)
        {
            frames[step] = [.. Enumerable.Repeat(BonePose.Rest, BoneCount)];
            source(Length * step / steps, frames[step]);
        }

        return frames;
    }
}
