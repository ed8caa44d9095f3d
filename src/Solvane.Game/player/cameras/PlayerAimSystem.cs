/*
 * Casts a ray from the camera each frame on the local player and puts the target on what it hits.
 * The pitch goes to the server by CmdAim, and the synced value makes PlaceTargetByPitch set the
 * target on the copies.
 */
namespace Solvane.Player;

/// <summary>Keeps the aim target where the local player's camera looks. Other copies follow only how high that is.</summary>
public sealed partial class PlayerAimSystem : NetworkComponent
{
    /// <summary>The least change of pitch, in degrees, that is worth telling the others.</summary>
    private const int PitchStep = 3;

    private const float EyeHeight = 1.5f;

    public Transform targetTransform = null!;
    public LayerMask cameraRayMask;
    public float cameraRayDistance = 100;

    private Camera? _mainCamera;
    private GameplayInputs? _inputs;
    private sbyte _reportedPitch;

    [Synced(nameof(PlaceTargetByPitch))] private partial sbyte _pitch { get; set; }

    protected override void OnCreate()
    {
        _mainCamera = Camera.Main;
        _inputs = Find<GameplayInputs>();
        PlaceTargetByPitch();
    }

    protected override void OnUpdate()
    {
        if (!IsLocalPlayer || _mainCamera is null) return;

        var aim = new Ray(_mainCamera.Transform.Position, _mainCamera.Transform.Forward);
        var isOnSomething = App.Physics.Raycast(aim, out var hit, cameraRayDistance, cameraRayMask, Triggers.Ignore);
        // With nothing hit, the target hangs in the air at the full ray distance.
        targetTransform.Position = isOnSomething ? hit.Point : aim.At(cameraRayDistance);
        if (_inputs is { shouldRotateWithCamera: true }) ReportPitch();
    }

    private void ReportPitch()
    {
        var pitch = (sbyte)Maths.TurnBetween(0, _mainCamera!.Transform.EulerAngles.X);
        // The comparison is with the last pitch sent, so slow turning adds up: after 10, a pitch
        // of 12 is held back and 13 is sent.
        if (Math.Abs(pitch - _reportedPitch) >= PitchStep) CmdAim(_reportedPitch = pitch);
    }

    [Command] private partial void CmdAim(sbyte pitch);

    private void OnCmdAim(NetworkConnection sender, sbyte pitch) => _pitch = pitch;

    /// <summary>
    /// In the player's own space, pitch 0 puts the target 1.5 up and, by default, 100 ahead.
    /// </summary>
    private void PlaceTargetByPitch() => targetTransform.LocalPosition =
        Vector3.Up * EyeHeight + Quaternion.Euler(_pitch, 0, 0) * Vector3.Forward * cameraRayDistance;
}
