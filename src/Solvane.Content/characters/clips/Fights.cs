/*
 * Holds the clips for punching and for swinging a club. Squared is the footing under all punch
 * postures, FistsUp adds the raised arms, and Punch gives Cross and Jab one common timing; Boxing
 * reuses the same postures in a loop. Brace and Footing move only from Ready, for use as legs, and
 * Brace lasts 1.5 just like a punch. Swing stands apart and starts from Stances.ClubRaised.
 * Postures must stay above the clips, since static fields are set in order.
 */
using static Solvane.Content.Fingers;
using static Solvane.Content.Posture;
using static Solvane.Content.Side;

namespace Solvane.Content;

/// <summary>Punches and swings.</summary>
public static class Fights
{
    /// <summary>
    /// The time of the key in which the club comes down in front. It must stay between its
    /// neighbours at 0.54 and 0.72 for the keys to remain in order.
    /// </summary>
    private const float SwingImpact = 0.6f;

    private static readonly Vector3 ElbowOut = new(1, -0.4f, -0.2f);

    /// <summary>
    /// The left foot stands ahead at 0.17 and the right one back at -0.18, so the left hand jabs
    /// and the right one crosses.
    /// </summary>
    private static readonly Posture Squared = Standing.HipsAt(0, -0.06f, 0).Hips(3, 22)
        .Feet(Foot.At(0.15f, 0, -0.18f, pitch: 12, yaw: 32), Foot.At(0.13f, 0, 0.17f, yaw: -10));

    /// <summary>
    /// Higher than Squared, -0.035 against -0.06, so that Brace has room to sink to -0.08 and come
    /// back up.
    /// </summary>
    private static readonly Posture Ready = Squared.HipsAt(0, -0.035f, 0);
    private static readonly Posture Guard = FistsUp(Squared.Chest(9, 16).Head(8));
    private static readonly Posture Dipped = FistsUp(Squared.HipsAt(0, -0.09f, 0.01f).Chest(12, 14).Head(9));
    /// <summary>
    /// Winds the chest to 36, from where CrossLanded turns it to -34; those 70 degrees, with the
    /// hips moving from -0.03 to 0.07, carry the blow. The jab turns the other way and less, from
    /// -4 to 44.
    /// </summary>
    private static readonly Posture CrossLoaded = FistsUp(Squared.HipsAt(0.01f, -0.07f, -0.03f).Chest(6, 36).Head(8));
    private static readonly Posture JabLoaded = FistsUp(Squared.Chest(8, -4).Head(8));

    /// <summary>
    /// FistsUp must come first, as it sets both arms: Hand then replaces the right one and the left
    /// stays in guard. The right foot tips from 12 to 35 as the weight goes forward, while the left
    /// keeps its place.
    /// </summary>
    private static readonly Posture CrossLanded =
        FistsUp(Squared.HipsAt(-0.02f, -0.07f, 0.07f).Hips(6, -6).Chest(15, -34).Head(7))
        .Hand(Right, new(0.03f, 1.42f, 0.82f), Fist, palmDown: 25, ElbowOut)
        .Feet(Foot.At(0.15f, 0, -0.18f, pitch: 35, yaw: 20), Squared.LeftFoot);

    private static readonly Posture JabLanded = FistsUp(Squared.HipsAt(0, -0.06f, 0.05f).Hips(4, 30).Chest(12, 44).Head(7))
        .Hand(Left, new(-0.02f, 1.43f, 0.79f), Fist, palmDown: 25, ElbowOut);

    /// <summary>
    /// Lands at 0.2, stays out until 0.27 and is back in guard at 0.52; Jab differs only in its two
    /// postures.
    /// </summary>
    public static readonly AnimationClip Cross = Punch("Cross", CrossLoaded, CrossLanded);
    public static readonly AnimationClip Jab = Punch("Jab", JabLoaded, JabLanded);

