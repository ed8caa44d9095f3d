/*
 * Splits a jump into separate clips for rising, the peak, falling and landing. Rise and Float each
 * hold a single posture, since the time in the air is not known beforehand; Fall loops for as long
 * as a drop lasts, and Land plays once and returns to Standing. Dropping and Absorbing are the
 * postures that Fall and Land are built on.
 */
using static Solvane.Content.Fingers;
using static Solvane.Content.Posture;

namespace Solvane.Content;

/// <summary>The stages of a jump or a fall. The body leaves the ground at once, so a jump has no crouch before it.</summary>
public static class Jumps
{
    private static readonly Posture Dropping = Standing.Hips(4).Chest(5).Head(14)
        .Arms(Arm.Swung(20, 35, spread: 48, fingers: Open), Arm.Swung(8, 40, spread: 52, fingers: Open))
        .Feet(Foot.At(0.11f, 0.02f, -0.08f, pitch: 25), Foot.At(0.11f, 0.05f, 0.12f, pitch: 15));

    /// <summary>
    /// The lowest point of the landing: the hips sink by 0.2, reached after only 0.12 and followed
    /// by a slower rise until 0.55.
    /// </summary>
    private static readonly Posture Absorbing = Standing.HipsAt(0, -0.2f, -0.08f).Hips(20).Chest(28).Head(14)
        .Arms(Arm.Swung(25, 45, spread: 24));

    public static readonly AnimationClip Rise = Clip.Hold("Jump", Standing.HipsAt(0, 0.02f, 0).Chest(3, 6).Head(-6)
        .Arms(Arm.Swung(55, 80, spread: 18, fingers: Grip), Arm.Swung(-35, 55, spread: 22, fingers: Grip))
        .Feet(Foot.At(0.09f, -0.02f, -0.2f, pitch: 55), Foot.At(0.1f, 0.26f, 0.12f, pitch: 30)));

    public static readonly AnimationClip Float = Clip.Hold("Jump Peak", Standing.Hips(4).Chest(11, 3).Head(5)
        .Arms(Arm.Swung(35, 60, spread: 36), Arm.Swung(-10, 55, spread: 40))
        .Feet(Foot.At(0.11f, 0.22f, -0.2f, pitch: 55), Foot.At(0.11f, 0.32f, 0.14f, pitch: 20)));

    /// <summary>
    /// Halfway through the loop the arms change places, as Arms takes the right one first, and so
    /// do the foot heights of 0.02 and 0.05. This gives a paddling motion from one posture.
    /// </summary>
    public static readonly AnimationClip Fall = Clip.Loop("Fall", 0.9f,
        (0, Dropping),
        (0.45f, Dropping.Arms(Dropping.LeftArm, Dropping.RightArm)
            .Feet(Foot.At(0.11f, 0.05f, -0.03f, 25), Foot.At(0.11f, 0.02f, 0.07f, 15))));

    /// <summary>
    /// Starts with the knees already bent, at -0.06, because the body arrives from a fall and not
    /// from standing.
    /// </summary>
    public static readonly AnimationClip Land = Clip.Once("Land",
        (0, Standing.HipsAt(0, -0.06f, -0.02f).Hips(8).Chest(10).Head(10).Arms(Arm.Swung(18, 35, spread: 38))),
        (0.12f, Absorbing),
        (0.32f, Standing.HipsAt(0, -0.04f, -0.02f).Hips(6).Chest(9).Head(6).Arms(Arm.Swung(-4, 25, spread: 13))),
        (0.55f, Standing));
}
