using Solvane.Helpers;

/// <summary>Which block the player is about to place, and on which slot.</summary>
public sealed class PlayerBuildingViewModel(IEnumerable<Template> availableBlocks) : BaseViewModel
{
    private const int _interactableDistance = 15;

    private readonly Camera? _mainCamera = Camera.Main;

    public LayerMask CameraRayMask { get; set; }
    public bool IsBuilding { get; set; }
    public List<Template> AvailableBlocks { get; } = [.. availableBlocks];
    public Template? SelectedBlock { get; private set; }

    /// <summary>The slot that the camera looks at.</summary>
    public SceneObject? BlockHighlightCollider { get; private set; }

    public Template SelectBlock() => SelectedBlock = App.Current.Random.Pick(AvailableBlocks);

    public void UpdateHighlightPosition() =>
        BlockHighlightCollider = CameraHelpers.GetCameraRaycast(_mainCamera!, _interactableDistance, CameraRayMask).Hit
            is { IsHit: true } hit
            ? hit.Object
            : null;
}
