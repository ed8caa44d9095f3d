/*
 * PlayAnimation hides the menu, blocks its movement, and hands animationDuration to the swapper,
 * the camera and the timer for Return, so that all three share one length. Return then sends the
 * camera back, frees the menu and grows it again.
 */
namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Stages a change of gender.</summary>
public abstract class GenderChangeAbstractAnimation : Component
{
    public abstract void PlayAnimation();
}

/// <summary>The menu shrinks away and the camera looks to the door, while the two characters change places.</summary>
public sealed class GenderChangeAnimationWithDoorAndCamera : GenderChangeAbstractAnimation
{
    public MenuMover menuMover = null!;
    public bool isMenuJigglerActive = true;
    public Jiggle wholeMenuJiggler = null!;
    public CharactersPlaceSwapper swapper = null!;
    public bool isCameraAnimationActive = true;
    public float animationDuration = 1;
    public Transform genderChangeCameraPosition = null!;
    public Transform defaultCameraPosition = null!;
    public CameraMover cameraMover = null!;

    private MenuController _menuController = null!;

    public override void PlayAnimation()
    {
        if (!Enabled) return;

        // With the jiggler on, the change to the general tab is left to JigglingAnimationShrinked,
        // so that it need not happen while the menu is still in full view.
        if (isMenuJigglerActive) wholeMenuJiggler.Shrink();
        else _menuController.ChangeToGeneral();

        // Stays off until Return, so that the menu mover is held while the camera is at the door.
        menuMover.isMovingAllowed = false;
        swapper.StartSwappingAnimation(animationDuration);
        if (isCameraAnimationActive) cameraMover.MoveCamera(genderChangeCameraPosition, animationDuration);
        this.After(animationDuration, Return);
    }

    public void JigglingAnimationShrinked() => _menuController.ChangeToGeneral();

    protected override void OnStart() => _menuController = MenuController.Obj!;

    private void Return()
    {
        cameraMover.MoveCamera(defaultCameraPosition);
        menuMover.isMovingAllowed = true;
        wholeMenuJiggler.Grow();
    }
}
