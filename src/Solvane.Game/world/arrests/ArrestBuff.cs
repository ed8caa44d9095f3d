using Solvane;
using Solvane.AI;
using Solvane.Engine.Navigation;
using Solvane.Inventory;
using Solvane.Player;

/// <summary>
/// The arrest itself: while it is on someone they can do nothing, and are drawn along behind whoever leads them.
/// </summary>
public sealed class ArrestBuff : NetworkComponent
{
    private const float BodyRadius = 0.25f;

    /// <summary>Clear of kerbs and steps, and low enough to meet a counter.</summary>
    private const float HipHeight = 0.7f;

    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.Default, Layers.IgnoreRays);

    private bool _isNPC;
    private NPCAnimator _npcAnimator = null!;
    private NavAgent _npcNavAgent = null!;
    private float _npcAcceleration;
    private PlayerAnimator _playerAnimator = null!;
    private InteractionSystem _playerInteraction = null!;
    private PlayerInventoryView _playerInventory = null!;
    private PlayerMovement _playerMovement = null!;
    private Transform? _parentPlayer;
    private Vector3 _parentOffset;
    private float _lerpSpeed;

    private bool IsDeadCitizen => _isNPC && _npcAnimator.owner.State == NPCState.Dead;

    public void SetArrested(bool isArrested)
    {
        if (_isNPC) SetCitizenArrested(isArrested);
        else SetPlayerArrested(isArrested);
    }

    public void AttachToParent(Transform parent)
    {
        Log.Info("AttachToParent");
        _parentPlayer = parent;
        if (_isNPC) _npcNavAgent.Enabled = false;
    }

    public void DetachFromParent()
    {
        Log.Info("DetachFromParent");
        _parentPlayer = null;
        if (_isNPC) _npcNavAgent.Enabled = !IsDeadCitizen;
    }

    protected override void OnCreate()
    {
        (_parentOffset, _lerpSpeed) = (ArrestManager.Instance.offset, ArrestManager.Instance.lerpSpeed);
        _isNPC = Object.Tag == NPC.Tag;
        if (_isNPC)
        {
            _npcAnimator = Get<NPCAnimator>();
            _npcNavAgent = Get<NavAgent>();
            _npcAcceleration = _npcNavAgent.Acceleration;
            return;
        }

        _playerAnimator = Get<PlayerAnimator>();
        _playerInteraction = Get<InteractionSystem>();
        _playerInventory = Get<PlayerInventoryView>();
        _playerMovement = Get<PlayerMovement>();
    }

    protected override void OnEnable() => SetArrested(true);

    protected override void OnDisable()
    {
        if (Object.Exists()) SetArrested(false);
    }

    protected override void OnUpdate()
    {
        if (_parentPlayer is null || !_parentPlayer.Object.Exists() || IsDeadCitizen) return;

        var gap = FollowPoint(_parentPlayer) - Transform.Position;
        var share = Math.Clamp(Time.Delta * _lerpSpeed, 0, 1);
        Transform.Position += gap * share;
    }

    // With the leader's back to a wall or the sea, the usual place is one where a prisoner could be left for good.
    private Vector3 FollowPoint(Transform leader)
    {
        var way = leader.TransformPoint(_parentOffset) - leader.Position;
        var ray = new Ray(leader.Position + Vector3.Up * HipHeight, way.Normalized);
        var isBlocked = App.Physics.SphereCast(ray, BodyRadius, out var hit, way.Length(), Obstacles, Triggers.Ignore);
        return leader.Position + (isBlocked ? way.LimitedTo(hit.Distance) : way);
    }

    private void SetCitizenArrested(bool isArrested)
    {
        _npcNavAgent.Acceleration = isArrested ? 0 : _npcAcceleration;
        _npcNavAgent.ResetPath();
        _npcNavAgent.Enabled = !IsDeadCitizen;
        if (isArrested) _npcAnimator.HandleArrested();
        else _npcAnimator.HandleRevive();
    }

    private void SetPlayerArrested(bool isArrested)
    {
        // The inventory lets go too, and says so while it still can: its mark, and the saved game, would otherwise put the
        // item back in hand.
        if (_playerInteraction.Enabled)
        {
            _playerInteraction.UnequipItem();
            _playerInventory.InventoryViewModel.UnequipActiveCell();
            _playerInventory.InventoryViewModel.AnnounceQuietChange();
        }

        _playerAnimator.SetArrestedState(isArrested);
        _playerInteraction.Enabled = _playerInventory.Enabled = !isArrested;
        if (isArrested) _playerMovement.MinMoveSpeed = _playerMovement.MaxMoveSpeed = 0;
        else _playerMovement.ResetMoveSpeed();
    }
}
