/*
 * Gives the one-off clips for taking, showing and eating an item. All are keyed on Standing, start
 * and end there, and move the right hand while the left only follows the trunk. Reach and Show
 * share Drawn as the moment when the arm is pulled back; Eat repeats Biting with small changes.
 */
using static Solvane.Content.Fingers;
using static Solvane.Content.Posture;
using static Solvane.Content.Side;

namespace Solvane.Content;

/// <summary>What the upper body does with things, while the legs carry on.</summary>
public static class Gestures
{
    private static readonly Posture Drawn = Standing.Chest(-2, 8).Head(6).With(Right, Arm.Swung(-8, 75, fingers: Open));
    private static readonly Posture Leaning = Standing.Chest(18, -22).Head(18).Arms(Arm.Swung(-14, 28, spread: 13));
    private static readonly Posture Displaying = Standing.Chest(3, -14).Head(2, 0, -4);

    /// <summary>
    /// The open hand arrives at 0.42 and closes by 0.56 while it still moves on by 0.02, so the
    /// grip seems to take hold of something.
    /// </summary>
    public static readonly AnimationClip Reach = Clip.Once("Reach",
        (0, Standing),
        (0.15f, Drawn),
        (0.42f, Leaning.Hand(Right, new(0.12f, 1.17f, 0.66f), Open, palmDown: 40)),
        (0.56f, Leaning.Hand(Right, new(0.12f, 1.14f, 0.68f), Grip, palmDown: 30)),
        (0.85f, Standing.Chest(2, 4).Head(8).With(Right, Arm.Swung(0, 70, fingers: Grip))),
        (1.15f, Standing));

    /// <summary>
    /// The item rises a little too high, to 1.45, and settles at 1.41. It then drifts by just 0.01
    /// until 1.6, which is the time given to look at it.
    /// </summary>
    public static readonly AnimationClip Show = Clip.Once("Show",
        (0, Standing),
        (0.2f, Drawn),
        (0.5f, Displaying.Grip(Right, new(0.14f, 1.45f, 0.56f), new(-14, -6, 0), Grip)),
        (0.7f, Displaying.Grip(Right, new(0.14f, 1.41f, 0.53f), new(-8, -6, 0), Grip)),
        (1.6f, Displaying.Head(4, 0, 3).Grip(Right, new(0.14f, 1.4f, 0.52f), new(-8, -6, 0), Grip)),
        (1.9f, Standing.With(Right, Arm.Swung(5, 60))),
        (2.2f, Standing));

    public static readonly AnimationClip Eat = Clip.Once("Eat",
        (0, Standing),
        (0.25f, Standing.Head(16, 6).Grip(Right, new(0.14f, 1.25f, 0.33f), new(-10, -25, 0), Cupped)),
        (0.55f, Biting(nod: 6, distance: 0.22f)),
        (0.72f, Biting(nod: -3, distance: 0.2f)),
        (0.92f, Biting(nod: -7, distance: 0.2f)),
        (1.2f, Standing.Head(5).Grip(Right, new(0.13f, 1.33f, 0.31f), new(-22, -28, 0), Cupped)),
        (1.65f, Standing));

    /// <summary>
    /// The hand stays at height 1.55 while the head does the biting: nods of 6, -3 and -7 take a
    /// third of their angle from the chest, so 6 bends it by 2.
    /// </summary>
    private static Posture Biting(float nod, float distance) => Standing.Chest(nod / 3, -5).Head(nod)
        .Grip(Right, new(0.02f, 1.55f, distance), new(-42, -58, 0), Cupped, elbow: new(0.7f, -1, 0.2f));
}
