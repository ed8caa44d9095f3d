/*
 * Looks up the components that edit one character and keeps them until the next
 * UpdateActiveControllers call. GenderController makes one instance and refreshes it in place at
 * each gender change, so read the properties anew instead of holding on to their values. Any part
 * controller may be null.
 */
using Solvane.Player;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>What edits the active character: a look editor, as in the game's own editor, or a controller for each part.</summary>
[NotCopied]
public sealed class CharacterVisualControllersData
{
    private PlayerEditorView? _editorView;

    public CharacterVisualControllersData(Transform character, bool isFemale) => UpdateActiveControllers(character, isFemale);

    public FacialBlendShapesController? FacialController { get; private set; }
    public EthnicBlendShapesController? EthnicController { get; private set; }
    public MeshOutfitController? OutfitController { get; private set; }
    public ColorController? OutfitColorController { get; private set; }
    public BodyVisualController? BodyVisualController { get; private set; }

    /// <summary>
    /// Lets a caller check first, because EditorView throws when there is none.
    /// </summary>
    public bool HasEditorView => _editorView is not null;

    /// <summary>The look editor on or above the character.</summary>
    public PlayerEditorView EditorView =>
        _editorView ?? throw new InvalidOperationException("There is no look editor on or above the active character.");

    public static T? GetActiveComponent<T>(Transform character) where T : class => character.Object.Find<T>();

    public void UpdateActiveControllers(Transform character, bool isFemale)
    {
        FacialController = GetActiveComponent<FacialBlendShapesController>(character);
        EthnicController = GetActiveComponent<EthnicBlendShapesController>(character);
        OutfitController = GetActiveComponent<MeshOutfitController>(character);
        OutfitColorController = GetActiveComponent<ColorController>(character);
        BodyVisualController = GetActiveComponent<BodyVisualController>(character);

        // Part controllers are sought from the character itself, but the look editor may sit on a
        // parent.
        _editorView = character.Object.FindInParents<PlayerEditorView>();
        // Keeps the editor's look in step with the character that was just made active.
        _editorView?.AppearanceViewModel.Gender = isFemale ? CharacterGender.Female : CharacterGender.Male;
    }
}
