/*
 * Runs building mode for the owning player, with the view model holding the mode, the chosen block
 * and the slot looked at. ConfigureOwned hooks up the inputs, and ChangeCrossHairState enters or
 * leaves the mode, making or destroying the ghost block. While the ghost exists, OnUpdate moves it
 * to the slot under the camera, and PlaceBlock creates the real block on that same slot.
 */
using Solvane.Network;
using Solvane.Player;

namespace Solvane.Building;

/// <summary>Lets the local player put blocks on the building site's slots. They are neither shared nor saved.</summary>
public sealed class PlayerBuildingView : NetworkView
{
    private const float PreviewOpacity = 0.55f;

    public LayerMask BuildingAreaLayer;
    public Template[] AvailableBlocks = [];
    public Template crossHairCanvasTemplate = null!;

    private SceneObject _spawnedCrossHairCanvas = null!;
    private ActionInput? _keys;
    private SceneObject? _blockHighlight;

    private PlayerBuildingViewModel Building => (PlayerBuildingViewModel)ViewModel;

    public void ChangeCrossHairState(bool newState)
    {
        _spawnedCrossHairCanvas.IsActive = Building.IsBuilding = newState;
        _blockHighlight?.Destroy();
        // A block is picked at random on entering the mode and stays the same for each placement
        // until the mode is entered again.
        _blockHighlight = newState ? CreatePreview(Building.SelectBlock()) : null;
    }

    public void PlaceBlock()
    {
        // The nested pattern also fails when no slot is looked at, so nothing is placed then.
        if (Building is { IsBuilding: true, SelectedBlock: { } block, BlockHighlightCollider.Transform: var slot })
            block.Create(slot.Position, slot.Rotation);
    }

    protected override void OnCreate()
    {
        ViewModel = new PlayerBuildingViewModel(AvailableBlocks) { CameraRayMask = BuildingAreaLayer };
        _spawnedCrossHairCanvas = crossHairCanvasTemplate.Create();
    }

    protected override void ConfigureOwned()
    {
        _keys = Find<ActionInput>();
        var inputs = Get<GameplayInputs>();
        inputs.onBuildingStateChanged += ChangeCrossHairState;
        inputs.onBuildingPlace += PlaceBlock;
        // IsBuilding starts out false, so this switches off the crosshair canvas that OnCreate
        // made.
        ChangeCrossHairState(Building.IsBuilding);
    }

    protected override void OnUpdate()
    {
        if (_keys is { IsMuted: true }) return;

        if (App.Input.WasPressed(Key.B)) ChangeCrossHairState(!Building.IsBuilding);
        if (_blockHighlight is null) return;

        // The slot is looked up before the key is read, so that a block lands where the ghost is
        // shown in this frame.
        Building.UpdateHighlightPosition();
        var slot = Building.BlockHighlightCollider?.Transform;
        _blockHighlight.IsActive = slot is not null;
        if (slot is not null) _blockHighlight.Transform.SetPose(slot.Position, slot.Rotation);
        if (App.Input.WasPressed(Key.E)) PlaceBlock();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _spawnedCrossHairCanvas.Destroy();
        _blockHighlight?.Destroy();
    }

    /// <summary>A hidden ghost of the block, which one can see and walk through.</summary>
    private SceneObject CreatePreview(Template block)
    {
        var preview = block.Build();
        // It stays hidden until OnUpdate has found a slot to put it on.
        preview.IsActive = false;
        foreach (var collider in preview.FindAllInChildren<Collider>()) collider.Destroy();
        foreach (var renderer in preview.FindAllInChildren<Renderer>())
        {
            renderer.Shadows = ShadowCasting.Off;
            renderer.Materials = [.. renderer.Materials.Select(SeeThrough)];
        }

        return App.Scenes.Add(preview);
    }

    /// <summary>
    /// The copy made by "with" leaves the block's own material opaque.
    /// </summary>
    private static Material SeeThrough(Material material) =>
        material with { Blending = Blending.Transparent, Color = material.Color.WithAlpha(PreviewOpacity) };
}
