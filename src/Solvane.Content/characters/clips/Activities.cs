/*
 * Defines whole-body clips as timed keys over a few shared postures. Astride, Squatting, Seated
 * and Lowering are the bases; Basket, Stretched, Shouting and Inspecting build variants of them,
 * and the clips string these together. Static fields are set in textual order, so a posture must
 * stay above every clip that uses it. SitDown ends in Seated, Sitting moves about it and StandUp
 * starts from it, which lets the three follow one another without a jump.
 */
using static Solvane.Content.Fingers;
using static Solvane.Content.Posture;
using static Solvane.Content.Side;

namespace Solvane.Content;

/// <summary>What people do with the whole body while they stay in one place.</summary>
public static class Activities
{
    /// <summary>
    /// Serves both arms with the same positive x, so it counts outward from the body. Hand
    /// positions do not: a left hand has a negative x.
    /// </summary>
    private static readonly Vector3 ElbowOut = new(1, -0.2f, -0.4f);

    /// <summary>
    /// The right foot comes first and stands back at -0.1, the left one ahead at 0.12. Foot x also
    /// counts outward, hence 0.13 for both.
    /// </summary>
    private static readonly Posture Astride = Standing.HipsAt(0, -0.012f, 0.015f)
        .Feet(Foot.At(0.13f, 0, -0.1f, yaw: 16), Foot.At(0.13f, 0, 0.12f));

    /// <summary>
    /// Places only the left hand, on the knee side; PickUp gives the right hand its own target in
    /// each key that squats, first at height 0.26 and then down at 0.15, where it grips.
    /// </summary>
    private static readonly Posture Squatting = Standing.HipsAt(0, -0.5f, -0.17f).Hips(38).Chest(58, -14).Head(48)
        .Feet(Foot.At(0.15f, 0, -0.12f, pitch: 38, yaw: 24), Foot.At(0.14f, 0, 0.1f, yaw: 14))
        .Hand(Left, new(-0.24f, 0.56f, 0.26f), Relaxed, palmDown: 30, ElbowOut);

    /// <summary>
    /// The hips sink by 0.82 and lean back while the chest leans forward again, with both feet
    /// stretched ahead. A change here moves the end of SitDown, all of Sitting and the start of
    /// StandUp together.
    /// </summary>
    private static readonly Posture Seated = Standing.HipsAt(0, -0.82f, -0.14f).Hips(-22).Chest(18).Head(4)
        .Feet(Foot.At(0.15f, 0, 0.42f, yaw: 14), Foot.At(0.16f, 0, 0.46f, yaw: 16))
        .Hand(Right, new(0.19f, 0.49f, 0.31f), Relaxed, palmDown: 35, ElbowOut)
        .Hand(Left, new(-0.2f, 0.48f, 0.32f), Relaxed, palmDown: 35, ElbowOut);

    /// <summary>On one knee with a hand on the ground: a squat would look like sitting on a chair that is not there.</summary>
    private static readonly Posture Lowering = Standing.HipsAt(0.04f, -0.6f, -0.12f).Hips(14).Chest(38, 18, -10).Head(28, 15)
        .Feet(Foot.At(0.14f, 0, 0.22f, yaw: 14), Foot.At(0.13f, 0, -0.24f, pitch: 50, yaw: 10))
        .Hand(Right, new(0.36f, 0.14f, 0.05f), Open, palmDown: 80, ElbowOut)
        .Hand(Left, new(-0.16f, 0.58f, 0.3f), Relaxed, palmDown: 35, ElbowOut);

    /// <summary>Picks fruit overhead and puts it into the other hand.</summary>
    public static readonly AnimationClip Farming = Clip.Loop("Farming", 2,
        (0, Basket(Astride.Chest(8, -8).Head(26, -8)).Hand(Right, new(0.05f, 1.15f, 0.28f), Open, palmDown: 20, ElbowOut)),
        (0.35f, Basket(Astride.Chest(0, -4).Head(-12, 5)).Hand(Right, new(0.22f, 1.45f, 0.33f), Relaxed, palmDown: 30)),
        (0.75f, Stretched(height: 1.84f, Open)),
        (1, Stretched(height: 1.86f, Grip)),
        (1.15f, Basket(Astride.Chest(-5, -6, 3).Head(-22, 6)).Hand(Right, new(0.2f, 1.62f, 0.3f), Grip, palmDown: 10)),
        (1.65f, Basket(Astride.Chest(6, -8).Head(22, -6)).Hand(Right, new(0.06f, 1.18f, 0.29f), Grip, palmDown: 20, ElbowOut)));

    /// <summary>It begins with a look at the ground, since many are disturbed at once and should not bob down and up.</summary>
    public static readonly AnimationClip SitDown = Clip.Once("Sit Down",
        (0, Standing),
        (0.45f, Standing.Head(22, -25)),
        (1, Standing.Chest(6, 10).Head(28, 25)),
        (1.5f, Lowering),
        (1.9f, Seated.Chest(4).Head(12).Arms(Arm.Swung(15, 50, spread: 38, fingers: Open))
            .Feet(Foot.At(0.15f, 0.05f, 0.3f, pitch: -15, yaw: 14), Foot.At(0.15f, 0, 0.24f, yaw: 14))),
        (2.4f, Seated));

    /// <summary>
    /// The cube keeps the head near the middle for most of the time yet keeps the sign, so it looks
    /// both ways: a wave of 0.5 turns it by 3 degrees, a wave of 1 by 24. Breathing runs at twice
    /// the phase, a whole number, so two breaths fit the loop and its ends meet.
    /// </summary>
    public static readonly AnimationClip Sitting = Clip.Cycle("Sitting", 8, phase =>
        Clip.Breathing(Seated.Head(4, 24 * MathF.Pow(Clip.Wave(phase), 3)), 2 * phase));

