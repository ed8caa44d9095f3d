/*
 * The pace along the ground and the vertical speed are kept apart between frames. The pace eases
 * towards the direction of the keys, as seen from the yaw of the OrbitLook, while the vertical
 * speed is set on the ground and falls by gravity in the air. One Move per frame applies both, and
 * then the body, a separate transform, turns to face the way.
 */
using Solvane.Admin;

namespace Solvane.Yard;

/// <summary>Walks a character controller about by the keys.</summary>
public sealed class YardWalker : Component
{
    private const float BodyTurnRate = 14;
    private const float SpeedChangeRate = 10;
    private const float Gravity = -15;
    private const float GroundPressure = -2;

    public OrbitLook look = null!;
    public Transform body = null!;
    public float walkSpeed = 3;
    public float sprintSpeed = 6;
    public float jumpSpeed = 6;

    private CharacterController _controller = null!;
    private Vector3 _pace;
    private float _verticalSpeed;

    protected override void OnCreate() => _controller = Get<CharacterController>();

    protected override void OnUpdate()
    {
        var input = App.Input;
        var keys = new Vector3(input.Axis(Key.A, Key.D), 0, input.Axis(Key.S, Key.W));
        var direction = Quaternion.Euler(0, look.yaw, 0) * keys.Normalized;
        var speed = input.IsHeld(Key.Shift) ? sprintSpeed : walkSpeed;
        _pace = Vector3.Lerp(_pace, direction * speed, Maths.Damping(SpeedChangeRate, Time.Delta));

        // The slight downward speed keeps the controller in touch with the ground and stops
        // gravity from adding up there. A jump at 6 against a gravity of 15 rises about 6 * 6 / 30
        // = 1.2 units.
        if (_controller.IsGrounded) _verticalSpeed = input.WasPressed(Key.Space) ? jumpSpeed : GroundPressure;
        else _verticalSpeed += Gravity * Time.Delta;

        _controller.Move((_pace with { Y = _verticalSpeed }) * Time.Delta);
        // With no direction there is nothing to face, so the body keeps its last heading while the
        // pace runs out.
        if (direction == Vector3.Zero) return;

        var facing = Quaternion.LookAlong(direction);
        body.Rotation = Quaternion.Blend(body.Rotation, facing, Maths.Damping(BodyTurnRate, Time.Delta));
    }
}
