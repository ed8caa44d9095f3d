namespace Solvane.Engine.Sound;

/// <summary>How far a sound carries: at full volume within <c>Near</c> metres, and not at all beyond <c>Far</c>.</summary>
public readonly record struct Falloff(float Near, float Far)
{
    // Gentler than the inverse law of open air, under which a voice across the street would be lost.
    private const float Steepness = 0.6f;

    public float GainAt(float distance)
    {
        if (!(distance < Far)) return 0;

        var towardsEdge = distance / Far;
        return MathF.Pow(Near / MathF.Max(distance, Near), Steepness) * (1 - towardsEdge * towardsEdge);
    }
}

/// <summary>A pair of ears.</summary>
public readonly record struct Listener(Vector3 Position, Vector3 Right)
{
    // The far ear still hears a little; silence on one side is tiring in headphones.
    private const float WidestPan = 0.75f;

    /// <summary>The gains of the left (X) and right (Y) channel, whose power is the same in every direction.</summary>
    public Vector2 Hear(Vector3 source, Falloff falloff)
    {
        var offset = source - Position;
        var distance = offset.Length();
        var gain = falloff.GainAt(distance);
        if (gain == 0) return Vector2.Zero;

        // What is very close surrounds the listener, rather than jumping from ear to ear.
        var pan = WidestPan * Vector3.Dot(offset, Right) / MathF.Max(distance, falloff.Near);
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        return gain * new Vector2(left, right);
    }
}