    /// <summary>
    /// Goes back through the same kneeling posture as SitDown, but takes 0.75 where sitting down
    /// takes 2.4.
    /// </summary>
    public static readonly AnimationClip StandUp = Clip.Once("Stand Up", (0, Seated), (0.3f, Lowering), (0.75f, Standing));

    /// <summary>
    /// The lean jumps between 15, 7 and 17 to thrust the pointing hand out twice, then both arms
    /// beat while the head turns from side to side. The last key lies at 2.25 of 2.6, which leaves
    /// 0.35 for the way back to the first.
    /// </summary>
    public static readonly AnimationClip Yelling = Clip.Loop("Yelling", 2.6f,
        (0, Shouting(lean: -4).With(Right, Arm.Swung(30, 125, spread: 22, fingers: Pointing))),
        (0.22f, Shouting(lean: 15).Hand(Right, new(0.16f, 1.47f, 0.66f), Pointing, palmDown: 20)),
        (0.45f, Shouting(lean: 7).Hand(Right, new(0.19f, 1.53f, 0.44f), Pointing, palmDown: 20)),
        (0.64f, Shouting(lean: 17).Hand(Right, new(0.15f, 1.45f, 0.68f), Pointing, palmDown: 20)),
        (1.05f, Astride.Chest(-8).Head(-12).Arms(Arm.Swung(35, 105, spread: 30, inward: -10, Open))),
        (1.35f, Astride.Chest(13).Head(-6, 9).Arms(Arm.Swung(12, 60, spread: 26, inward: -35, Open))),
        (1.6f, Astride.Chest(9).Head(-3, -10).Arms(Arm.Swung(14, 72, spread: 24, inward: -30, Open))),
        (1.85f, Astride.Chest(14).Head(-6, 6).Arms(Arm.Swung(12, 58, spread: 27, inward: -35, Open))),
        (2.25f, Shouting(lean: 2).With(Right, Arm.Swung(10, 90, spread: 18, fingers: Fist))));

    /// <summary>Lasts as long as a citizen takes to pick something up.</summary>
    public static readonly AnimationClip PickUp = Clip.Once("Pick Up",
        (0, Standing),
        (0.35f, Astride.Chest(8).Head(35)),
        (1, Squatting.Hand(Right, new(0.07f, 0.26f, 0.42f), Open, palmDown: 50)),
        (1.25f, Squatting.Chest(68, -20).Hand(Right, new(0.06f, 0.15f, 0.42f), Grip, palmDown: 50)),
        (1.95f, Astride.Chest(6).Head(28, 6).Hand(Right, new(0.12f, 1.2f, 0.3f), Grip, palmDown: -50)),
        (2.3f, Astride.Chest(3).Head(22, 6, 5).Hand(Right, new(0.12f, 1.24f, 0.29f), Grip, palmDown: -60)),
        (2.7f, Standing.Head(6, -14).With(Right, Arm.Swung(-28, 62, spread: 14, fingers: Grip))),
        (3, Standing));

    /// <summary>Looks down at the clothes, one side and then the other, as before a mirror.</summary>
    public static readonly AnimationClip Admire = Clip.Once("Admire",
        (0, Standing), (0.6f, Inspecting()), (0.95f, Inspecting()),
        (1.6f, Inspecting().Mirrored), (1.9f, Inspecting().Mirrored), (2.6f, Standing));

    /// <summary>
    /// Sets the left hand alone and keeps the given trunk. Farming uses it in all its keys,
    /// directly or through Stretched, so the hand that receives the fruit stays at one spot while
    /// the body moves. The negative palmDown turns the palm up.
    /// </summary>
    private static Posture Basket(Posture trunk) => trunk.Hand(Left, new(-0.13f, 1.06f, 0.22f), Cupped, palmDown: -80);

    /// <summary>
    /// The top of the reach, used twice in Farming: at 1.84 with an open hand and at 1.86 with a
    /// closed one, so the hand still rises as it grasps. Only the pitch of the feet differs from
    /// Astride, so they tilt where they stand and do not slide.
    /// </summary>
    private static Posture Stretched(float height, Fingers fingers) =>
        Basket(Astride.HipsAt(0, 0.005f, 0.04f).Chest(-5, -14, 7).Head(-32, 6))
            .Feet(Astride.RightFoot with { Pitch = 28 }, Astride.LeftFoot with { Pitch = 10 })
            .Hand(Right, new(0.16f, height, 0.33f), fingers, palmDown: 30, elbow: new(1, -0.5f, 0.3f));

    /// <summary>
    /// Spreads one lean over the body: 15 gives hips 5, chest 15 with a turn of -15, and head -2.
    /// The head takes only a third, less 7, so that the face stays up as the trunk bends. The right
    /// arm is left to the caller.
    /// </summary>
    private static Posture Shouting(float lean) => Astride.Hips(lean / 3).Chest(lean, -lean).Head(lean / 3 - 7)
        .With(Left, Arm.Swung(-18, 45, spread: 18, fingers: Fist));

    /// <summary>
    /// Looks to one side only. Admire shows it for 0.35 and then its mirror image for 0.3, so an
    /// edit here alters both sides alike.
    /// </summary>
    private static Posture Inspecting() => Standing.HipsAt(-0.03f, -0.015f, 0).Hips(0, 10, -3).Chest(3, 22).Head(22, 42)
        .Arms(Arm.Swung(6, 32, spread: 24, inward: -15), Arm.Swung(4, 22, spread: 14));
}
