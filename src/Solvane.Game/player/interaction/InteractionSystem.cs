using Solvane.Inventory;
using Solvane.Modding;

namespace Solvane.Player;

/// <summary>What a player aims at and what the player holds. Only the owner aims; every client builds the held item.</summary>
public sealed partial class InteractionSystem : NetworkComponent, IDeathAffected, IGenderAffected, IInputUIAffected
{
    public PlayerInventoryView inventoryView = null!;
    public PlayerCameraView cameraView = null!;
    public PlayerAnimator animator = null!;

    private Transform? _cameraTransform;
    private GameplayInputs _playerInputs = null!;
    private ModObjectView _itemView = null!;
    private bool _isDead;

    public void HandleDeath()
    {
        _isDead = true;
        DropEquippedItem();
    }

    public void HandleRevive() => _isDead = false;

    protected override void OnCreate()
    {
        _cameraTransform = Camera.Main?.Transform;
        if (_cameraTransform is null) Log.Error("Can't find main camera.", Object);

        _playerInputs = Get<GameplayInputs>();
        _itemView = Get<ModObjectView>();
    }

    protected override void OnEnable() => _playerInputs.onAdditionalActionPressed += ToggleRaised;

    protected override void OnDisable()
    {
        _playerInputs.onAdditionalActionPressed -= ToggleRaised;
        Hover(null);
        ShowButtons();
    }

    protected override void OnUpdate()
    {
        if (!IsLocalPlayer) return;

        Hover(_isDead ? null : FindAimedAt());
        ShowButtons();
        if (_playerInputs.interact) Interact();
    }

    // A press counts for one frame, in which the held item's behaviours see it too.
    protected override void OnLateUpdate() => _playerInputs.interact = _playerInputs.interactSelf = false;
}
