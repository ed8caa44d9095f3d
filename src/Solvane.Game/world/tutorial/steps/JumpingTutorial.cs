using Solvane.Player;

namespace Solvane.Tutorial;

/// <summary>Waits for the player to jump.</summary>
public sealed class JumpingTutorial : PollingTask
{
    private const float CheckInterval = 0.01f;

    private GameplayInputs _playerInputs = null!;
    private PlayerMovement? _movement;
    private bool _hasJumped;

    public override void Run()
    {
        base.Run();
        _playerInputs = PlayerManager.Instance!.Player!.Get<GameplayInputs>();
        _hasJumped = false;

        // A jump that leaves the ground clears the input's flag before any check could see it.
        _movement = _playerInputs.Get<PlayerMovement>();
        _movement.Jumped -= NoteJump;
        _movement.Jumped += NoteJump;
        CompleteAfter(WatchJump());
    }

    public override void Reset()
    {
        base.Reset();
        _movement?.Jumped -= NoteJump;
    }

    private void NoteJump() => _hasJumped = true;

    private IEnumerator<Wait> WatchJump()
    {
        do yield return Wait.Seconds(CheckInterval);
        while (!_hasJumped && !_playerInputs.jump);
    }
}
