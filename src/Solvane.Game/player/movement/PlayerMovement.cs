/*
 * Moves the local player each frame from the values in GameplayInputs. OnUpdate first settles the
 * vertical speed, then probes the ground, then hands the CharacterController one displacement
 * built from the horizontal and vertical speeds. Move picks a target speed, eases _speed towards
 * it, turns the body to the camera's yaw and feeds the animator. OnStart has to run first, as it
 * fetches the components that these steps and the camera code of this class use.
 */
using Solvane.Helpers;

namespace Solvane.Player;

/// <summary>Walks, sprints and jumps the local player. The body faces the way the camera does, and strafes.</summary>
public sealed partial class PlayerMovement : Component
{
    /// <summary>Keeps a standing character pressed to the ground.</summary>
    private const float GroundedVerticalSpeed = -2;

    private const float SpeedTolerance = 0.1f;
    private const int SpeedDecimals = 3;
    private const float _terminalVelocity = 53;

    public float MinMoveSpeed = 2;
    public float MaxMoveSpeed = 5;
    public float RotationSmoothTime = 0.12f;
    public float SpeedChangeRate = 10;
    public float JumpHeight = 1.2f;
    public float Gravity = -15;

    /// <summary>Seconds after landing before the next jump.</summary>
    public float JumpTimeout = 0.5f;

    public float FallTimeout = 0.15f;
    public PlayerAnimator? playerAnimator;
    public float animationChangeRate;
    public bool Grounded = true;

    private float _speed;
    private float _animationBlend;
    private float _targetRotation;
    /// <summary>
    /// Yaw of travel: the camera's yaw plus the heading of the input. The body turns to
    /// _targetRotation instead, which is how it strafes.
    /// </summary>
    private float _targetRotationWithCamera;
    private float _rotationVelocity;
    private float _verticalVelocity;
    private float _jumpTimeoutDelta;
    private float _fallTimeoutDelta;
    /// <summary>
    /// A point on the Time.Now clock. Each call of FaceCameraFor replaces it, so a later, shorter
    /// call can end the turning sooner.
    /// </summary>
    private double _facesCameraUntil;
    private CharacterController _controller = null!;
    private GameplayInputs _input = null!;
    private PlayerCameraView _cameraView = null!;
    private PlayerAppearanceView _appearanceView = null!;
    private Camera _mainCamera = null!;

    /// <summary>A jump has left the ground.</summary>
    public event Action? Jumped;

    public float DefaultMinMoveSpeed { get; private set; }
    public float DefaultMaxMoveSpeed { get; private set; }

    /// <summary>Lets a player walk again whose speeds were set to 0.</summary>
    public void ResetMoveSpeed() => (MinMoveSpeed, MaxMoveSpeed) = (DefaultMinMoveSpeed, DefaultMaxMoveSpeed);

    /// <summary>Has the body turn with the camera for a while, even if it stands still.</summary>
    public void FaceCameraFor(float seconds) => _facesCameraUntil = Time.Now + seconds;

    /// <summary>
    /// Remembers the configured speeds. Code that sets them to 0 must run after this, or
    /// ResetMoveSpeed would bring back 0.
    /// </summary>
    protected override void OnCreate() => (DefaultMinMoveSpeed, DefaultMaxMoveSpeed) = (MinMoveSpeed, MaxMoveSpeed);

    protected override void OnStart()
    {
        playerAnimator ??= Find<PlayerAnimator>();
        _controller = Get<CharacterController>();
        _input = Get<GameplayInputs>();
        _cameraView = Get<PlayerCameraView>();
        _appearanceView = Get<PlayerAppearanceView>();
        _mainCamera = Camera.Main!;
        (_jumpTimeoutDelta, _fallTimeoutDelta) = (JumpTimeout, FallTimeout);
    }

    protected override void OnUpdate()
    {
        // JumpAndFall works with the ground state of the previous frame, while Animate, at the end
        // of Move, sees the fresh one.
        JumpAndFall();
        Grounded = PhysicsHelpers.IsGrounded(
            Transform, _appearanceView.GroundedOffset, _appearanceView.GroundedRadius, _appearanceView.GroundLayers,
            playerAnimator);
        Move();
    }

