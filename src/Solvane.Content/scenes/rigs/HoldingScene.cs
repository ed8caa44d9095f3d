/*
 * Sets one mannequin in the yard with a shelf of every item model, to try grips and aiming without
 * a network. Build makes the character first, since the orbiting camera, the aim mark and the
 * panel all refer to its TestInteractionSystem. A click on the shelf goes through Equip, which
 * hands over the item's holding settings and sets the animator's stance together.
 */
using Solvane.Admin;
using Solvane.Modding;
using Solvane.Player;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>One character and every item model, to judge grips and aiming from all sides.</summary>
public static class HoldingScene
{
    private const int ShelfColumns = 6;
    /// <summary>
    /// The side of a shelf tile. The icon inside is smaller by half a Theme.Unit, which leaves a
    /// rim of the backing in view.
    /// </summary>
    private const float ShelfCell = 44;

    /// <summary>
    /// Drawn on first use and then kept. Luminous paint keeps the mark easy to find from any side.
    /// </summary>
    private static readonly Lazy<Model> AimMark =
        Model.Lazy("Aim mark", pen => pen.Paint(Palette.Red).Made(Finish.Luminous).Sphere(0.12f));

    public static SceneDefinition Definition => new("holding", Build)
    {
        Description = "A character who holds, raises and aims any item.",
        Preparations = [YardSurroundings.Prepare, Wardrobe.Prepare, ItemModels.PrepareIcons],
    };

    private static void Build(Scene scene)
    {
        // The aim mark is an object of its own and no child of the character, so it has to be
        // added to the scene separately below.
        var hands = Character();
        var look = new OrbitLook { body = hands.Transform, yaw = -46, pitch = 10 };
        scene.AddRange(
        [
            .. YardScene.Setting(),
            YardScene.CameraBehind(hands.Object, look, offset: new(1.05f, -0.25f, -2.7f)),
            hands.targetTransform.Object,
            hands.Object.At(0.5f, 0, -7.5f, yaw: 95),
            Controls(hands),
        ]);
    }

    private static TestInteractionSystem Character()
    {
        var body = new Mannequin(CharacterGender.Male).Playing(PlayerController.Asset);
        // Hands and grips are looked for among inactive objects too, as they may be switched off
        // until something is held.
        var pivots = body.FindAllInChildren<HandRecognizer>(includeInactive: true);
        // Only the right mouse button is bound. It raises and lowers the item, as the panel says,
        // and the cursor stays unlocked so that the panel can be clicked.
        var keys = new ControlScheme("Mouse", Binding.Button("AdditionalAction", Key.MouseRight));
        // Single demands exactly one pivot for each arm: a mannequin with none or two for a side
        // throws here, while the scene is being built.
        return body.With(new GameplayInputs { cursorLocked = false }, new ActionInput { Schemes = [keys] })
            .Add(new TestInteractionSystem
            {
                cameraRayMask = LayerMask.Of(Layers.Default),
                animator = body.Get<Animator>(),
                targetTransform = AimMark.Value.NewObject(ShadowCasting.Off).Transform,
                holdingIK = body.FindInChildren<ItemHoldingIK>(includeInactive: true)!,
                rightHandPivot = pivots.Single(pivot => pivot.armType == ArmType.RightArm).Transform,
                leftHandPivot = pivots.Single(pivot => pivot.armType == ArmType.LeftArm).Transform,
            });
    }

    /// <summary>
    /// Picking an item and choosing a hand are separate steps. Put away uses the same Equip as the
    /// shelf, with no item and the stance None.
    /// </summary>
    private static SceneObject Controls(TestInteractionSystem hands) => RigPanel.Build(
        "Holding", "Pick an item and look at the grip from all sides. Raised, it aims at the red mark.",
        Grid(ShelfColumns, new Vector2(ShelfCell), [.. ItemModels.All.Select(item => Shelved(item.Kind, item.Model, hands))]),
        Row(
            Button("Left hand", hands.TakeInLeftHand).Grow(),
            Button("Right hand", hands.TakeInRightHand).Grow(),
            IconButton("Put away", Icons.Trash, () => Equip(hands, item: null, PlayerAnimationItemType.None))),
        Card(KeyRow("Raise or lower", "Right button"), KeyRow("Look round", "Drag", "←", "→")));

    /// <summary>
    /// The kind only chooses the stance, and the model supplies both the icon and the grip.
    /// </summary>
    private static SceneObject Shelved(ModType kind, ItemModel item, TestInteractionSystem hands)
    {
        var tile = Backed(Stack(Icon(item.Icon, ShelfCell - Theme.Unit / 2)), Theme.MutedInk.Shade(0.65f));
        return Clickable(tile.Named(item.Template.Name), () => Equip(hands, item, StanceFor(kind)));
    }

    /// <summary>
    /// Only weapons, melee and heavy items have a stance of their own. A magazine, for one, falls
    /// through to None and is held without a special pose.
    /// </summary>
    private static PlayerAnimationItemType StanceFor(ModType kind) => kind switch
    {
        ModType.Weapon => PlayerAnimationItemType.Pistol,
        ModType.Melee => PlayerAnimationItemType.Melee,
        ModType.Heavy => PlayerAnimationItemType.Heavy,
        _ => PlayerAnimationItemType.None,
    };

    private static void Equip(TestInteractionSystem hands, ItemModel? item, PlayerAnimationItemType stance)
    {
        // With a null item the whole chain yields null, so EquipObject gets null and nothing is
        // looked up. Item and stance are set together, or the pose would belong to the item
        // before.
        hands.EquipObject(item?.Template.Prototype.Find<ItemHoldingSettings>());
        hands.animator.SetInteger(TestInteractionSystem.ItemType, (int)stance);
    }
}
