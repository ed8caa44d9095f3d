using Solvane.Player;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Colours to pick from, for the skin or for one material of a slot, with a mark on the one that is worn.</summary>
public sealed class ColorSwatches : LookControl
{
    /// <summary>None for the skin.</summary>
    public OutfitEntityType? slot;

    public int materialIndex;
    public List<Color> colors = [];

    /// <summary>One for each colour, beside the mark.</summary>
    public List<Transform> swatches = [];

    public SceneObject mark = null!;

    private OutfitMaterialType Material => PlayerEditorView.MaterialAt(materialIndex);

    /// <summary>-1 for a colour that is not on offer, as a random one can be.</summary>
    private int WornIndex
    {
        get
        {
            if (slot is not { } dyed) return colors.IndexOf(Look.SkinColor);

            var dyes = Look.MaterialNodes.GetValueOrDefault(dyed);
            return dyes is not null && dyes.TryGetValue(Material, out var color) ? colors.IndexOf(color) : -1;
        }
    }

    public void Choose(int index)
    {
        if (slot is { } dyed) Look.ChangeColor(dyed, Material, colors[index]);
        else Look.ChangeSkinColor(colors[index]);
    }

    /// <summary>Makes the editor's next step go through these colours, from the one that is worn.</summary>
    public void PrepareStep()
    {
        if (slot is { } dyed) (editor.OutfitColorPresets, editor.CurrentOutfitColorIndex[dyed]) = (colors, WornIndex);
        else (editor.SkinColorPresets, editor.CurrentSkinColorIndex) = (colors, WornIndex);
    }

    protected override void Redraw()
    {
        var worn = WornIndex;
        mark.IsActive = worn >= 0;
        if (worn >= 0) mark.Transform.LocalPosition = swatches[worn].LocalPosition with { Z = mark.Transform.LocalPosition.Z };
    }
}
