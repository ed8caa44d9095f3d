/*
 * Describes three gaits as Stride records, each turned into a Gait of eight directions by
 * InDirections, and adds the clip for standing still. ByVelocity joins them into one blend, from
 * Idle through Stroll and Walk to Run, in order of rising speed. Each stride gives its curves over
 * a part of the step that runs from 0 to 1, and the ends of these curves have to agree.
 */
namespace Solvane.Content;

/// <summary>Strolling, walking and running, in eight directions.</summary>
public static class Gaits
{
    private const int Directions = 8;

    /// <summary>
    /// Roll ends at 52 where Flick begins, and Flick ends at -20 where Roll begins, so the foot
    /// does not snap when it leaves or meets the ground. Lift is 0 at both ends for the same
    /// reason. Change these values in pairs.
    /// </summary>
    private static readonly Stride Walking = new("Walk", Speed: 2, Seconds: 0.8f)
    {
        Contact = 0.54f,
        Landing = (Ahead: 0.385f, Aside: 0.08f),
        Roll = new((0, -20), (0.2f, 0), (0.5f, 0), (0.7f, 10), (0.85f, 27), (1, 52)),
        Flick = new((0, 52), (0.18f, 60), (0.55f, 12), (0.88f, -22), (1, -20)),
        Lift = new((0, 0), (0.25f, 0.035f), (0.55f, 0.022f), (0.8f, 0.016f), (1, 0)),
        Height = (Passing: -0.009f, Between: -0.046f),
        Sway = 0.016f,
        Twist = 7,
        Lean = 3,
        ArmAt = forward => Arm.Swung(swing: forward * 25 - 5, bend: 26 + forward * 11, spread: 11, inward: 4),
    };

    /// <summary>
    /// Takes Roll, Flick and Lift from Walking, so an edit to those curves changes both gaits.
    /// </summary>
    private static readonly Stride Strolling = Walking with
    {
        Name = "Stroll",
        Speed = 1.2f,
        Seconds = 1.02f,
        Contact = 0.58f,
        Landing = (Ahead: 0.315f, Aside: 0.085f),
        Height = (Passing: -0.005f, Between: -0.027f),
        Sway = 0.02f,
        Twist = 5,
        Lean = 1,
        ArmAt = forward => Arm.Swung(swing: forward * 15 - 4, bend: 20 + forward * 8),
    };

    /// <summary>
    /// Contact lies below a half, so there are moments with no foot on the ground, whereas walking
    /// at 0.54 has both down for a while. The body is accordingly lowest in passing, -0.072, where
    /// a walk is highest.
    /// </summary>
    private static readonly Stride Running = new("Run", Speed: 5, Seconds: 0.64f)
    {
        Contact = 0.26f,
        Landing = (Ahead: 0.31f, Aside: 0.065f),
        Roll = new((0, -8), (0.2f, 0), (0.45f, 0), (0.75f, 22), (1, 56)),
        Flick = new((0, 56), (0.25f, 100), (0.55f, 45), (0.85f, -12), (1, -8)),
        Lift = new((0, 0), (0.1f, 0.14f), (0.3f, 0.31f), (0.62f, 0.17f), (0.87f, 0.08f), (1, 0)),
        Height = (Passing: -0.072f, Between: -0.012f),
        Sway = 0.01f,
        Twist = 11,
        Lean = 13,
        ArmAt = forward => Arm.Swung(forward * 42 - 8, bend: 92 + forward * 14, spread: 17, inward: 10, Fingers.Grip),
    };

    public static readonly Gait Stroll = Strolling.InDirections(Directions);
    public static readonly Gait Walk = Walking.InDirections(Directions);
    public static readonly Gait Run = Running.InDirections(Directions);

    /// <summary>Shifts the weight from foot to foot and glances about, over three breaths.</summary>
    public static readonly AnimationClip Idle = Clip.Cycle("Idle", 11, phase =>
    {
        // Hips and chest roll opposite ways, 2 against -1, so that the shoulders stay nearly level
        // as the weight shifts.
        var overRight = Clip.Wave(phase);
        // The odd power keeps the sign but flattens small values: a wave of 0.5 turns the head by
        // only 0.4 degrees, a wave of 1 by 14. The offset of 0.15 keeps the glance from coinciding
        // with the shift of weight.
        var glance = MathF.Pow(Clip.Wave(phase + 0.15f), 5);
        var posture = Posture.Standing
            .HipsAt(overRight * 0.022f, -0.003f, 0.02f)
            .Hips(roll: overRight * 2)
            .Chest(pitch: -1, yaw: glance * 3, roll: -overRight)
            .Head(pitch: 1, yaw: glance * 14)
            .Arms(Arm.Swung(-3, bend: 17 + Clip.Wave(3 * phase) * 2, spread: 10 + overRight * 1.5f),
                Arm.Swung(-2, bend: 19 + Clip.Wave(3 * phase) * 2, spread: 10 - overRight * 1.5f))
            .Feet(Foot.At(0.115f, 0, -0.015f), Foot.At(0.115f, 0, 0.025f, yaw: 12));
        return Clip.Breathing(posture, 3 * phase);
    });

    /// <summary>
    /// A null for right is passed on as it is, for characters without a sideways parameter.
    /// </summary>
    public static GaitBlend ByVelocity(AnimatorParameter? right, AnimatorParameter forward) =>
        new(right, forward, Idle, Stroll, Walk, Run);
}