    private void JumpAndFall()
    {
        if (Grounded)
        {
            _fallTimeoutDelta = FallTimeout;
            // Only a downward speed is reset, since a jump's upward speed must survive any frame
            // in which the probe still finds the ground.
            if (_verticalVelocity < 0) _verticalVelocity = GroundedVerticalSpeed;
            if (_input.jump && _jumpTimeoutDelta <= 0) Jump();
            if (_jumpTimeoutDelta >= 0) _jumpTimeoutDelta -= Time.Delta;
        }
        else
        {
            _jumpTimeoutDelta = JumpTimeout;
            if (_fallTimeoutDelta >= 0) _fallTimeoutDelta -= Time.Delta;
            // Drops a press made in the air, which could otherwise still be set on landing and
            // fire once the timeout ran out.
            _input.jump = false;
        }

        if (_verticalVelocity < _terminalVelocity) _verticalVelocity += Gravity * Time.Delta;
    }

    private void Jump()
    {
        // The speed that just reaches JumpHeight, from v² = 2gh: with 1.2 and -15 it is the root
        // of 36, so 6. A positive Gravity would give NaN.
        _verticalVelocity = MathF.Sqrt(JumpHeight * -2 * Gravity);
        _input.jump = false;
        playerAnimator?.SetJumpTrigger();
        Jumped?.Invoke();
    }

    private void Move()
    {
        var direction = _input.move.Normalized.AtHeight(0);
        Accelerate(TargetSpeed());
        var isAiming = _input.shouldRotateWithCamera || Time.Now < _facesCameraUntil;
        if (_input.move != Vector2.Zero || isAiming) TurnWithCamera(direction);

        // With neither input nor aiming the last heading stays, so the player slows down along the
        // way it was going.
        var heading = Quaternion.Euler(0, _targetRotationWithCamera, 0) * Vector3.Forward;
        _controller.Move((heading * _speed + Vector3.Up * _verticalVelocity) * Time.Delta);
        Animate(direction * _animationBlend);
    }

    private float TargetSpeed()
    {
        if (_input.move == Vector2.Zero) return 0;
        // On a phone the length of the input sets the speed: half a push with a maximum of 5 gives
        // 2.5, and sprint is not read.
        if (PlatformHelpers.IsPhone()) return _input.move.Length() * MaxMoveSpeed;

        return _input.sprint ? MaxMoveSpeed : MinMoveSpeed;
    }

    private void Accelerate(float targetSpeed)
    {
        var currentSpeed = _controller.Velocity.Flat.Length();
        var push = _input.analogMovement ? _input.move.Length() : 1;
        var blend = Time.Delta * SpeedChangeRate;
        // Within the tolerance the speed snaps to the target, so 4.95 becomes 5 instead of
        // creeping up in ever smaller steps.
        _speed = MathF.Abs(currentSpeed - targetSpeed) > SpeedTolerance
            ? MathF.Round(Maths.Blend(currentSpeed, targetSpeed * push, blend), SpeedDecimals)
            : targetSpeed;
        _animationBlend = Maths.Blend(_animationBlend, targetSpeed, blend);
    }

    private void TurnWithCamera(Vector3 direction)
    {
        _targetRotation = _mainCamera.Transform.EulerAngles.Y;
        _targetRotationWithCamera = _targetRotation + direction.Heading;
        var yaw = Maths.SpringAngle(
            Transform.EulerAngles.Y, _targetRotation, ref _rotationVelocity, RotationSmoothTime, Time.Delta);
        Transform.Rotation = Quaternion.Euler(0, yaw, 0);
    }

    private void Animate(Vector3 velocity)
    {
        if (playerAnimator is null) return;

        var blend = animationChangeRate * Time.Delta;
        playerAnimator.SetForwardValue(Maths.Blend(playerAnimator.GetForwardValue(), velocity.Z, blend));
        playerAnimator.SetRightValue(Maths.Blend(playerAnimator.GetRightValue(), velocity.X, blend));

        // On the ground the speed wavers with the frame time, and every wavering would be sent to all who can see the player.
        playerAnimator.SetVerticalValue(Grounded ? Math.Max(_verticalVelocity, GroundedVerticalSpeed) : _verticalVelocity);
    }
}
