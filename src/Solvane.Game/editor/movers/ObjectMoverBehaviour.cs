/*
 * Eases position, rotation and scale in three separate routines, so each can be switched off,
 * restarted or finished on its own. ChangeObjectsTransform starts them through Restart, and Motion
 * advances its one property each frame until the tolerance is met or isMovingAllowed is cleared.
 * The goal is read anew each frame, but only until arrival.
 */
namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Glides an object towards the pose of another, which may itself be moving.</summary>
public class ObjectMoverBehaviour : Component
{
    public Transform objectTransform = null!;

    /// <summary>The share of the way that is left, in a second, for a caller that gives no speed.</summary>
    public float moveSpeed = 3;

    /// <summary>
    /// These three switches are read when a move starts; clearing one later does not stop a motion
    /// that is running.
    /// </summary>
    public bool isPositionChangeable = true;
    public float positionDelta = 0.01f;
    public bool isRotationChangeable = true;
    public float rotationDelta = 0.01f;
    public bool isScaleChangeable = true;
    public float scaleDelta = 0.001f;

    /// <summary>Clearing it ends the running motions for good.</summary>
    public bool isMovingAllowed = true;

    private Routine? _moving, _turning, _scaling;

    public void ChangeObjectsTransform(Transform newTransform, float speed = 0)
    {
        if (speed <= 0) speed = moveSpeed;

        // The closures hold these locals, so assigning objectTransform later does not redirect a
        // running motion.
        var (moved, goal) = (objectTransform, newTransform);
        if (isPositionChangeable)
        {
            Restart(ref _moving, speed,
                hasArrived: () => Vector3.Distance(moved.Position, goal.Position) <= positionDelta,
                advance: share => moved.Position = Vector3.Lerp(moved.Position, goal.Position, share));
        }

        if (isRotationChangeable)
        {
            Restart(ref _turning, speed,
                hasArrived: () => Quaternion.Angle(moved.Rotation, goal.Rotation) < rotationDelta,
                advance: share => moved.Rotation = Quaternion.Lerp(moved.Rotation, goal.Rotation, share));
        }

        if (isScaleChangeable)
        {
            Restart(ref _scaling, speed,
                hasArrived: () => Vector3.Distance(moved.LocalScale, goal.LocalScale) < scaleDelta,
                advance: share => moved.LocalScale = Vector3.Lerp(moved.LocalScale, goal.LocalScale, share));
        }
    }

    private void Restart(ref Routine? motion, float speed, Func<bool> hasArrived, Action<float> advance)
    {
        // Without this stop, two routines would pull the same property towards different goals.
        motion?.Stop();
        motion = StartRoutine(Motion(speed, hasArrived, advance));
    }

    private IEnumerator<Wait> Motion(float speed, Func<bool> hasArrived, Action<float> advance)
    {
        while (isMovingAllowed && !hasArrived())
        {
            // At speed 3 a frame of 0.02 s covers 0.06 of the remaining way, so the motion slows
            // as it nears. The clamp prevents overshoot: a frame of 0.5 s gives 1.5, cut to 1.
            advance(Maths.Clamp01(Time.Delta * speed));
            yield return Wait.NextFrame;
        }
    }
}
