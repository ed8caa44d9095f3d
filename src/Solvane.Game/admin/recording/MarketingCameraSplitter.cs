using Solvane.Player;

/// <summary>On G, hands the view and the keys from the local player to a recording camera, and back.</summary>
public sealed class MarketingCameraSplitter : Component
{
    public Template CameraReplacer = null!;
    public bool ReplacerIsActive;

    private SceneObject? _currentReplacer;

    protected override void OnUpdate()
    {
        if (!App.Input.WasPressed(Key.G) || PlayerManager.Instance?.Player.OrNone() is not { } player) return;

        ReplacerIsActive = !ReplacerIsActive;
        player.Get<ActionInput>().IsMuted = ReplacerIsActive;
        if (ReplacerIsActive) TakeOver(player);
        else HandBack(player);
    }

    private void TakeOver(SceneObject player)
    {
        var view = Camera.Main!.Transform;
        _currentReplacer = CameraReplacer.Create(view.Position, view.Rotation);

        var movement = player.Get<PlayerMovement>();
        (movement.MinMoveSpeed, movement.MaxMoveSpeed) = (0, 0);
    }

    private void HandBack(SceneObject player)
    {
        // It frees the cursor as it goes, which must happen before the player takes the cursor again.
        _currentReplacer?.IsActive = false;
        _currentReplacer?.Destroy();
        _currentReplacer = null;

        var inputs = player.Get<GameplayInputs>();
        inputs.SetCursorState(inputs.cursorLocked);
        player.Get<PlayerMovement>().ResetMoveSpeed();
    }
}
