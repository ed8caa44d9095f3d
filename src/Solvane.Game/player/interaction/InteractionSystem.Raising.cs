/*
 * Keeps the raised state in step between the owner and the other copies of the player. The owner's
 * toggle goes through RaiseItem or LowerItem, which show the pose, raise a signal and call
 * SetAiming; that switches the camera and tells the server by command. On the other copies a
 * change of the synced flag runs the same two methods, which stop after the pose.
 */
namespace Solvane.Player;

// Raising the held item to aim it, and lowering it again.
public sealed partial class InteractionSystem
{
    private const float HipFireSeconds = 0.8f;

    /// <summary>Raised on the owner's client only, like <see cref="onLowerItem"/>.</summary>
    public readonly Signal onRaiseItem = new();
    public readonly Signal onLowerItem = new();

    private Routine? _loweringAfterShot;

    /// <summary>
    /// The flag can be true with nothing raisable in hand, so both are checked.
    /// </summary>
    public bool IsItemRaised => _isItemRaised && RaisableItem is not null;

    private ItemHoldingSettings? RaisableItem => _holdingSettings is { canRaiseItem: true } ? _holdingSettings : null;

    [Synced(nameof(OnItemRaisedChanged))] private partial bool _isItemRaised { get; set; }

    public void RaiseItem()
    {
        if (RaisableItem is null) return;

        ShowRaised();
        if (!IsLocalPlayer) return;

        onRaiseItem.Raise();
        SetAiming(true);
    }

    public void LowerItem()
    {
        ShowLowered();
        if (!IsLocalPlayer) return;

        onLowerItem.Raise();
        SetAiming(false);
    }

    /// <summary>Jerks the held gun up. A lowered one is brought to aim for a moment, without the closer camera.</summary>
    public void ShowShot(float climb)
    {
        _holdingIK?.Recoil(climb);
        if (_isItemRaised) return;

        ShowRaised();
        // Each shot restarts the timer: shots at 0 and 0.5 seconds lower the gun at 1.3. If it has
        // been raised to aim meanwhile, the flag keeps it up.
        _loweringAfterShot?.Stop();
        _loweringAfterShot = this.After(HipFireSeconds, () =>
        {
            if (!_isItemRaised) ShowLowered();
        });
    }

    private void ToggleRaised()
    {
        _isItemRaised = !_isItemRaised;
        FollowRaisedState();
    }

    private void FollowRaisedState()
    {
        if (_isItemRaised) RaiseItem();
        else LowerItem();
    }

    private void ShowRaised()
    {
        if (RaisableItem is null) return;

        animator.SetItemRaisedState(true);
        _holdingIK?.RaiseCurrentItem();
    }

    private void ShowLowered()
    {
        animator.SetItemRaisedState(false);
        _holdingIK?.LowerCurrentItem();
    }

    private void SetAiming(bool isAiming)
    {
        cameraView.ChangeCameraMode(isAiming ? PlayerCameraMode.ThirdAim : PlayerCameraMode.Third);
        // The owner sets its own copy at once. OnItemRaisedChanged ignores the owner, so the
        // change does not lead back into here.
        _isItemRaised = isAiming;
        CmdUpdateItemRaisedState(isAiming);
        _playerInputs.shouldRotateWithCamera = isAiming;
    }

    [Command] private partial void CmdUpdateItemRaisedState(bool newState);

    private void OnCmdUpdateItemRaisedState(NetworkConnection sender, bool newState) => _isItemRaised = newState;

    private void OnItemRaisedChanged()
    {
        if (!IsLocalPlayer) FollowRaisedState();
    }
}
