using Solvane.Player;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Names the piece that a slot wears, and keeps the editor's place among the pieces on it.</summary>
public sealed class PieceChooser : LookControl
{
    public OutfitEntityType slot;
    public Text nameText = null!;
    public Text placeText = null!;

    /// <summary>What is offered for each material, by its index; hidden for a piece that lacks the material.</summary>
    public List<SceneObject> colorChoices = [];

    /// <summary>Shown when none of them is.</summary>
    public SceneObject noColorsNote = null!;

    protected override void Redraw()
    {
        var pieces = AppearanceTemplateLoader.GetFittingTemplates(slot, Look.Gender, Look.OutfitType);
        if (pieces.Count == 0) return;

        // A slot that the look does not name wears its first piece.
        var index = Math.Max(pieces.FindIndex(piece => piece.Object.Name == Look.MeshNodes.GetValueOrDefault(slot)), 0);
        editor.CurrentOutfitIndex[slot] = index;
        nameText.Value = pieces[index].Object.Name.Replace($"{Look.Gender} ", "");
        placeText.Value = $"{index + 1} of {pieces.Count}";

        var materials = pieces[index].ColorChanger;
        foreach (var (materialIndex, choice) in colorChoices.Index())
            choice.IsActive = materials?.FindMaterialByType(PlayerEditorView.MaterialAt(materialIndex)) is not null;
        noColorsNote.IsActive = !colorChoices.Exists(choice => choice.IsActive);
    }
}
