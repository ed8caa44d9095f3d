namespace Solvane.Engine.Animation;

/// <summary>Sums weighted poses of one skeleton into their mean.</summary>
internal sealed class PoseMixer(int boneCount)
{
    private readonly BonePose[] _sum = new BonePose[boneCount];

    public void Clear() => Array.Clear(_sum);

    public void Add(ReadOnlySpan<BonePose> pose, float weight)
    {
        for (var bone = 0; bone < pose.Length; bone++)
        {
            ref var sum = ref _sum[bone];
            var rotation = pose[bone].Rotation;

            // A quaternion and its negative are the same turn, and must not cancel out.
            sum.Rotation += rotation * (Quaternion.Dot(sum.Rotation, rotation) < 0 ? -weight : weight);
            sum.Offset += pose[bone].Offset * weight;
        }
    }

    public BonePose Mean(int bone) => _sum[bone] with { Rotation = Quaternion.Normalize(_sum[bone].Rotation) };
}
