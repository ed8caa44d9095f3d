/*
 * Keeps a position and a rotation offset that move by springs to new values over several frames.
 * StartChangeOffsetBlend replaces the running blend with a routine on the given component, which
 * starts from wherever the offsets stand. PlayerArmIK reads the two properties and applies them to
 * the hand through Solver.
 */
namespace Solvane.Player;

/// <summary>Blends the offsets of a hand from its animated position and rotation.</summary>
public sealed class IKOffsetChanger
{
    private const float CloseEnough = 0.01f;

    public Vector3 positionOffset;
    public Vector3 rotationOffset;
    public float timeToChangeForOffset = 0.3f;

    private Routine? _blend;

    public FullBodySolver? Solver { get; private set; }
    public Vector3 PositionOffset => positionOffset;
    public Vector3 RotationOffset => rotationOffset;

    /// <param name="time">A negative time keeps the configured one.</param>
    public void Initialize(FullBodySolver? solver, float time)
    {
        Solver = solver;
        if (time >= 0) timeToChangeForOffset = time;
    }

    public void StartChangeOffsetBlend(Component runner, Vector3 position, Vector3 rotation)
    {
        // Two blends at once would pull the same fields towards different goals every frame.
        StopChangeOffsetBlend();

        // A culled character runs no routines, and nobody sees it jump.
        if (runner.Object.IsActiveInScene) _blend = runner.StartRoutine(Blend(runner.Time, position, rotation));
        else (positionOffset, rotationOffset) = (position, rotation);
    }

    public void StopChangeOffsetBlend()
    {
        _blend?.Stop();
        _blend = null;
    }

    private IEnumerator<Wait> Blend(Clock time, Vector3 position, Vector3 rotation)
    {
        Vector3 positionVelocity = default, rotationVelocity = default;
        // Both offsets must come within 0.01 of their goals before the loop ends. The assignment
        // after it removes that remainder, as a spring only nears its goal.
        while (Vector3.Distance(positionOffset, position) >= CloseEnough
            || Vector3.Distance(rotationOffset, rotation) >= CloseEnough)
        {
            positionOffset = Vector3.Spring(positionOffset, position, ref positionVelocity, timeToChangeForOffset, time.Delta);
            rotationOffset = Vector3.Spring(rotationOffset, rotation, ref rotationVelocity, timeToChangeForOffset, time.Delta);
            yield return Wait.NextFrame;
        }

        (positionOffset, rotationOffset) = (position, rotation);
    }
}
