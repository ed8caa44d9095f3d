using Solvane.Player;

namespace Solvane.Content;

/// <summary>
/// Makes an item's model holdable. The model's origin is the middle of what the right hand closes round; +y runs along that
/// handle to the thumb's side (a blade, a bottle's neck), and +z is the way that the knuckles point (a barrel).
/// </summary>
public static class Holds
{
    private const float HandleThickness = 0.035f;

    // Where a long gun's grip is, in the character's space, when its stock is in the shoulder.
    private static readonly Vector3 ShoulderedGrip = new(0.125f, 1.36f, 0.29f);

    extension(SceneObject model)
    {
        /// <summary>Food, papers, tools: held in one hand, and held out when raised.</summary>
        /// <param name="thickness">Across the model's x where it is held. A thicker thing sits farther from the palm.</param>
        public SceneObject HeldInHand(Fingers? fingers = null, bool canRaise = false, float thickness = HandleThickness)
        {
            var offPalm = Vector3.Right * (HandleThickness - thickness) / 2;
            var settings = new ItemHoldingSettings
            {
                canRaiseItem = canRaise, inHandPosition = offPalm, inHandPositionLeft = -offPalm,
            };
            return model.Held(settings, fingers ?? Fingers.Grip);
        }

        /// <summary>A bat, a baton or a knife, along +y.</summary>
        public SceneObject HeldAsClub() => model.HeldInHand(Fingers.Grip, canRaise: true);

        /// <summary>Aimed with both hands round the one grip.</summary>
        public SceneObject HeldAsPistol(Vector3 muzzle) => model
            .Held(Aimed(model, muzzle), Fingers.Trigger)
            .WithChildren(Marker(Side.Left, new(-0.018f, -0.02f, 0.005f), new(0, 18, 0), Fingers.Grip));

        /// <summary>Aimed from the shoulder. The stock ends about 0.22 behind the origin.</summary>
        /// <param name="foregrip">The middle of what the left hand holds from below, at most 0.3 ahead.</param>
        /// <param name="raisedAt">Where the grip is when raised, in the character's space, for what is not shouldered.</param>
        public SceneObject HeldAsRifle(Vector3 muzzle, Vector3 foregrip, Vector3? raisedAt = null)
        {
            var settings = Aimed(model, muzzle);
            var (wrist, hand) = Stances.GunRaised.RightWrist();
            var wanted = Palm.WristFor(Side.Right, raisedAt ?? ShoulderedGrip, Quaternion.Identity).Position;
            settings.raisedPositionOffset = Quaternion.Conjugate(hand) * (wanted - wrist);
            return model.Held(settings, Fingers.Trigger)
                .WithChildren(Marker(Side.Left, foregrip, new(-12, 48, 65), Fingers.Cupped));
        }

        /// <summary>Levels a lowered gun, whose barrel otherwise points at the ground: for one that hangs from its grip.</summary>
        public SceneObject LevelWhenLowered()
        {
            model.Get<ItemHoldingSettings>().loweredRotationOffset = Vector3.Right * -Stances.LoweredGunPitch;
            return model;
        }

        /// <summary>Carried upright on both palms, against the body. The origin may be anywhere.</summary>
        public SceneObject HeldAsLoad(Bounds bounds)
        {
            var (wrist, hand) = Stances.Hauling.RightWrist();
            var toGrip = Quaternion.Conjugate(hand * Palm.Rotation);
            var origin = Stances.LoadRest - bounds.Min with { X = bounds.Center.X };
            var settings = new ItemHoldingSettings
            {
                inHandPosition = toGrip * (origin - wrist - hand * Palm.Position(Side.Right)),
                inHandRotation = toGrip.EulerAngles,
            };
            return model.Held(settings, Fingers.Open);
        }

        private SceneObject Held(ItemHoldingSettings settings, Fingers fingers) =>
            model.With(settings).WithChildren(Marker(Side.Right, Vector3.Zero, Vector3.Zero, fingers));
    }

    /// <summary>A place for a hand's grip, in the space of the object that it is put under.</summary>
    public static SceneObject Marker(Side side, Vector3 grip, Vector3 angles, Fingers fingers)
    {
        var (wrist, hand) = Palm.WristFor(side, grip, Quaternion.Euler(angles));
        var marker = new HandPoseMarker { Effector = side.Hand, Pose = fingers.On(side) };
        return new SceneObject($"{side} Grip", marker).At(wrist, hand);
    }

    private static ItemHoldingSettings Aimed(SceneObject model, Vector3 muzzle) =>
        new() { canRaiseItem = true, aimTransform = model.AddChild(new SceneObject("Muzzle").At(muzzle)).Transform };
}
