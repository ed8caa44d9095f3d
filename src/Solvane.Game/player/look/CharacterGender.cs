/*
 * Selects a character's rig; a new look starts as Male.
 */
namespace Solvane.Player;

public enum CharacterGender { Male, Female }
