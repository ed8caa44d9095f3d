/*
 * Turns three amounts of closing into the rotations of a hand's six finger bones. The angles are
 * worked out for the right hand and carried over to the asked side at the end.
 */
using static Solvane.Content.Bone;

namespace Solvane.Content;

/// <summary>How far a hand's fingers are closed, each from 0 (straight) to 1 (a tight fist).</summary>
public readonly record struct Fingers(float Thumb, float Index, float Others)
{
    public static readonly Fingers Open = new(0, 0.05f, 0.1f);
    public static readonly Fingers Relaxed = new(0.2f, 0.2f, 0.3f);
    public static readonly Fingers Cupped = new(0.3f, 0.4f, 0.45f);
    public static readonly Fingers Grip = new(0.75f, 0.64f, 0.66f);
    public static readonly Fingers Trigger = new(0.75f, 0.42f, 0.62f);
    public static readonly Fingers Fist = new(1, 1, 1);
    public static readonly Fingers Pointing = new(0.8f, 0, 0.95f);

    /// <summary>
    /// The order has to match the rotations in On, since an arm pairs the two lists by position
    /// when it writes its pose.
    /// </summary>
    public static readonly IReadOnlyList<Bone> Bones =
        [RightThumb, RightThumbTip, RightIndex, RightIndexTip, RightFingers, RightFingersTip];

    /// <summary>The rotations of the <see cref="Bones"/> of one hand.</summary>
    public HandPose On(Side side)
    {
        // Each angle is the amount times its value at a full fist: Others at 1 bends the two
        // joints by 85 and 105 degrees, at 0.5 by half that.
        Quaternion[] right =
        [
            Quaternion.Euler(Thumb * 12, Thumb * -35, Thumb * -15), Quaternion.Euler(Thumb * 35, 0, Thumb * -20),
            Quaternion.Euler(0, 0, Index * -85), Quaternion.Euler(0, 0, Index * -105),
            Quaternion.Euler(0, 0, Others * -85), Quaternion.Euler(0, 0, Others * -105),
        ];
        return new HandPose([.. right.Select(rotation => side.Of(rotation))]);
    }
}
