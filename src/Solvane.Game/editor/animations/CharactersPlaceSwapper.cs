/*
 * Swaps the two characters of the GenderController found on the same object between the rack and
 * the doorway. StartSwappingAnimation may trigger the door and schedules the swap;
 * SwapOnCurrentCharacter then makes each character a child of its new place through Place, which
 * also triggers its animation if that is enabled.
 */
namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Puts the active character on the turning rack, and the other in the doorway.</summary>
public sealed class CharactersPlaceSwapper : Component
{
    private static readonly int DoorCycle = Animator.IdOf("door_cycle");
    private static readonly int Walk = Animator.IdOf("Walk");
    private static readonly int Turn = Animator.IdOf("Turn");

    /// <summary>
    /// Holds back StartSwappingAnimation alone; a direct call to SwapOnCurrentCharacter still
    /// swaps.
    /// </summary>
    public bool isCharactersSwappingActive = true;
    public SceneObject doorwayLocation = null!;
    public SceneObject rotatingRack = null!;
    public float charactersYRotation = -20;
    public bool isCharactersAnimationActive;
    public bool isDoorAnimationActive;
    public Animator doorAnimator = null!;

    private GenderController _genderController = null!;

    public void StartSwappingAnimation(float swapDelay)
    {
        if (!isCharactersSwappingActive) return;

        if (isDoorAnimationActive) doorAnimator.SetTrigger(DoorCycle);
        // The characters are looked up when the delay ends, so a change of gender made in the
        // meantime decides who goes to the rack.
        this.After(swapDelay, SwapOnCurrentCharacter);
    }

    public void SwapOnCurrentCharacter()
    {
        PlaceCharacterToTheRack(_genderController.CurrentCharacter().Transform);
        PlaceCharacterToTheDoorway(_genderController.OtherCharacter().Transform);
    }

    public void PlaceCharacterToTheRack(Transform character)
    {
        // Clears any turn the rack has before the character is added, so that charactersYRotation
        // is applied on an unturned rack.
        ResetRackTransform();
        Place(character.Object, rotatingRack, charactersYRotation, Turn);
    }

    public void PlaceCharacterToTheDoorway(Transform character) => Place(character.Object, doorwayLocation, yaw: 0, Walk);

    public void ResetRackTransform() => rotatingRack.Transform.Rotation = Quaternion.Identity;

    protected override void OnStart() => _genderController = Get<GenderController>();

    private void Place(SceneObject character, SceneObject place, float yaw, int trigger)
    {
        place.AddChild(character).At(Vector3.Zero, yaw);
        if (isCharactersAnimationActive) character.Find<Animator>()?.SetTrigger(trigger);
    }
}
