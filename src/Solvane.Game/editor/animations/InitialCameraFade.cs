/*
 * OnCharacterLoadHandler triggers the fade on the canvas's animator and the turn on the current
 * character's, skipping either if no animator is found; OnStart looks up the GenderController it
 * needs if none was assigned.
 */
namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Lifts the veil from the scene once the characters are loaded.</summary>
public sealed class InitialCameraFade : Component
{
    private static readonly int StartFade = Animator.IdOf("StartFade");
    private static readonly int Turn = Animator.IdOf("Turn");

    public SceneObject fadingEffectCanvas = null!;
    public GenderController genderController = null!;

    public void OnCharacterLoadHandler()
    {
        fadingEffectCanvas.Find<Animator>()?.SetTrigger(StartFade);
        genderController.CurrentCharacter().Find<Animator>()?.SetTrigger(Turn);
    }

    protected override void OnStart() => genderController ??= GenderController.FindFor(this);
}
