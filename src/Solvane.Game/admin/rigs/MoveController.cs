/// <summary>Moves a bare character controller by the walking axes, with gravity, jumping and running.</summary>
public sealed class MoveController : Component
{
    /// <summary>Keeps a standing character pressed to the ground.</summary>
    private const float GroundedVerticalSpeed = -2;

    public float movementSpeed;

    /// <summary>The height of a jump, in metres.</summary>
    public float jumpSpeed;

    /// <summary>The speed that Shift adds.</summary>
    public float runMultiplier;
    public float gravity = -9.81f;

    private Vector3 velocity;
    private CharacterController characterController = null!;

    protected override void OnCreate() => characterController = Get<CharacterController>();

    protected override void OnUpdate()
    {
        var input = App.Input;
        if (characterController.IsGrounded && velocity.Y < 0) velocity.Y = GroundedVerticalSpeed;

        var move = Transform.Right * input.Axis(InputState.Horizontal) + Transform.Forward * input.Axis(InputState.Vertical);
        var speed = input.IsHeld(Key.Shift) ? movementSpeed + runMultiplier : movementSpeed;
        velocity.Y += gravity * Time.Delta;

        // One move for all: the controller counts as grounded only after a move that presses it down.
        characterController.Move((move * speed + velocity) * Time.Delta);
        if (input.IsHeld(Key.Space) && characterController.IsGrounded) velocity.Y = MathF.Sqrt(jumpSpeed * -2 * gravity);
    }
}
