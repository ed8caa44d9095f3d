using Solvane.Player;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>The materials of one slot, each with the colours that it can take.</summary>
public sealed class OutfitColorNode
{
    public OutfitEntityType entityType;
    public List<MaterialAndColor> materialsAndColors = [];

    public sealed class MaterialAndColor
    {
        public SharedMaterial material = null!;
        public int activeColorIndex;
        public List<Color> colors = [];

        /// <summary>An index outside the palette changes nothing.</summary>
        public void Paint(int colorIndex)
        {
            if (colorIndex < 0 || colorIndex >= colors.Count) return;

            (material.Color, activeColorIndex) = (colors[colorIndex], colorIndex);
        }
    }
}
