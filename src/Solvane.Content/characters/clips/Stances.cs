/*
 * Names the postures for carrying and raising guns, clubs, food and loads, and wraps each in a
 * clip that holds it still. The postures are public because other code builds on them:
 * Fights.Swing takes ClubRaised as its first key, so a change there also changes the start of the
 * swing. Each static field must stay below those it reads.
 */
using static Solvane.Content.Fingers;
using static Solvane.Content.Posture;
using static Solvane.Content.Side;

namespace Solvane.Content;

/// <summary>How the upper body carries and raises things. Items are fitted to these postures by <see cref="Holds"/>.</summary>
public static class Stances
{
    /// <summary>
    /// As a constant it can be used by code that has to undo or match the tilt of the lowered gun.
    /// </summary>
    public const float LoweredGunPitch = 48;

    /// <summary>The height of the palms under a heavy load, and the front of the body that it rests against.</summary>
    public static readonly Vector3 LoadRest = new(0, 1.0f, 0.16f);

    public static readonly Posture GunLowered =
        Standing.Grip(Right, new(0.27f, 0.88f, 0.2f), new(LoweredGunPitch, -4, 0), Trigger);

    /// <summary>
    /// The right hand has no turn at all, so the gun points straight ahead although the chest is
    /// turned by 20. The left hand closes in beside it, 0.025 away at the same distance from the
    /// body.
    /// </summary>
    public static readonly Posture GunRaised = Standing.Chest(5, 20).Head(4, 0, -4)
        .Grip(Right, new(0.07f, 1.47f, 0.57f), Vector3.Zero, Trigger)
        .Grip(Left, new(0.045f, 1.45f, 0.57f), new(0, 20, 0), Grip);

    public static readonly Posture ClubLowered = Standing.Grip(Right, new(0.28f, 0.81f, 0.06f), new(112, 6, 0), Grip);

    /// <summary>
    /// The left arm is bent up as a guard, since only the right hand holds the club.
    /// </summary>
    public static readonly Posture ClubRaised = Standing.Chest(4, 22).Head(4)
        .Grip(Right, new(0.3f, 1.36f, 0.24f), new(-22, 10, -12), Grip)
        .With(Left, Arm.Swung(18, 105, spread: 12, inward: 18, Fist));

    public static readonly Posture Snacking = Standing.Grip(Right, new(0.29f, 1.06f, 0.27f), new(6, 4, 0), Grip);

    public static readonly Posture Presenting = Standing.Chest(0, -6).Grip(Right, new(0.17f, 1.27f, 0.42f), new(-8, -8, 0), Grip);

    /// <summary>
    /// Puts the palms at x 0.15 and -0.15, height 1.01 and 0.31 ahead, just above and in front of
    /// LoadRest. The turns of the two hands mirror each other. LoadRest has to be set first, or the
    /// hands would be placed about the origin at the feet.
    /// </summary>
    public static readonly Posture Hauling = Standing.Chest(-6).Head(2)
        .Grip(Right, LoadRest + new Vector3(0.15f, 0.01f, 0.15f), new(8, -14, -80), Open)
        .Grip(Left, LoadRest + new Vector3(-0.15f, 0.01f, 0.15f), new(8, 14, 80), Open);

    /// <summary>
    /// Points the elbows out and back; the positive x serves both arms.
    /// </summary>
    private static readonly Vector3 ElbowBehind = new(1, 0, -0.6f);

    public static readonly AnimationClip GunCarry = Clip.Hold("Gun Lowered", GunLowered);
    public static readonly AnimationClip GunAim = Clip.Hold("Gun Raised", GunRaised);
    public static readonly AnimationClip ClubCarry = Clip.Hold("Club Lowered", ClubLowered);
    public static readonly AnimationClip ClubGuard = Clip.Hold("Club Raised", ClubRaised);
    public static readonly AnimationClip FoodCarry = Clip.Hold("Food Carry", Snacking);
    public static readonly AnimationClip Present = Clip.Hold("Present", Presenting);
    public static readonly AnimationClip HeavyCarry = Clip.Hold("Heavy Carry", Hauling);

    /// <summary>
    /// The hands meet behind the back, at z -0.19 and 0.15 apart, with the head bowed by 18. Keep
    /// them mirrored in x, or the wrists no longer line up.
    /// </summary>
    public static readonly AnimationClip Cuffed = Clip.Hold("Cuffed", Standing.Chest(6).Head(18)
        .Hand(Right, new(0.075f, 0.99f, -0.19f), Cupped, palmDown: 20, ElbowBehind)
        .Hand(Left, new(-0.075f, 0.99f, -0.19f), Cupped, palmDown: 20, ElbowBehind));
}
