/// <summary>Flies its object freely, for recording. With the cursor free it only coasts to a stop.</summary>
public sealed partial class SimpleCameraControl : Component
{
    private const float StickThreshold = 0.5f;
    private const float LeastAcceleration = 0.25f;
    private const float GreatestAcceleration = 25;
    private const float NarrowestView = 1;
    private const float WidestView = 120;

    /// <summary>Degrees of view for each notch of the wheel.</summary>
    private const float _translationSpeed = 2;

    public float fovSpeedMod = 5;

    /// <summary>Without it the wheel does nothing.</summary>
    public VirtualCamera? recordingCamera;
    public Key speedIncreaseKey = Key.Alt;
    public Key speedDecreaseKey = Key.Control;
    public float acceleration = 2;

    /// <summary>For each frame in which a speed key is held.</summary>
    public float accStep = 0.25f;
    public float accSprintMultiplier = 4;
    public float dampingCoefficient = 4;
    public bool focusOnEnable = true;

    /// <summary>
    /// The field of view to aim for. The camera is blended towards it from the first frame,
    /// whatever its own view was before the wheel is touched.
    /// </summary>
    private float _currFov = 90;
    /// <summary>
    /// In world space and per second. It outlives the frame, which is what lets the camera coast.
    /// </summary>
    private Vector3 velocity;
    private Key _pointerKey;

    /// <summary>The cursor is locked and hidden.</summary>
    public bool Focused
    {
        get => App.Input.IsCursorLocked;
        // The setter states a wish while the getter reads the lock itself, so don't count on
        // reading back a value just set.
        set => App.Input.WantsCursorLock = value;
    }

    protected override void OnEnable()
    {
        // The key that frees the pointer is a speed key here.
        (_pointerKey, App.Screens.PointerKey) = (App.Screens.PointerKey, Key.None);
        if (focusOnEnable) Focused = true;
    }

    /// <summary>
    /// Gives back the key that OnEnable put aside; without this the pointer could not be freed by
    /// it after recording.
    /// </summary>
    protected override void OnDisable() => (App.Screens.PointerKey, Focused) = (_pointerKey, false);

    /// <summary>
    /// The limits and angles of looking count from the rotation that the object has at this moment.
    /// </summary>
    protected override void OnStart() => InitSmoothRot();

    protected override void OnUpdate()
    {
        SpeedChangeControl();
        FovHandler();
        if (Focused) RotationHandler();
    }

    protected override void OnLateUpdate()
    {
        if (Focused) velocity += AccelerationVector() * Time.Delta;
        SetCursorState();

        // With a coefficient of 4, a frame of 0.02 s takes off 8% of the speed. The clamp makes a
        // frame of 0.25 s or longer stop the camera, where a larger share would throw it
        // backwards. Under steady thrust the speed settles near acceleration / dampingCoefficient,
        // so 2 / 4 gives about 0.5 units a second.
        velocity -= velocity * Maths.Clamp01(dampingCoefficient * Time.Delta);
        Transform.Position += velocity * Time.Delta;
    }

    /// <summary>
    /// A tilt beyond the threshold passes unscaled: 0.5 gives 0, but 0.6 gives 0.6.
    /// </summary>
    private static float Firm(float tilt) => MathF.Abs(tilt) > StickThreshold ? tilt : 0;

    private void SetCursorState()
    {
        if (Focused && App.Input.WasPressed(Key.Escape)) Focused = false;
        else if (App.Input.WasPressed(Key.MouseLeft)) Focused = true;
    }

    private void SpeedChangeControl()
    {
        var change = App.Input.Axis(speedDecreaseKey, speedIncreaseKey) * accStep;
        // The lower bound stays above zero, so slowing down can neither disable the flying keys
        // nor reverse them.
        acceleration = Math.Clamp(acceleration + change, LeastAcceleration, GreatestAcceleration);
    }

    private void FovHandler()
    {
        if (recordingCamera is null) return;

        // Over the screen the wheel leaves the zoom alone, but the blend below still runs towards
        // the last target.
        if (!App.Screens.IsMouseOverScreen)
            _currFov = Math.Clamp(_currFov + App.Input.Wheel * _translationSpeed, NarrowestView, WidestView);
        recordingCamera.FieldOfView = Maths.Blend(recordingCamera.FieldOfView, _currFov, Time.Delta * fovSpeedMod);
    }

    private Vector3 AccelerationVector()
    {
        var input = App.Input;
        var stick = input.TiltOf(Stick.Left);
        // Sign makes the stick all or nothing, like a key. Key and stick may add up to 2 on an
        // axis, which the normalizing below evens out, as it does the longer diagonals.
        var direction = new Vector3(input.Axis(Key.A, Key.D), input.Axis(Key.Q, Key.E), input.Axis(Key.S, Key.W))
            + new Vector3(MathF.Sign(Firm(stick.X)), 0, MathF.Sign(Firm(stick.Y)));
        var strength = input.IsHeld(Key.Shift) ? acceleration * accSprintMultiplier : acceleration;
        // The scale comes in after normalizing, so it does change the strength along each axis.
        return Transform.TransformDirection(direction.Normalized * Transform.Scale) * strength;
    }
}
