/*
 * Builds the falls from keyed postures, each ending in a lying one: OnBack, OnFace or OnSide.
 * Backward and Forward have their own keys, while both sideways falls come from Sideways, which is
 * given a function that leaves postures alone or mirrors them. The lying postures are set so that
 * hips and feet end on opposite sides of the starting spot. All gathers the four clips for callers
 * that want any of them.
 */
using static Solvane.Content.Fingers;
using static Solvane.Content.Posture;

namespace Solvane.Content;

/// <summary>Four ways to fall. Each ends lying about the spot where the character stood.</summary>
public static class Deaths
{
    /// <summary>
    /// A pitch of -88 lays the hips nearly flat on the back. They end 0.42 behind the spot while
    /// the feet reach up to 0.535 ahead of it.
    /// </summary>
    private static readonly Posture OnBack = Standing.HipsAt(0, -0.835f, -0.42f).Hips(-88).Chest(-90).Head(-88, 0, 0)
        .Arms(Arm.Swung(-8, 12, spread: 55, inward: -40), Arm.Swung(-9, 20, spread: 28, inward: 50))
        .Feet(Foot.At(0.2f, 0, 0.535f, pitch: -62, yaw: 22), Foot.At(0.13f, 0, 0.4f, pitch: -35, yaw: 20));

    /// <summary>
    /// A step on the way down, used only by Forward; the single foot and arm given here serve both
    /// sides.
    /// </summary>
    private static readonly Posture Kneeling = Standing.HipsAt(0, -0.44f, 0.24f).Hips(8).Chest(22).Head(38)
        .Arms(Arm.Swung(14, 14, spread: 14)).Feet(Foot.At(0.12f, 0, -0.24f, pitch: 78, yaw: 2));

    /// <summary>
    /// The pitch is the reverse of OnBack, 88, and the head is turned by 90 so that the face lies
    /// sideways on the ground.
    /// </summary>
    private static readonly Posture OnFace = Standing.HipsAt(0, -0.825f, 0.635f).Hips(88).Chest(88).Head(20, 90, 88)
        .Arms(Arm.Swung(8, 80, spread: 85, inward: -82), Arm.Swung(8, 15, spread: 20, inward: 70))
        .Feet(Foot.At(0.16f, 0, -0.5f, pitch: 152, yaw: 0), Foot.At(0.11f, 0, -0.505f, pitch: 155, yaw: 0));

    /// <summary>
    /// Falls to the right, with the hips at x 0.3. Foot x counts outward from the body, so -0.55
    /// for the right foot and 0.42 for the left both lie to the left of the spot.
    /// </summary>
    private static readonly Posture OnSide = Standing.HipsAt(0.3f, -0.79f, -0.08f)
        .Hips(0, 0, -84).Chest(0, 10, -80).Head(0, 15, -108)
        .Arms(Arm.Swung(85, 25, spread: -8, inward: 0), Arm.Swung(40, 45, spread: -6, inward: 40))
        .Feet(Foot.At(-0.55f, 0.05f, -0.16f, 30, yaw: 0, roll: -85), Foot.At(0.42f, 0.06f, 0.1f, 25, yaw: -25, roll: 75));

    /// <summary>
    /// The feet fly up to 0.18 and 0.1 at 0.86 as the back lands, then drop. The chest is still at
    /// -85 at 1 and settles to -90 by the end, which gives the body some weight.
    /// </summary>
    public static readonly AnimationClip Backward = Clip.Once("Death Backward",
        (0, Standing),
        (0.14f, Standing.HipsAt(0, -0.04f, -0.05f).Chest(-18, 8).Head(-4).Arms(Arm.Swung(35, 60, spread: 28, fingers: Open))),
        (0.45f, Standing.HipsAt(0, -0.34f, -0.28f).Hips(-14).Chest(-6, 6).Head(12).Arms(Arm.Swung(50, 35, spread: 26))),
        (0.68f, OnBack.HipsAt(0, -0.82f, -0.42f).Hips(-52).Chest(-42).Head(-16).Arms(Arm.Swung(55, 30, spread: 34))
            .Feet(Foot.At(0.14f, 0.02f, 0.16f, pitch: -20))),
        (0.86f, OnBack.Head(-76).Arms(Arm.Swung(28, 35, spread: 50), Arm.Swung(35, 40, spread: 30))
            .Feet(Foot.At(0.17f, 0.18f, 0.38f, pitch: -60), Foot.At(0.13f, 0.1f, 0.3f, pitch: -45))),
        (1, OnBack.Chest(-85).Head(-90)),
        (1.4f, OnBack));

    /// <summary>
    /// The knees come first, at 0.58, and the trunk follows. At 1.28 the feet bounce to 0.22 before
    /// they come to rest.
    /// </summary>
    public static readonly AnimationClip Forward = Clip.Once("Death Forward",
        (0, Standing),
        (0.2f, Standing.HipsAt(0, -0.07f, -0.04f).Hips(8).Chest(28).Head(30).Arms(Arm.Swung(10, 85, inward: 55, fingers: Grip))),
        (0.58f, Kneeling),
        (0.8f, Kneeling.Chest(14).Head(10, 0, 12)),
        (1.1f, Kneeling.HipsAt(0, -0.54f, 0.55f).Hips(52).Chest(58).Head(35, 25, 25)
            .Arms(Arm.Swung(25, 70, spread: 60, inward: -50), Arm.Swung(10, 25, spread: 30))),
        (1.28f, OnFace.Feet(Foot.At(0.14f, 0.22f, -0.42f, pitch: 150, yaw: 0))),
        (1.4f, OnFace.Chest(83)),
        (1.6f, OnFace));

    public static readonly AnimationClip ToTheRight = Sideways("Death Right", posture => posture);
    public static readonly AnimationClip ToTheLeft = Sideways("Death Left", posture => posture.Mirrored);

    /// <summary>
    /// Has to stay below the four clips, because static fields are set in textual order and the
    /// list would otherwise take them before they are made.
    /// </summary>
    public static readonly IReadOnlyList<AnimationClip> All = [Backward, Forward, ToTheRight, ToTheLeft];

    /// <summary>
    /// Applies turned to each whole key but the first, so both falls start from the same Standing.
    /// Mirroring comes after the sides are named: what is set on Side.Left ends up on the right in
    /// ToTheLeft, and hips at x 0.3 go to -0.3.
    /// </summary>
    private static AnimationClip Sideways(string name, Func<Posture, Posture> turned) => Clip.Once(name,
        (0, Standing),
        (0.18f, turned(Standing.HipsAt(0.03f, -0.05f, 0).Chest(-6, 22, -10).Head(-12, 30).Arms(Arm.Swung(15, 55, spread: 26)))),
        (0.55f, turned(Standing.HipsAt(0.14f, -0.42f, -0.08f).Hips(10, 0, -14).Chest(26, 14, -14).Head(30, 10, -10)
            .Arms(Arm.Swung(30, 20, spread: 28), Arm.Swung(20, 40)).Feet(Foot.At(0.1f, 0, 0, pitch: 25)))),
        (0.8f, turned(OnSide.Hips(0, 0, -58).Chest(10, 10, -46).Head(10, 10, -35)
            .Arms(Arm.Swung(85, 40, spread: 30), Arm.Swung(30, 50, spread: 20)))),
        (0.98f, turned(OnSide.Head(0, 15, -90).With(Side.Left, Arm.Swung(30, 50, spread: 12)))),
        (1.3f, turned(OnSide)));
}
