using Solvane.Helpers;

namespace Solvane.Player;

// Turning the camera round the player.
public sealed partial class PlayerMovement
{
    private const float LeastLookSquared = 0.01f;
    private const float AimAssistSlowdown = 0.2f;
    private const float AimAssistRadius = 0.2f;
    private const float AimAssistRange = 20;

    /// <summary>What the cameras follow; it carries their yaw and pitch.</summary>
    public SceneObject CameraRoot = null!;

    public float TopClamp = 70;
    public float BottomClamp = -30;
    public float CameraAngleOverride;
    public bool LockCameraPosition;

    /// <summary>On a phone, the share of the way back inside the limits that the camera goes in a frame.</summary>
    public float CameraLerp;

    /// <summary>What slows the aim down as it passes over.</summary>
    public LayerMask LookAtMask;

    private float _cameraYaw;
    private float _cameraPitch;

    protected override void OnLateUpdate()
    {
        if (_input.look.LengthSquared() >= LeastLookSquared && !LockCameraPosition)
        {
            var turn = _input.look * Time.Delta * (IsAimingAtTarget() ? AimAssistSlowdown : 1);
            _cameraYaw += turn.X;
            _cameraPitch += turn.Y;
        }

        var (yaw, pitch) = (_cameraYaw % 360, Math.Clamp(_cameraPitch, BottomClamp, TopClamp));
        _cameraYaw = yaw;
        _cameraPitch = PlatformHelpers.IsPhone() ? Maths.BlendAngle(_cameraPitch, pitch, CameraLerp) : pitch;
        CameraRoot.Transform.Rotation = Quaternion.Euler(_cameraPitch + CameraAngleOverride, _cameraYaw, 0);
    }

    private bool IsAimingAtTarget()
    {
        if (_cameraView.TPACPI is not { IsActive: true }) return false;

        var aim = _mainCamera.ScreenPointToRay(_mainCamera.PixelSize / 2);
        if (!App.Physics.SphereCast(aim, AimAssistRadius, out var target, AimAssistRange, LookAtMask)) return false;

        // To the middle of the target: a character's own position is at its feet, where the ground would hide it.
        var sightLine = new Ray(aim.Origin, target.Collider.Bounds.Center - aim.Origin);
        var allButThePlayer = LayerMask.All.Without(Object.Layer);
        return App.Physics.Raycast(sightLine, out var nearest, AimAssistRange, allButThePlayer, Triggers.Ignore)
            && nearest.Object == target.Object;
    }
}
