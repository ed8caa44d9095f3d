/*
 * Shapes the right hand as if the arm hung straight down, and lets BothSides supply the other. The
 * palm is a loft and each digit a strand that starts inside it, so their edges need not match.
 * Points go through At, which moves them to the wrist and swings them with the spread arm.
 * HandSize scales breadth and thickness but not the distances down the hand, so the joints stay
 * where they are for both figures.
 */
using static Solvane.Content.Bone;

namespace Solvane.Content.Characters;

/// <summary>Hands with a thumb and four fingers. Measurements are from the right wrist, with the arm hanging.</summary>
internal static class HandModel
{
    private const int PalmSides = 8, FingerSides = 5;
    /// <summary>
    /// Measured from the wrist, as finger lengths are, so the index finger's 0.170 stands 0.075
    /// clear of the knuckles.
    /// </summary>
    private const float Knuckles = 0.095f, MiddleJoint = 0.135f;

    /// <summary>
    /// The first row lies above the wrist, within the forearm, and the last has no thickness, which
    /// closes the palm.
    /// </summary>
    private static readonly (float Down, Section Section)[] Palm =
    [
        (-0.02f, new(0.016f, 0.022f, -0.022f)), (0.005f, new(0.020f, 0.029f, -0.028f)), (0.045f, new(0.018f, 0.042f, -0.039f)),
        (0.092f, new(0.013f, 0.042f, -0.041f)), (0.104f, new(0, 0.03f, -0.03f)),
    ];

    public static void Hands(Sculpture hands) => hands.BothSides(() =>
    {
        var size = hands.Figure.HandSize;
        hands.Loft(Palm.Length, PalmSides, (row, column) =>
        {
            var (down, section) = Palm[row];
            // The rows run downwards, unlike those of the neck, so the columns go round the other
            // way to keep the surface facing out.
            var outline = section.Scaled(size).At(-column * 360f / PalmSides, squareness: 2.6f);
            return At(hands, outline.AtHeight(-down), Bindings.Arm(Figure.Wrist + down));
        }, (_, _) => Dye.Skin);

        Finger(hands, RightIndex, forward: 0.030f, length: 0.170f);
        // This finger and the next two share a bone, so they bend together.
        Finger(hands, RightFingers, forward: 0.010f, length: 0.177f);
        Finger(hands, RightFingers, forward: -0.010f, length: 0.171f);
        Finger(hands, RightFingers, forward: -0.030f, length: 0.157f);
        Thumb(hands);
    });

    private static void Finger(Sculpture hands, Bone bone, float forward, float length)
    {
        // Relies on each finger's tip bone directly following it in Bone.
        var (size, tip) = (hands.Figure.HandSize, bone + 1);
        (Knot, float) Joint(float down, float radius, BoneWeights weights) =>
            (At(hands, new Vector3(0, -down, forward * size), weights), radius * size);

        hands.Strand(Dye.Skin, FingerSides,
        [
            Joint(Knuckles - 0.012f, 0.012f, Bindings.To(RightHand).Towards(bone, 0.3f)),
            Joint(MiddleJoint, 0.0108f, Bindings.To(bone).Towards(tip, 0.5f)),
            Joint(length - 0.007f, 0.0088f, Bindings.To(tip)),
            Joint(length, 0, Bindings.To(tip)),
        ]);
    }

    private static void Thumb(Sculpture hands)
    {
        var (skeleton, size) = (hands.Figure.Skeleton, hands.Figure.HandSize);
        // The skeleton's arms hang, so these offsets are already in the pose that At expects.
        var (root, joint) = (skeleton[RightThumb] - skeleton[RightHand], skeleton[RightThumbTip] - skeleton[RightHand]);
        var along = (joint - root).Normalized;
        hands.Strand(Dye.Skin, FingerSides,
        [
            (At(hands, root - along * 0.022f + Vector3.Right * 0.006f, Bindings.To(RightHand)), 0.012f * size),
            (At(hands, root + along * 0.012f, Bindings.To(RightHand).Towards(RightThumb, 0.7f)), 0.018f * size),
            (At(hands, joint, Bindings.To(RightThumb).Towards(RightThumbTip, 0.5f)), 0.0125f * size),
            (At(hands, joint + along * 0.026f, Bindings.To(RightThumbTip)), 0.0105f * size),
            (At(hands, joint + along * 0.034f, Bindings.To(RightThumbTip)), 0),
        ]);
    }

    private static Knot At(Sculpture hands, Vector3 fromWrist, BoneWeights weights) =>
        new(hands.Figure.OnArm(fromWrist + Vector3.Down * Figure.Wrist)) { Weights = weights };
}
