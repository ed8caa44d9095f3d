/*
 * Fits a built skeleton with what it needs to hold and aim items. Attach first makes both arms,
 * each with a pivot, a finger poser and its smoothing times, then a pocket at either side of the
 * hips, and joins them to the body, aim and look solvers on the rig. If the rig has a component
 * storage, LinkParts registers the finished parts there for lookup by type.
 */
using Solvane.HelpersModule.Scripts;
using Solvane.Player;

namespace Solvane.Content;

/// <summary>Gives a character's rig its solvers, hand pivots and pockets.</summary>
public static class HoldingRig
{
    // Arms reach faster than aim and offsets blend, so that the second hand is there when the item is.
    private const float ArmSeconds = 0.1f;
    private const float AimSeconds = 0.14f;

    /// <summary>
    /// Added as a child of the rig, this point moves and turns with the character, which gives
    /// aiming a default target 30 ahead at a height of 1.45.
    /// </summary>
    private static readonly Vector3 StraightAhead = new(0, 1.45f, 30);

    public static void Attach(SceneObject rig, Transform[] bones)
    {
        // The array must hold the transforms in the order of the Bone enum, because the enum's
        // value is the index.
        Transform Of(Bone bone) => bones[(int)bone];

        var right = ArmOf(Side.Right, Of);
        var left = ArmOf(Side.Left, Of);
        var holding = new ItemHoldingIK { rightPocket = PocketOf(Side.Right, Of), leftPocket = PocketOf(Side.Left, Of) };
        holding.aimTargetChanger.target = rig.AddChild(new SceneObject("Straight Ahead").At(StraightAhead)).Transform;
        holding.aimWeightChanger.timeToChangeWeight = AimSeconds;

        rig.With(
            new FullBodySolver { Limbs = [right.Bones, left.Bones] },
            new AimSolver { Chain = [Of(Bone.Spine), Of(Bone.Chest)], MaxTurn = 65 },
            new LookAtSolver { Chain = [Of(Bone.Neck), Of(Bone.Head)], MaxTurn = 40 },
            right, left, holding);
        // A rig without a storage gets the same parts and only skips the registration.
        if (rig.Find<CharacterComponentsStorage>() is { } storage) LinkParts(storage, right, left, holding);
    }

    private static void LinkParts(CharacterComponentsStorage storage, PlayerArmIK right, PlayerArmIK left, ItemHoldingIK holding)
    {
        // The three solver types all lead to the one holding component, not to the solvers
        // themselves.
        storage.Link(CharacterComponentType.FullBodyIK, holding);
        storage.Link(CharacterComponentType.AimIK, holding);
        storage.Link(CharacterComponentType.LookAtIK, holding);
        storage.Link(CharacterComponentType.ForceArmRight, right);
        storage.Link(CharacterComponentType.RightFist, right.handPoser);
        storage.Link(CharacterComponentType.LeftFist, left.handPoser);
        // The lookup counts on ArmOf having put the pivot under the hand already.
        storage.Link(CharacterComponentType.HandPivot, right.handPoser.Object.FindInChildren<HandRecognizer>()!);
        storage.Link(CharacterComponentType.PocketObject, holding.leftPocket.Object);
    }

    private static PlayerArmIK ArmOf(Side side, Func<Bone, Transform> boneOf)
    {
        // Bones, directions and positions are written for the right side, and side.Of turns them
        // into those of the side asked for.
        var hand = boneOf(side.Of(Bone.RightHand));
        var pivot = new HandRecognizer { armType = side == Side.Left ? ArmType.LeftArm : ArmType.RightArm };
        // Items hang from this pivot: PropHandler finds the right one by its armType.
        hand.Object.AddChild(new SceneObject($"{side} Hand Pivot", pivot).At(Palm.Position(side), Palm.Rotation));

        return new PlayerArmIK
        {
            Bones = new LimbBones(side.Hand, hand),
            JointSide = side.Of(new Vector3(0.6f, -0.7f, -0.5f)),
            handPoser = hand.Object.Add(new HandPoser { Fingers = [.. Fingers.Bones.Select(finger => boneOf(side.Of(finger)))] }),
            targetChanger = { targetSwitchSmoothTime = ArmSeconds },
            weightChanger = { timeToChangeWeight = ArmSeconds },
            offsetChanger = { timeToChangeForOffset = ArmSeconds },
        };
    }

    private static Transform PocketOf(Side side, Func<Bone, Transform> boneOf)
    {
        var pocket = Holds.Marker(side, side.Of(new Vector3(0.16f, -0.05f, 0.06f)), new(75, 0, 0), Fingers.Cupped);
        // Marker names its object as a grip, so the pocket is renamed.
        pocket.Name = $"{side} Pocket";
        return boneOf(Bone.Hips).Object.AddChild(pocket).Transform;
    }
}
