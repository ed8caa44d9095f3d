namespace Solvane.Engine.Animation;

/// <summary>One way of moving: a stride at this speed for each of some evenly spread directions, clockwise from ahead.</summary>
public sealed record Gait(float Speed, params AnimationClip[] Strides);

/// <summary>
/// Standing and gaits of rising speed, mixed by the body's velocity in metres a second. The strides run in step, at the
/// pace that keeps a planted foot still on the ground. Without a sideways parameter the body only moves ahead.
/// </summary>
public sealed class GaitBlend(AnimatorParameter? right, AnimatorParameter forward, AnimationClip standing, params Gait[] gaits)
    : Motion
{
    private const float LeastStride = 1e-4f;

    private readonly AnimationClip[] _clips = [standing, .. gaits.SelectMany(gait => gait.Strides)];
    private readonly float[] _speeds = [0, .. gaits.Select(gait => gait.Speed)];
    private readonly float[] _strides = [0, .. gaits.SelectMany(gait => gait.Strides.Select(clip => gait.Speed * clip.Length))];

    public override ReadOnlySpan<AnimationClip> Clips => _clips;

    internal override void Weigh(ParameterValues parameters, Span<float> weights)
    {
        var velocity = VelocityOf(parameters);
        var (slower, progress) = LineBlend.Locate(_speeds, velocity.Length());
        var turns = Maths.Wrap(velocity.AtHeight(0).Heading / 360, 1);
        Share(weights, slower, turns, 1 - progress);
        Share(weights, slower + 1, turns, progress);
    }

    internal override float CyclesPerSecond(ParameterValues parameters, ReadOnlySpan<float> weights)
    {
        var stride = 0f;
        for (var i = 0; i < weights.Length; i++) stride += _strides[i] * weights[i];
        return stride < LeastStride ? 0 : VelocityOf(parameters).Length() / stride;
    }

    internal override bool KeepsStep(int clip) => clip > 0;

    private Vector2 VelocityOf(ParameterValues parameters) =>
        new(right is null ? 0 : parameters.Smoothed(right), parameters.Smoothed(forward));

    /// <summary>Splits a weight between the two strides of a speed that lie nearest to the direction.</summary>
    private void Share(Span<float> weights, int speed, float turns, float weight)
    {
        if (speed == 0)
        {
            weights[0] = weight;
            return;
        }

        var first = 1;
        for (var slower = 0; slower < speed - 1; slower++) first += gaits[slower].Strides.Length;

        var directions = gaits[speed - 1].Strides.Length;
        var place = turns * directions;
        weights[first + (int)place % directions] += weight * (1 - place % 1);
        weights[first + ((int)place + 1) % directions] += weight * (place % 1);
    }
}
