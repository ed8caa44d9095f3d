/*
 * Assembles the player from the shared networked body, then adds controls, aim, building,
 * inventory and hands in turn. Steps find earlier components on the player with Get, so their
 * order matters. AddHands needs the camera view from AddControls and the inventory view from
 * AddInventory, and AddAim needs the rigs that CharacterBody.Networked attaches.
 */
using Solvane.Building;
using Solvane.Helpers;
using Solvane.Inventory;
using Solvane.Modding;
using Solvane.Player;
using Solvane.Tablet;

namespace Solvane.Content;

/// <summary>The object that each connection plays.</summary>
public static class PlayerTemplate
{
    private const float CameraHeight = 1.5f;

    public static Template Player { get; } = new("Player", Build);

    // Components start in this order: the look registers the player, and the input view strips other players' copies.
    private static SceneObject Build()
    {
        var player = CharacterBody.Networked(new PlayerAppearanceView(), PlayerController.Asset, tag: "Player");
        // Networked has already added both animators that are fetched here, and AddHands later
        // fetches this component in turn.
        player.Add(new PlayerAnimator { animator = player.Get<Animator>(), networkAnimator = player.Get<NetworkAnimator>() });
        AddControls(player);
        AddAim(player);
        AddBuilding(player);
        AddInventory(player);
        AddHands(player);
        player.Add(new PlayerHealthView { playerHealthCanvasTemplate = HealthScreen.Canvas });
        player.WithFists();
        player.Add<PlayerWorldObserver>();
        player.Add<PlayerTaskController>();
        // Comes after the children are added, so that the camera mount, aim target and drop point
        // get the layer too. AddHands leaves this layer out of its ray, which keeps players from
        // hitting their own body.
        PhysicsHelpers.SetLayerRecursively(player, Layers.LocalPlayer);
        return player;
    }

    private static void AddControls(SceneObject player)
    {
        // One instance serves both as a component and as the input view's source.
        var inputs = new GameplayInputs();
        var mount = new CameraRootNeckTracker { Enabled = false };
        player.AddChild(new SceneObject("Camera Mount", mount).At(Vector3.Up * CameraHeight));
        // The tracker has an Object to add to only once the line above has attached it. The root
        // has no offset of its own, so it starts 1.5 above the player's origin.
        var cameraRoot = mount.Object.AddChild(new SceneObject("Camera Root"));
        player.With(
            new PlayerInputView
            {
                gameplayInputs = inputs,
                joysticksControllerTemplate = TouchControllers.Joysticks,
                touchZonesControllerTemplate = TouchControllers.TouchZones,
            },
            inputs,
            KeyBindings.Build(),
            new DeathCamera { cameraRoot = cameraRoot.Transform, mount = mount },
            new PlayerMovement
            {
                animationChangeRate = 15,
                CameraRoot = cameraRoot,
                CameraAngleOverride = 7,
                CameraLerp = 0.5f,
                LookAtMask = LayerMask.Of(Layers.NetworkPlayer),
            },
            new PlayerCameraView
            {
                cameraFollowingTransform = cameraRoot.Transform,
                thirdPersonCameraTemplate = PlayerCameras.Following,
                thirdPersonAimCameraTemplate = PlayerCameras.Aiming,
                crossHairCanvasTemplate = Crosshairs.Aiming,
            });
    }

    private static void AddAim(SceneObject player)
    {
        var target = player.AddChild(new SceneObject("Aim Target")).Transform;
        // The local player's layer is left out, so the aim passes through the player's own body to
        // what lies beyond.
        var solids = LayerMask.Of(Layers.Default, Layers.NetworkPlayer);
        player.Add(new PlayerAimSystem { targetTransform = target, cameraRayMask = solids, cameraRayDistance = 200 });
        // Networked leaves the female rig inactive, so without includeInactive its arms would get
        // no target.
        foreach (var arms in player.FindAllInChildren<ItemHoldingIK>(includeInactive: true))
            arms.aimTargetChanger.target = target;
    }

    private static void AddInventory(SceneObject player)
    {
        player.Get<PlayerAppearanceView>().PlayerInventoryCamera = player.AddChild(Portrait.Camera());
        player.Add(new PlayerInventoryView
        {
            inventoryInterfaceTemplate = InventoryScreens.Template,
            spawnPivotTransform = player.AddChild(new SceneObject("Drop Point").At(0, 1, 0.9f)).Transform,
        });
    }

    // The aim is cast from the camera, which stands 3.6 m behind the player.
    private static void AddHands(SceneObject player)
    {
        var inventory = player.Get<PlayerInventoryView>();
        // With the camera that far back, a ray of 7 reaches about 3.4 m past the player.
        inventory.interactionSystem = new InteractionSystem
        {
            inventoryView = inventory,
            cameraView = player.Get<PlayerCameraView>(),
            animator = player.Get<PlayerAnimator>(),
            interactableLayers = LayerMask.DefaultQuery.Without(Layers.LocalPlayer),
            rayCastDistance = 7,
        };
        // The interaction system that the inventory view holds is also added as a component, so
        // both use one instance.
        player.With(inventory.interactionSystem, new ModObjectView(), new InteractableCitizen(), new PlayerAutoPickupSystem());
    }

    private static void AddBuilding(SceneObject player) => player.Add(new PlayerBuildingView
    {
        BuildingAreaLayer = LayerMask.Of(Layers.BuildingArea),
        AvailableBlocks = BuildingBlocks.All,
        crossHairCanvasTemplate = Crosshairs.Building,
    });
}
