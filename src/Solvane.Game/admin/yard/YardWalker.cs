namespace Solvane.Yard;

/// <summary>Walks a character controller about by the keys. The right button or the arrows turn the view.</summary>
public sealed class YardWalker : Component
{
    private const float DegreesPerPixel = 0.25f;
    private const float DegreesPerPadUnit = 0.01f;
    private const float TurnRate = 120;
    private const float BodyTurnRate = 14;
    private const float SpeedChangeRate = 10;
    private const float Gravity = -15;
    private const float GroundPressure = -2;

    public Transform cameraRoot = null!;
    public Transform body = null!;
    public float walkSpeed = 3;
    public float sprintSpeed = 6;
    public float jumpSpeed = 6;
    public float yaw;
    public float pitch = 14;

    private CharacterController _controller = null!;
    private Vector3 _pace;
    private float _verticalSpeed;

    public void LookByPad(Vector2 look) => (yaw, pitch) = (yaw + look.X * DegreesPerPadUnit, pitch - look.Y * DegreesPerPadUnit);

    protected override void OnCreate() => _controller = Get<CharacterController>();

    protected override void OnUpdate()
    {
        Look(App.Input);
        Walk(App.Input);
    }

    private void Look(InputState input)
    {
        var drag = input.IsHeld(Key.MouseRight) ? input.MouseDelta * DegreesPerPixel : Vector2.Zero;
        yaw += drag.X + input.Axis(Key.Left, Key.Right) * TurnRate * Time.Delta;
        pitch = Math.Clamp(pitch - drag.Y + input.Axis(Key.Up, Key.Down) * TurnRate * Time.Delta, -30, 70);
        cameraRoot.Rotation = Quaternion.Euler(pitch, yaw, 0);
    }

    private void Walk(InputState input)
    {
        var keys = new Vector3(input.Axis(Key.A, Key.D), 0, input.Axis(Key.S, Key.W));
        var direction = Quaternion.Euler(0, yaw, 0) * keys.Normalized;
        var speed = input.IsHeld(Key.Shift) ? sprintSpeed : walkSpeed;
        _pace = Vector3.Lerp(_pace, direction * speed, Maths.Damping(SpeedChangeRate, Time.Delta));

        if (_controller.IsGrounded) _verticalSpeed = input.WasPressed(Key.Space) ? jumpSpeed : GroundPressure;
        else _verticalSpeed += Gravity * Time.Delta;

        _controller.Move((_pace with { Y = _verticalSpeed }) * Time.Delta);
        if (direction == Vector3.Zero) return;

        var facing = Quaternion.LookAlong(direction);
        body.Rotation = Quaternion.Blend(body.Rotation, facing, Maths.Damping(BodyTurnRate, Time.Delta));
    }
}
