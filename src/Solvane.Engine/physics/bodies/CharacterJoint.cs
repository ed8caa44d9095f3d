using Jitter2.Dynamics.Constraints;

namespace Solvane.Engine.Physics;

/// <summary>How softly a limit gives way. A stiffness of zero is a hard stop.</summary>
public readonly record struct LimitSpring(float Stiffness, float Damper);

/// <summary>A joint like a shoulder: it twists about its axis and swings away from it, each within limits in degrees.</summary>
public sealed class CharacterJoint : Joint
{
    private TwistAngle _twist = null!;
    private ConeLimit _swing = null!;

    /// <summary>The first swing is about this axis, the second about the one across both.</summary>
    public Vector3 SwingAxis { get; set; } = Vector3.Up;

    public LimitSpring TwistLimitSpring { get; set; }
    public float LowTwistLimit { get; set; } = -20;
    public float HighTwistLimit { get; set; } = 70;
    public LimitSpring SwingLimitSpring { get; set; }
    public float Swing1Limit { get; set; } = 40;
    public float Swing2Limit { get; set; } = 40;

    /// <summary>Puts the body straight back when it has been dragged further than the projection distance or angle.</summary>
    public bool EnableProjection { get; set; }

    public float ProjectionDistance { get; set; } = 0.1f;
    public float ProjectionAngle { get; set; } = 180;

    private protected override float TurningImpulse => MathF.Abs(_twist.Impulse) + MathF.Abs(_swing.Impulse);

    private protected override void LimitTurning()
    {
        _twist = Constrain<TwistAngle>();
        _twist.Initialize(WorldAxis, WorldAxis, AngularLimit.FromDegree(-HighTwistLimit, -LowTwistLimit));
        (_twist.Softness, _twist.Bias) = Tuning(TwistLimitSpring);

        _swing = Constrain<ConeLimit>();
        _swing.Initialize(WorldAxis, AngularLimit.FromDegree(0, MathF.Max(Swing1Limit, Swing2Limit)));
        (_swing.Softness, _swing.Bias) = Tuning(SwingLimitSpring);
    }

    private protected override void Correct(BallSocket socket)
    {
        if (!Twins.Own.IsActive) return;

        // The cone is round; it is given the width that the two limits' ellipse has where the limb now leans.
        var (rest, limb) = ((Vector3)_swing.AxisBody2, (Vector3)_swing.AxisBody1);
        var about = Vector3.Cross(rest, limb).Normalized;
        var share = MathF.Pow(Vector3.Dot(about, Transform.TransformDirection(SwingAxis).Normalized), 2);
        var limit = 1 / MathF.Sqrt(share / MathF.Pow(Swing1Limit + 1e-3f, 2) + (1 - share) / MathF.Pow(Swing2Limit + 1e-3f, 2));
        _swing.Limit = AngularLimit.FromDegree(0, MathF.Min(limit, 180));
        if (!EnableProjection) return;

        var excess = Vector3.Angle(rest, limb) - limit;
        if (excess > ProjectionAngle)
            Twins.Own.Orientation = Quaternion.Around(about, -excess) * (Quaternion)Twins.Own.Orientation;

        var gap = socket.Anchor2 - socket.Anchor1;
        if (gap.Length() > ProjectionDistance) Twins.Own.Position += gap;
    }

    private static (float Softness, float Bias) Tuning(LimitSpring spring)
    {
        if (spring.Stiffness <= 0) return (Constraint.DefaultAngularLimitSoftness, Constraint.DefaultAngularBias);

        var pull = spring.Stiffness * Clock.PhysicsStep;
        return (1 / (spring.Damper + pull), pull / (spring.Damper + pull));
    }
}
