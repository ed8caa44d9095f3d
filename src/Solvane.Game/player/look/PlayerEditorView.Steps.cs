/*
 * Lets the editor step through what the look can wear. Each public step goes to a private one,
 * which moves a remembered index with Step and hands the entry found there to the view model. The
 * piece and colour indexes are kept per slot, and CurrentEntityType says which slot a step is for.
 */
namespace Solvane.Player;

// Stepping through skin colours, pieces and their colours. Every list wraps around at both ends.
public partial class PlayerEditorView
{
    public List<Color> SkinColorPresets = [];
    public List<Color> OutfitColorPresets = [];
    public Dictionary<OutfitEntityType, int> CurrentOutfitIndex = [];
    public Dictionary<OutfitEntityType, int> CurrentOutfitColorIndex = [];

    private int _currentSkinColorIndex;
    private OutfitEntityType _currentEntityType = OutfitEntityType.Hat;

    /// <summary>
    /// Setting it only moves the place in the presets; the look changes with the next step.
    /// </summary>
    public int CurrentSkinColorIndex
    {
        get => _currentSkinColorIndex;
        set => _currentSkinColorIndex = value;
    }

    /// <summary>The slot that is being edited.</summary>
    public OutfitEntityType CurrentEntityType
    {
        get => _currentEntityType;
        set => _currentEntityType = value;
    }

    /// <summary>
    /// Any index but 0 and 1, so 2 but also 7 or -1, means AdditionalSecond.
    /// </summary>
    public static OutfitMaterialType MaterialAt(int materialIndex) => materialIndex switch
    {
        0 => OutfitMaterialType.General,
        1 => OutfitMaterialType.AdditionalFirst,
        _ => OutfitMaterialType.AdditionalSecond,
    };

    public void NextSkinColor() => StepSkinColor(+1);

    public void PreviousSkinColor() => StepSkinColor(-1);

    public void ChangeCurrentEntityOnNext() => StepPiece(+1);

    public void ChangeCurrentEntityOnPrevious() => StepPiece(-1);

    public void NextOutfitColor(int materialIndex) => StepOutfitColor(materialIndex, +1);

    public void PreviousOutfitColor(int materialIndex) => StepOutfitColor(materialIndex, -1);

    /// <summary>The pieces that the edited slot can wear; none when there are none.</summary>
    public List<OutfitEntity>? GetOutfitAssets()
    {
        var look = AppearanceViewModel;
        var pieces = AppearanceTemplateLoader.GetFittingTemplates(CurrentEntityType, look.Gender, look.OutfitType);
        return pieces.Count > 0 ? pieces : null;
    }

    /// <summary>
    /// With 3 entries, 2 goes on to 0 and 0 goes back to 2. An index left over from a longer list,
    /// say 7, ends at 0 in either direction. The count must not be 0, since stepping back would
    /// then give -1.
    /// </summary>
    private static int Step(int index, int direction, int count)
    {
        var next = index + direction;
        if (next >= count) return 0;
        return next < 0 ? count - 1 : next;
    }

    private void StepSkinColor(int direction)
    {
        if (SkinColorPresets.Count == 0) return;

        _currentSkinColorIndex = Step(_currentSkinColorIndex, direction, SkinColorPresets.Count);
        AppearanceViewModel.ChangeSkinColor(SkinColorPresets[_currentSkinColorIndex]);
    }

    private void StepPiece(int direction)
    {
        if (GetOutfitAssets() is not { } pieces) return;

        var index = Step(CurrentOutfitIndex.GetValueOrDefault(CurrentEntityType), direction, pieces.Count);
        CurrentOutfitIndex[CurrentEntityType] = index;
        AppearanceViewModel.ChangeMesh(CurrentEntityType, pieces[index]);
    }

    private void StepOutfitColor(int materialIndex, int direction)
    {
        if (OutfitColorPresets.Count == 0) return;

        // One index serves all materials of a slot: after General has reached 3, a step forward on
        // AdditionalFirst takes 4 if there are enough presets.
        var index = Step(CurrentOutfitColorIndex.GetValueOrDefault(CurrentEntityType), direction, OutfitColorPresets.Count);
        CurrentOutfitColorIndex[CurrentEntityType] = index;
        AppearanceViewModel.ChangeColor(CurrentEntityType, MaterialAt(materialIndex), OutfitColorPresets[index]);
    }
}
