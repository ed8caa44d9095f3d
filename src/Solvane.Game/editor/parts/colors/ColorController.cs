/*
 * Keeps, for each slot, the palette index in use for each of its materials, and paints the shared
 * materials to match. Stepping, loading, randomizing and resetting all end in
 * MaterialAndColor.Paint, which sets colour and index together and ignores an index outside the
 * palette. DetermineActiveColors goes the other way when the component is enabled, finding the
 * indexes from the colours that the materials already have. OnDestroy resets the palettes, because
 * shared materials keep their colour.
 */
using Solvane.HelpersModule.Scripts;
using Solvane.Player;
using static Solvane.CharacterEditorModule.Scripts.OutfitColorNode;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Colours the materials of a character's slots from their palettes.</summary>
public sealed class ColorController : Component, IJsonSerializable<OutfitColorsJson>, IRandomizable
{
    private const int ColorSteps = 10;

    public List<OutfitColorNode> colorNodes = [];

    /// <summary>The slot that stepping acts on.</summary>
    public OutfitEntityType CurrentEntityType { get; private set; }

    public void ChangeCurrentType(OutfitEntityType type) => CurrentEntityType = type;

    /// <summary>
    /// A name that cannot be parsed leaves the selection where it was.
    /// </summary>
    public void ChangeCurrentType(string type) =>
        ChangeCurrentType(RecordNames.Parse<OutfitEntityType>(type) ?? CurrentEntityType);

    public OutfitColorNode? GetColorNodeByType(OutfitEntityType type) => colorNodes.Find(node => node.entityType == type);

    public void ChangeMaterialColor(OutfitEntityType type, int materialIndex, int colorIndex) =>
        MaterialOf(type, materialIndex)?.Paint(colorIndex);

    public void ChangeColorToNext(int materialIndex) => Step(materialIndex, Ring.Next);

    public void ChangeColorToPrevious(int materialIndex) => Step(materialIndex, Ring.Previous);

    public OutfitColorsJson GenerateJsonDataClass() => new(colorNodes);

    public void LoadFromJsonDataClass(OutfitColorsJson? jsonClass)
    {
        if (jsonClass is null)
        {
            Log.Error("Json is null.", this);
            return;
        }

        foreach (var (name, colorIndexes) in jsonClass.typeMaterialAndColorIndexesList)
        {
            // Saved slots that are unknown, or that this character has no node for, are skipped
            // without ending the load.
            if (RecordNames.Parse<OutfitEntityType>(name) is not { } type || GetColorNodeByType(type) is not { } node) continue;

            // Colours pair with materials by position, so reordering materialsAndColors changes
            // what a save means. Zip stops at the shorter list: three materials with two saved
            // indexes leave the third as it is.
            foreach (var (entry, colorIndex) in node.materialsAndColors.Zip(colorIndexes)) entry.Paint(colorIndex);
        }
    }

    public void Randomize(RandomParameters randomParameters)
    {
        foreach (var node in colorNodes)
        {
            // Head hair draws a colour for its first material only, with weighted odds; other
            // slots draw evenly for each material.
            if (node.entityType != OutfitEntityType.HairsHead)
                foreach (var entry in node.materialsAndColors) entry.Paint(App.Random.Range(0, entry.colors.Count));
            else if (node.materialsAndColors is [var hair, ..])
                hair.Paint(DrawHairColor(hair.colors.Count, randomParameters.hairColorRandomParameters));
        }
    }

    /// <summary>Reads from the materials which colours are in use.</summary>
    public void DetermineActiveColors()
    {
        if (colorNodes is null)
        {
            Log.Error("Nodes list is null.", this);
            return;
        }

        foreach (var node in colorNodes)
        {
            if (node.materialsAndColors is null)
            {
                Log.Error("Node's materials and colors are null.", this);
                return;
            }

            // Entries lacking a material or a palette are passed over. A colour that is not in the
            // palette leaves the old index.
            foreach (var entry in node.materialsAndColors.Where(IsComplete))
            {
                var index = entry.colors.FindIndex(color => ColorsHelper.EqualsRGB(color, entry.material.Color, ColorSteps));
                if (index >= 0) entry.activeColorIndex = index;
            }
        }
    }

    public void ResetNodesToDefault()
    {
        // TakeWhile ends the reset at the first node whose list is null or empty, so the order of
        // colorNodes matters.
        foreach (var node in colorNodes?.TakeWhile(node => node.materialsAndColors is [_, ..]) ?? [])
            foreach (var entry in node.materialsAndColors.Where(IsComplete)) entry.Paint(0);
    }

    protected override void OnEnable() => DetermineActiveColors();

    protected override void OnDestroy() => ResetNodesToDefault();

    private static bool IsComplete(MaterialAndColor? entry) => entry is { material: not null, colors: not null };

    private MaterialAndColor? MaterialOf(OutfitEntityType type, int materialIndex)
    {
        // A materialIndex beyond the list gives null, which callers treat as nothing to paint;
        // only a missing node is logged.
        if (GetColorNodeByType(type) is { } node) return node.materialsAndColors.ElementAtOrDefault(materialIndex);

        Log.Error("Can't find current node.", this);
        return null;
    }

    private void Step(int materialIndex, int direction)
    {
        // An empty palette is harmless here: Ring.Step returns 0 or -1, and Paint ignores both.
        if (MaterialOf(CurrentEntityType, materialIndex) is { } entry)
            entry.Paint(Ring.Step(entry.activeColorIndex, direction, entry.colors.Count));
    }

    private int DrawHairColor(int paletteSize, HairColorRandomParameters odds)
    {
        var likeliest = (int)odds.mostLikelyHairColorIndex;
        int[] others = [.. Enumerable.Range(0, paletteSize).Where(index => index != likeliest)];
        // With four colours, likeliest 1 and hairColorPercent 0.7, a draw of 0.5 gives 1, while
        // 0.9 picks among 0, 2 and 3. A palette with no other colour always gives the likeliest,
        // since there is nothing to pick from.
        return App.Random.Value() <= odds.hairColorPercent || others.Length == 0 ? likeliest : App.Random.Pick(others);
    }
}
