// The view turns by the mean of the last frames' angles, which takes the hand's tremor out of the footage.
public sealed partial class SimpleCameraControl
{
    private const float FullTurn = 360;

    public RotationAxes axes = RotationAxes.MouseXAndY;
    public float sensitivityX = 1;
    public float sensitivityY = 1;
    public float minimumX = -FullTurn;
    public float maximumX = FullTurn;
    public float minimumY = -FullTurn;
    public float maximumY = FullTurn;

    /// <summary>One more than the number of frames that are averaged.</summary>
    public float frameCounter = 20;

    private readonly List<float> rotArrayX = [];
    private readonly List<float> rotArrayY = [];
    /// <summary>
    /// This sum and the next are in degrees from originalRotation, before averaging and clamping.
    /// The lists keep recent values of these sums, not single turns.
    /// </summary>
    private float rotationX;
    private float rotationY;
    private float rotAverageX;
    private float rotAverageY;
    private Quaternion originalRotation;

    public enum RotationAxes { MouseXAndY, MouseX, MouseY }

    /// <summary>
    /// The remainder keeps its sign, so 370 becomes 10 and -370 becomes -10 before the limits
    /// apply.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) => Math.Clamp(angle % FullTurn, min, max);

    private void InitSmoothRot()
    {
        // Frozen on top of the constraints already set, so that physics does not turn a camera
        // that has a body.
        Find<Rigidbody>()?.Constraints |= BodyConstraints.FreezeRotation;
        originalRotation = Transform.Rotation;
    }

    private void RotationHandler()
    {
        var turn = new Vector2(App.Input.Axis("Mouse X"), App.Input.Axis("Mouse Y"));
        var stick = App.Input.TiltOf(Stick.Right);
        // The stick counts only when both axes are in use; the modes with one axis listen to the
        // mouse alone.
        if (axes == RotationAxes.MouseXAndY) turn += new Vector2(Firm(stick.X), Firm(stick.Y));

        if (axes != RotationAxes.MouseY) rotationX += turn.X * sensitivityX;
        if (axes != RotationAxes.MouseX) rotationY += turn.Y * sensitivityY;
        rotAverageX = ClampAngle(MeanWith(rotationX, rotArrayX), minimumX, maximumX);
        rotAverageY = ClampAngle(MeanWith(rotationY, rotArrayY), minimumY, maximumY);

        // Built anew from the starting rotation in each frame, so rounding errors do not pile up.
        var rotation = originalRotation * Quaternion.Euler(-rotAverageY, rotAverageX, 0);
        if (axes == RotationAxes.MouseXAndY)
        {
            CutOffRotationWithinLimits();
            // Turning about the axes of a tilted starting rotation brings in roll, which is taken
            // out here to keep the horizon level.
            rotation = Quaternion.Euler(rotation.EulerAngles with { Z = 0 });
        }

        Transform.Rotation = rotation;
    }

    /// <summary>Pushing on against a limit must not store up a turn that has to be unwound.</summary>
    private void CutOffRotationWithinLimits()
    {
        // With a minimum of -60, a sum that has run on to -75 goes back to -60 once the mean is at
        // the limit.
        if (rotAverageY <= minimumY) rotationY = minimumY;
        else if (rotAverageY >= maximumY) rotationY = maximumY;
    }

    private float MeanWith(float newest, List<float> recent)
    {
        recent.Add(newest);
        // With a frameCounter of 20 the twentieth value pushes out the first, which leaves 19. The
        // second condition keeps the newest value when frameCounter is 1 or less, as an empty list
        // has no average.
        if (recent.Count >= frameCounter && recent.Count > 1) recent.RemoveAt(0);
        return recent.Average();
    }
}
