namespace Solvane.Content;

/// <summary>
/// A way of walking or running, from which the clip for any direction is worked out. A planted foot moves back at exactly
/// the stride's speed. At phase 0 the body passes over the left foot.
/// </summary>
public sealed record Stride(string Name, float Speed, float Seconds)
{
    // How much of the legs' heading the parts above them follow, when the body goes one way and faces another.
    private const float FeetFollow = 0.85f;
    private const float HipsFollow = 0.7f;
    private const float ChestFollows = 0.25f;

    private const float ToesOut = 4;

    // Beyond this angle from ahead the legs go backwards.
    private const float WidestForward = 100;

    // The share of the ground's speed that a foot has as it leaves the ground and as it lands.
    private const float Carry = 0.55f;

    /// <summary>The share of the cycle that each foot is on the ground.</summary>
    public required float Contact { get; init; }

    /// <summary>How far ahead of the body a foot lands, and how far to its side.</summary>
    public required (float Ahead, float Aside) Landing { get; init; }

    /// <summary>A foot's pitch from landing (0) to leaving (1).</summary>
    public required Spline Roll { get; init; }

    /// <summary>A foot's pitch from leaving (0) to landing (1).</summary>
    public required Spline Flick { get; init; }

    /// <summary>A foot's height from leaving (0) to landing (1).</summary>
    public required Spline Lift { get; init; }

    /// <summary>The hips' height against rest, as they pass over a foot and between two steps.</summary>
    public required (float Passing, float Between) Height { get; init; }

    public required float Sway { get; init; }
    public required float Twist { get; init; }
    public required float Lean { get; init; }

    /// <summary>An arm from fully back (-1) to fully forward (1).</summary>
    public required Func<float, Arm> ArmAt { get; init; }

    public Gait InDirections(int count) =>
        new(Speed, [.. Enumerable.Range(0, count).Select(i => Towards(Maths.TurnBetween(0, 360f * i / count)))]);

    private AnimationClip Towards(float heading) => Clip.Cycle($"{Name} {heading}", Seconds, phase =>
        MathF.Abs(heading) <= WidestForward
            ? At(phase, heading, Lean)
            : At(-phase, Maths.TurnBetween(180, heading), Lean * 0.3f));

    private Posture At(float phase, float legsHeading, float lean)
    {
        var leftAhead = -Clip.Wave(phase);
        var overLeft = Clip.Wave(phase + 0.25f);
        var passing = Clip.Wave(2 * phase + 0.25f);
        var armSwing = -Clip.Wave(phase - 0.02f);
        var legs = Quaternion.Euler(0, legsHeading, 0);
        var tilt = legs * Vector3.Forward * lean;

        return new Posture { Shift = legs * new Vector3(-overLeft * Sway, HeightAt(passing), lean * 0.002f) }
            .Hips(lean * 0.6f, legsHeading * HipsFollow + leftAhead * Twist, -overLeft * 3)
            .Chest(tilt.Z + lean * 0.12f * passing, legsHeading * ChestFollows - armSwing * Twist, overLeft - tilt.X * 0.6f)
            .Head(tilt.Z * 0.3f + passing * 0.8f, -armSwing * 1.5f, -tilt.X * 0.2f)
            .Arms(ArmAt(armSwing), ArmAt(-armSwing))
            .Feet(FootAt(phase + 0.5f, legsHeading), FootAt(phase, -legsHeading));
    }

    private float HeightAt(float passing) => Maths.Blend(Height.Between, Height.Passing, (passing + 1) / 2);

    private Foot FootAt(float phase, float heading)
    {
        var sinceLanding = Maths.Wrap(phase + Contact / 2, 1);
        var (ahead, lift, pitch) = sinceLanding < Contact
            ? (Landing.Ahead - Speed * Seconds * sinceLanding, 0, Roll[sinceLanding / Contact])
            : InTheAir((sinceLanding - Contact) / (1 - Contact));
        var place = Quaternion.Euler(0, heading, 0) * new Vector3(Landing.Aside, lift, ahead);
        return new Foot(place, pitch, heading * FeetFollow + ToesOut);
    }

    private (float Ahead, float Lift, float Pitch) InTheAir(float progress)
    {
        var leftAt = Landing.Ahead - Speed * Seconds * Contact;
        var slope = -Speed * Seconds * (1 - Contact) * Carry;
        return (Spline.Between(leftAt, slope, Landing.Ahead, slope, progress), Lift[progress], Flick[progress]);
    }
}
