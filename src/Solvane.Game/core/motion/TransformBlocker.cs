/*
 * On every update, position, rotation and scale go through the same steps. The current vector is
 * read, a pinned one is built from the fixed values and the current values of the free axes, and
 * it is written back only if the two differ by more than the tolerance. Since the fields are read
 * each time, a switch or fixed value changed while running takes effect on the next update.
 */
namespace Solvane.HelpersModule.Scripts;

/// <summary>Pins chosen axes of its object's position, rotation and scale, and leaves the others free.</summary>
public class TransformBlocker : Component
{
    private const float Tolerance = 0.001f;

    /// <summary>
    /// Decides whether the fixed positions are measured from the parent or in the world; the
    /// current value is read and written in that same space.
    /// </summary>
    public bool useLocalPositions;
    public bool fixXPosition;
    public float fixedXPosition;
    public bool fixYPosition;
    public float fixedYPosition;
    public bool fixZPosition;
    public float fixedZPosition;

    public bool useLocalRotations;
    public bool fixXRotation;
    public float fixedXRotation;
    public bool fixYRotation;
    public float fixedYRotation;
    public bool fixZRotation;
    public float fixedZRotation;

    /// <summary>
    /// Scale has no such switch: it is pinned relative to the parent.
    /// </summary>
    public bool fixXScale;
    public float fixedXScale;
    public bool fixYScale;
    public float fixedYScale;
    public bool fixZScale;
    public float fixedZScale;

    protected override void OnUpdate()
    {
        PinPosition();
        PinRotation();
        PinScale();
    }

    private void PinPosition()
    {
        var current = useLocalPositions ? Transform.LocalPosition : Transform.Position;
        var pinned = new Vector3(
            fixXPosition ? fixedXPosition : current.X,
            fixYPosition ? fixedYPosition : current.Y,
            fixZPosition ? fixedZPosition : current.Z);
        // A free axis was copied from the current value and cannot differ, so with nothing fixed
        // the transform is not written to.
        if (!HasDrifted(current, pinned)) return;

        if (useLocalPositions) Transform.LocalPosition = pinned;
        else Transform.Position = pinned;
    }

    private void PinRotation()
    {
        var current = useLocalRotations ? Transform.LocalEulerAngles : Transform.EulerAngles;
        var pinned = new Vector3(
            fixXRotation ? fixedXRotation : current.X,
            fixYRotation ? fixedYRotation : current.Y,
            fixZRotation ? fixedZRotation : current.Z);
        if (!HasDrifted(current, pinned)) return;

        if (useLocalRotations) Transform.LocalEulerAngles = pinned;
        else Transform.EulerAngles = pinned;
    }

    private void PinScale()
    {
        var current = Transform.LocalScale;
        var pinned = new Vector3(
            fixXScale ? fixedXScale : current.X,
            fixYScale ? fixedYScale : current.Y,
            fixZScale ? fixedZScale : current.Z);
        if (HasDrifted(current, pinned)) Transform.LocalScale = pinned;
    }

    /// <summary>
    /// One axis is enough. Pinned at 2, a value of 2.0005 is left alone and 2.002 is put back.
    /// </summary>
    private static bool HasDrifted(Vector3 current, Vector3 pinned) =>
        Vector3.GreaterThanAny(Vector3.Abs(current - pinned), new Vector3(Tolerance));
}
