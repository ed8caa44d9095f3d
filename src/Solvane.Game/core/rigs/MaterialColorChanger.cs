/*
 * Maps enum values to material slots of one renderer, and reads or changes the colours there.
 * Lookups go through one method that turns a type into a checked slot index, or into null when the
 * table, the renderer, its mesh or the slot is missing; writes then do nothing and colour reads
 * give black. Colours are changed by putting a recoloured copy into the slot, never by altering
 * the material itself.
 */
namespace Solvane.Helpers;

public class MaterialToIndexNodes<TEnum> : PairListDictionary<TEnum, byte> where TEnum : struct, Enum;

/// <summary>Colours the materials of one renderer by the values of an enumeration.</summary>
public class MaterialColorChanger<TEnum> : Component where TEnum : struct, Enum
{
    public MaterialToIndexNodes<TEnum>? materialsTypesToIndices;
    public Renderer? meshRenderer;

    /// <summary>
    /// A renderer that was assigned beforehand is kept.
    /// </summary>
    public void InitializeRenderer() => meshRenderer ??= Find<SkinnedMeshRenderer>();

    /// <summary>Afterwards both changers use one table.</summary>
    public void ReinitializeChanger(MaterialColorChanger<TEnum> newChanger) =>
        materialsTypesToIndices = newChanger.materialsTypesToIndices;

    public Material? FindMaterialByType(TEnum requiredType) =>
        IndexOf(requiredType) is { } index ? meshRenderer!.Materials[index] : null;

    /// <summary>A renderer shares a material with others until it is given a colour of its own.</summary>
    public Material? FindSharedMaterialByType(TEnum requiredType) => FindMaterialByType(requiredType);

    public Color GetMaterialColor(TEnum requiredType)
    {
        if (FindMaterialByType(requiredType) is { } material) return material.Color;

        Log.Warning($"Can't find material by required {requiredType} type. Check its initialization in inspector.", this);
        return Color.Black;
    }

    public void ChangeMaterialColor(TEnum requiredType, Color requiredColor)
    {
        if (IndexOf(requiredType) is not { } index) return;

        var material = meshRenderer!.Materials[index];
        // The copy goes into this slot alone, so other renderers keep the old material. An equal
        // colour makes no copy, which leaves the sharing intact.
        if (material.Color != requiredColor) meshRenderer.SetMaterial(index, material with { Color = requiredColor });
    }

    /// <summary>Colours every renderer in the loaded scenes that shares the material.</summary>
    public void ChangeSharedMaterialColor(TEnum requiredType, Color requiredColor)
    {
        if (FindSharedMaterialByType(requiredType) is not { } shared) return;

        // One copy serves all the slots, so the renderers go on sharing and a later call still
        // finds them by reference.
        var recolored = shared with { Color = requiredColor };
        foreach (var renderer in App.Scenes.FindAll<Renderer>(includeInactive: true))
            for (var index = 0; index < renderer.Materials.Length; index++)
                if (ReferenceEquals(renderer.Materials[index], shared)) renderer.SetMaterial(index, recolored);
    }

    protected override void OnCreate() => InitializeRenderer();

    private int? IndexOf(TEnum type)
    {
        if (materialsTypesToIndices is null || meshRenderer?.Mesh is null) return null;

        // The index is a byte, so only its upper end needs a check: with 3 materials, 2 passes and
        // 3 gives null.
        return materialsTypesToIndices.TryGetValue(type, out var index) && index < meshRenderer.Materials.Length ? index : null;
    }
}
