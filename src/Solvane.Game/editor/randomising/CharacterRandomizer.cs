/*
 * Randomises the active character through its look editor, and others by picking one preset and
 * handing it to each IRandomizable part found on the character.
 */
namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Gives the active character a random look through its look editor, and any other through a preset.</summary>
public sealed class CharacterRandomizer : Component
{
    public List<RandomParameters>? randomParameters;
    public GenderController genderController = null!;
    public Signal onInactiveCharacterParametersUpdate = new();

    public void RandomizeActiveCharacter() => genderController.ControllersData.EditorView.RandomizeOutfitAndBody();

    public void RandomizeOtherCharacter() =>
        RandomizeCharacter(genderController.OtherCharacter().Transform, onInactiveCharacterParametersUpdate);

    public void RandomizeCharacter(Transform character, Signal? eventToActivate = null)
    {
        Randomize(character);
        // Raised even when there were no presets and nothing changed.
        eventToActivate?.Raise();
    }

    public void Randomize(Transform character)
    {
        if (randomParameters is not { Count: > 0 }) return;

        // Picked once, before the loop, so that skin, ancestry and hair all follow the same preset
        // instead of a mixture.
        var preset = App.Random.Pick(randomParameters);
        foreach (var part in character.Object.FindAll<IRandomizable>()) part.Randomize(preset);
    }

    protected override void OnStart() => genderController ??= GenderController.FindFor(this);
}
