/*
 * Compares the player's position with a start point about once a second and completes the task
 * when they are far enough apart.
 */
using Solvane.Player;

namespace Solvane.Tutorial;

/// <summary>Waits for the player to walk a few metres.</summary>
public sealed class MovingTutorial : PollingTask
{
    private const float CheckInterval = 1;

    public float distance = 3;

    private Transform _player = null!;
    private Vector3 _startPosition;

    public override void Run()
    {
        base.Run();
        _player = PlayerManager.Instance!.PlayerTransform!;
        _startPosition = _player.Position;
        CompleteWhen(HasWalked, CheckInterval);
    }

    private bool HasWalked()
    {
        // The straight line from the start counts, not the path walked: 4 metres out and 2 back
        // measure 2, which is not over 3.
        if (PlayerIsInCharge()) return Vector3.Distance(_player.Position, _startPosition) > distance;

        _startPosition = _player.Position;
        return false;
    }
}
