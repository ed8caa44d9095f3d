/*
 * Creates, switches and destroys the owner's virtual cameras, and passes crosshair changes on to
 * the canvas. ChangeCameraMode is the centre: it is called directly, by ConfigureOwned for the
 * starting mode, and by OnPropertyChangedHandler when the view model's mode changes. Copies that
 * the player does not own remove their crosshair and then this component.
 */
using System.ComponentModel;
using Solvane.Network;

namespace Solvane.Player;

/// <summary>The local player's cameras and crosshair. Each camera is made when it is first needed.</summary>
public sealed class PlayerCameraView : NetworkView
{
    public Transform cameraFollowingTransform = null!;
    public Template? firstPersonCameraTemplate;
    public Template thirdPersonCameraTemplate = null!;
    public Template thirdPersonAimCameraTemplate = null!;
    public Template crossHairCanvasTemplate = null!;

    private Crosshair _spawnedCrosshairCanvas = null!;

    /// <summary>The first-person camera. The mode is recorded, but the game has no such view.</summary>
    public SceneObject? FPCPI { get; private set; }

    /// <summary>The third-person camera.</summary>
    public SceneObject? TPCPI { get; private set; }

    /// <summary>The closer third-person camera, for aiming.</summary>
    public SceneObject? TPACPI { get; private set; }

    private PlayerCameraViewModel Cameras => (PlayerCameraViewModel)ViewModel;

    public void ActivateFirstPerson() => ChangeCameraMode(PlayerCameraMode.First);

    public void ActivateThirdPerson() => ChangeCameraMode(PlayerCameraMode.Third);

    public void ChangeCameraMode(PlayerCameraMode mode)
    {
        // A number cast to the enum without a matching name is ignored.
        if (!Enum.IsDefined(mode)) return;

        // An existing camera is reused, so a repeated call for the same mode, as the property
        // handler can cause, makes no second one.
        if (mode == PlayerCameraMode.Third) TPCPI = Switch(from: TPACPI, to: TPCPI ?? thirdPersonCameraTemplate.Create());
        if (mode == PlayerCameraMode.ThirdAim) TPACPI = Switch(from: TPCPI, to: TPACPI ?? thirdPersonAimCameraTemplate.Create());
        // For First neither switch above applies, so the camera in use stays on and only the mode
        // is recorded.
        Cameras.ChangeCameraMode(mode);
    }

    public void SetCrosshair(CrosshairMode mode, bool isRaised) => _spawnedCrosshairCanvas.SetMode(mode, isRaised);

    protected override void OnCreate()
    {
        ViewModel = new PlayerCameraViewModel();
        _spawnedCrosshairCanvas = crossHairCanvasTemplate.Create().Get<Crosshair>();
        SetCrosshair(CrosshairMode.Default, isRaised: false);
    }

    protected override void ConfigureOwned() => ChangeCameraMode(Cameras.CameraMode);

    protected override void ConfigureUnowned()
    {
        // OnCreate has already made the crosshair canvas by now, before ownership was considered,
        // so it has to go too.
        DestroyParts();
        Destroy();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DestroyParts();
    }

    protected override void OnPropertyChangedHandler(object? sender, PropertyChangedEventArgs change)
    {
        if (change.PropertyName == nameof(Cameras.CameraMode)) ChangeCameraMode(Cameras.CameraMode);
    }

    /// <summary>
    /// Turns the old camera off before the new one goes on. A null "from" means that the other
    /// camera was never made, as on the first switch.
    /// </summary>
    private SceneObject Switch(SceneObject? from, SceneObject to)
    {
        from?.Get<VirtualCamera>().LookAt = null;
        from?.IsActive = false;
        to.Get<VirtualCamera>().Follow = cameraFollowingTransform;
        to.IsActive = true;
        return to;
    }

    private void DestroyParts()
    {
        FPCPI?.Destroy();
        TPCPI?.Destroy();
        TPACPI?.Destroy();
        _spawnedCrosshairCanvas.Object.Destroy();
    }
}
