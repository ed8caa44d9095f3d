using Solvane.Player;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>What edits the active character.</summary>
[NotCopied]
public sealed class CharacterVisualControllersData
{
    public CharacterVisualControllersData(Transform character, bool isFemale) => UpdateActiveControllers(character, isFemale);

    /// <summary>The look editor on or above the character.</summary>
    public PlayerEditorView EditorView { get; private set; } = null!;

    public static T? GetActiveComponent<T>(Transform character) where T : class => character.Object.Find<T>();

    public void UpdateActiveControllers(Transform character, bool isFemale)
    {
        EditorView = character.Object.FindInParents<PlayerEditorView>()
            ?? throw new InvalidOperationException($"There is no look editor on or above {character.Object}.");
        EditorView.AppearanceViewModel.Gender = isFemale ? CharacterGender.Female : CharacterGender.Male;
    }
}
