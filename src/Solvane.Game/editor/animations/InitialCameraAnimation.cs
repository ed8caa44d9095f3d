/*
 * OnStart puts the camera at its starting pose and takes the menu out of its parent.
 * OnCharacterInitializedHandler later starts the flight, attaches the menu to this object and
 * turns the current character, so it has to run after OnStart.
 */
namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>The intro: once the characters are loaded the camera flies in, and the menu after it.</summary>
public sealed class InitialCameraAnimation : Component
{
    private const float FlightSpeed = 2.25f;
    private const float MenuDelay = 0.3f;

    private static readonly int Turn = Animator.IdOf("Turn");

    public Transform startCameraPosition = null!;
    public Transform generalCameraPosition = null!;
    public CameraMover cameraMover = null!;
    public SceneObject customMenu = null!;
    public MenuMover menuMover = null!;
    public Transform generalMenuPosition = null!;
    public GenderController genderController = null!;

    private Transform _mainCameraTransform = null!;

    public void OnCharacterInitializedHandler()
    {
        cameraMover.MoveCamera(generalCameraPosition, FlightSpeed);
        customMenu.Transform.SetParent(Transform);
        this.After(MenuDelay, () => menuMover.MoveMenu(generalMenuPosition));
        genderController.CurrentCharacter().Find<Animator>()?.SetTrigger(Turn);
    }

    protected override void OnStart()
    {
        _mainCameraTransform = Camera.Main!.Transform;
        // Detached before the camera is posed, so that the menu is not carried along by a parent
        // that moves with it.
        customMenu.Transform.SetParent(null);
        _mainCameraTransform.SetPose(startCameraPosition.Position, startCameraPosition.Rotation);
        // A controller that was assigned beforehand is kept; the search is a fallback.
        genderController ??= GenderController.FindFor(this);
    }
}
