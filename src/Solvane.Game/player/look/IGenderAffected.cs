namespace Solvane.Player;

/// <summary>A component beside the look view that depends on which of the two rigs is active.</summary>
public interface IGenderAffected
{
    void HandleCharacterChange(CharacterGender newGender, SceneObject newCharacter);
}