    /// <summary>The legs of someone who strikes without walking.</summary>
    public static readonly AnimationClip Brace = Clip.Once("Brace",
        (0, Ready), (0.25f, Ready.HipsAt(0, -0.065f, 0.04f)), (0.65f, Ready.HipsAt(0, -0.08f, 0.06f)), (1.5f, Ready));

    /// <summary>The legs of someone who stands with a raised item.</summary>
    public static readonly AnimationClip Footing = Clip.Hold("Footing", Ready);

    /// <summary>A punch each second, as a citizen deals them.</summary>
    public static readonly AnimationClip Boxing = Clip.Loop("Boxing", 2,
        (0, Guard), (0.3f, Dipped), (0.55f, Guard), (0.78f, JabLoaded), (0.92f, JabLanded), (1, JabLanded),
        (1.22f, Guard), (1.42f, Dipped), (1.62f, CrossLoaded), (1.76f, CrossLanded), (1.82f, CrossLanded));

    /// <summary>
    /// Winds up slowly and strikes fast: the grip pitches from -78 at 0.45 to 58 at the impact, 136
    /// degrees in 0.15, while the chest turns from 52 to -22. The two keys after 0.6 carry the club
    /// on past the target, then the arm comes back. It ends with the club low, not in the raised
    /// stance it began from.
    /// </summary>
    public static readonly AnimationClip Swing = Clip.Once("Swing",
        (0, Stances.ClubRaised),
        (0.3f, WoundUp(twist: 44, tilt: -62)),
        (0.45f, WoundUp(twist: 52, tilt: -78)),
        (0.54f, Standing.Chest(4, 14).Head(4).Arms(Arm.Swung(20, 70, spread: 25))
            .Grip(Right, new(0.34f, 1.62f, 0.46f), new(-15, 10, -25), Grip, ElbowOut)),
        (SwingImpact, Standing.Chest(15, -22).Head(8).Arms(Arm.Swung(-10, 75, spread: 22))
            .Grip(Right, new(0.08f, 1.25f, 0.76f), new(58, -12, -25), Grip)),
        (0.72f, Standing.Chest(22, -42).Head(10, -8).Arms(Arm.Swung(-30, 60, spread: 24))
            .Grip(Right, new(-0.2f, 0.9f, 0.58f), new(88, -48, -15), Grip)),
        (0.9f, Standing.Chest(10, -16).Head(5).Grip(Right, new(0.08f, 0.98f, 0.44f), new(55, -20, 0), Grip)),
        (1.15f, Standing.Grip(Right, new(0.26f, 1.0f, 0.3f), new(45, 0, 0), Grip)));

    /// <summary>
    /// The first arm is the right one. The left is held further out, bent by 106 and not 124, to
    /// match the leading left foot.
    /// </summary>
    private static Posture FistsUp(Posture trunk) => trunk.Arms(
        Arm.Swung(48, bend: 124, spread: 10, inward: 18, Fist), Arm.Swung(58, bend: 106, spread: 8, inward: 14, Fist));

    /// <summary>A punch hurts at once, so it lands early; the guard then stays up until the next may follow.</summary>
    private static AnimationClip Punch(string name, Posture loaded, Posture landed) => Clip.Once(name,
        (0, Guard), (0.08f, loaded), (0.2f, landed), (0.27f, landed), (0.52f, Guard), (0.85f, Dipped), (1.5f, Guard));

    /// <summary>
    /// Used for two successive keys, so that the club keeps creeping back, from a twist of 44 to
    /// 52, and does not freeze before the blow. The left hand reaches ahead as a counterweight.
    /// </summary>
    private static Posture WoundUp(float twist, float tilt) => Standing.Chest(-6, twist, 4).Head(2, 6)
        .Grip(Right, new(0.36f, 1.72f, -0.02f), new(tilt, 30, -15), Grip, elbow: new(1, -0.6f, 0.3f))
        .Hand(Left, new(-0.08f, 1.32f, 0.46f), Relaxed, palmDown: 40);
}
