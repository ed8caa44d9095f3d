namespace Solvane.Player;

/// <summary>How the game drives a player's animator. The owner's values reach the other peers by themselves.</summary>
public sealed partial class PlayerAnimator : NetworkComponent, IDeathAffected
{
    public Animator animator = null!;
    public NetworkAnimator networkAnimator = null!;

    private static readonly int _stateHash = Animator.IdOf("state");
    private static readonly int _rightHash = Animator.IdOf("right");
    private static readonly int _forwardHash = Animator.IdOf("forward");
    private static readonly int _verticalHash = Animator.IdOf("vertical");
    private static readonly int _groundedHash = Animator.IdOf("isGrounded");
    private static readonly int _jumpHash = Animator.IdOf("jumpTrigger");
    private static readonly int _itemTypeHash = Animator.IdOf("itemType");
    private static readonly int _raiseItemHash = Animator.IdOf("isItemRaised");
    private static readonly int _interactionHash = Animator.IdOf("itemInteractionTrigger");
    private static readonly int _showBufferHash = Animator.IdOf("showBufferTrigger");
    private static readonly int _itemUseHash = Animator.IdOf("itemUseTrigger");
    private static readonly int _arrestedHash = Animator.IdOf("isArrested");
    private static readonly int _eatHash = Animator.IdOf("eatTrigger");

    /// <summary>Known on every peer, which a player's health is not.</summary>
    public bool ShowsDeath => animator.GetInteger(_stateHash) == (int)PlayerAnimationState.Dead;

    private bool IsAnothersPlayer => (IsServer || IsClient) && !IsOwned;

    public void SetAnimationState(PlayerAnimationState newState)
    {
        // The owner's next values would overwrite a change of the server's copy.
        if (IsServer && IsAnothersPlayer) TargetSetAnimationState(Owner, (int)newState);
        else animator.SetInteger(_stateHash, (int)newState);
    }

    public void SetAnimationItemType(PlayerAnimationItemType newType) => animator.SetInteger(_itemTypeHash, (int)newType);

    public void SetItemRaisedState(bool isRaised) => animator.SetBool(_raiseItemHash, isRaised);

    public void SetArrestedState(bool isArrested) => animator.SetBool(_arrestedHash, isArrested);

    public void SetGroundedState(bool isGrounded) => animator.SetBool(_groundedHash, isGrounded);

    public void SetRightValue(float speed) => animator.SetFloat(_rightHash, speed);

    public void SetForwardValue(float speed) => animator.SetFloat(_forwardHash, speed);

    public void SetVerticalValue(float speed) => animator.SetFloat(_verticalHash, speed);

    public float GetRightValue() => animator.GetFloat(_rightHash);

    public float GetForwardValue() => animator.GetFloat(_forwardHash);

    public float GetVerticalValue() => animator.GetFloat(_verticalHash);

    public PlayerAnimationItemType GetAnimationItemType() => (PlayerAnimationItemType)animator.GetInteger(_itemTypeHash);

    public void SetJumpTrigger() => SetTrigger(_jumpHash);

    public void SetInteractionTrigger() => SetTrigger(_interactionHash);

    public void SetShowBufferTrigger() => SetTrigger(_showBufferHash);

    public void SetItemUseTrigger() => SetTrigger(_itemUseHash);

    /// <summary>Fired just before the interaction trigger, it takes the held item to the mouth instead of reaching out.</summary>
    public void SetEatTrigger() => SetTrigger(_eatHash);

    public void SetTrigger(int triggerHash)
    {
        // An item's effects run on every peer. All get the owner's trigger, and their own would play it a second time.
        if (!IsAnothersPlayer) networkAnimator.SetTrigger(triggerHash);
    }

    public void HandleDeath()
    {
        SetItemRaisedState(false);
        SetAnimationState(PlayerAnimationState.Dead);
    }

    public void HandleRevive() => SetAnimationState(PlayerAnimationState.Walking);

    [TargetCall] private partial void TargetSetAnimationState(NetworkConnection? connection, int newState);

    private void OnTargetSetAnimationState(int newState) => animator.SetInteger(_stateHash, newState);
}
