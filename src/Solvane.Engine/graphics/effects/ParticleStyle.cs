namespace Solvane.Engine.Graphics;

/// <summary>A number that is drawn anew each time, between two ends.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float Draw(RandomSource random) => random.Range(Min, Max);
}

/// <summary>How a particle system gives off particles, along its object's forward, and how they move and look.</summary>
public sealed record ParticleStyle : IAsset
{
    /// <summary>How many appear at once each time it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>The seconds for which it keeps up its rate; without, until it is stopped.</summary>
    public float? Duration { get; init; }

    /// <summary>How far from forward a particle may head, in degrees; 180 is all round.</summary>
    public float Spread { get; init; }

    /// <summary>Of the ball in which particles appear.</summary>
    public float Radius { get; init; }

    public Between Lifetime { get; init; } = 1;
    public Between Speed { get; init; }

    /// <summary>Downward, in metres a second squared; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost.</summary>
    public float Drag { get; init; }

    /// <summary>Across, in metres.</summary>
    public Between Size { get; init; } = 0.2f;

    /// <summary>In degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Draws a particle as a streak, as long as its flight in so many seconds: sparks, tracers.</summary>
    public float Streak { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.Constant(1);
    public Gradient ColorOverLife { get; init; } = new((0, Color.White), (1, Color.White.WithAlpha(0)));
}
