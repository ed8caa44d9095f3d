/*
 * Maps each outfit slot that has pieces to a resource pack, and loads that pack when it is first
 * asked for. LoadBundleForType fills _loadedBundles by slot; GetOrLoadBundle calls it, and the
 * template and asset lookups go through that, so callers need not load anything beforehand.
 * _loadedAssets keeps the prototypes under the pack they came from. After UnloadAllBundles the
 * next lookup loads the pack again.
 */
using Solvane.Helpers;

namespace Solvane.Player;

public sealed class OutfitBundlePathNodes : PairListDictionary<OutfitEntityType, string>;

public sealed class OutfitBundleNodes : PairListDictionary<OutfitEntityType, ResourcePack>;

/// <summary>Finds the pieces that can be worn, in the pack of their slot. Head, neck, hands and mouth have none.</summary>
public static class AppearanceTemplateLoader
{
    private static readonly IReadOnlyDictionary<OutfitEntityType, string> _outfitBundlePaths = new OutfitBundlePathNodes
    {
        [OutfitEntityType.HairsHead] = "outfit/hairs/head",
        [OutfitEntityType.HairsFacial] = "outfit/hairs/facial",
        [OutfitEntityType.Body] = "outfit/bodies",
        [OutfitEntityType.Legs] = "outfit/legs",
        [OutfitEntityType.ShoesDown] = "outfit/shoes/down",
        [OutfitEntityType.Glasses] = "outfit/glasses",
        [OutfitEntityType.Hat] = "outfit/hats",
        [OutfitEntityType.ShoesUp] = "outfit/shoes/up",
    };

    private static readonly AppLocal<OutfitBundleNodes> _loadedBundles = new(() => []);
    private static readonly AppLocal<Dictionary<ResourcePack, SceneObject[]>> _loadedAssets = new(() => []);

    public static IEnumerable<KeyValuePair<OutfitEntityType, string>> Paths => _outfitBundlePaths;

    public static bool DoesTypeHavePath(OutfitEntityType slot) => _outfitBundlePaths.ContainsKey(slot);

    /// <summary>
    /// An entry alone is not enough: UnloadAllBundles leaves the entries in place, so IsLoaded
    /// decides.
    /// </summary>
    public static bool DoesTypeHaveLoadedBundle(OutfitEntityType slot) =>
        _loadedBundles.Value.TryGetValue(slot, out var pack) && pack.IsLoaded;

    public static void LoadBundleForType(OutfitEntityType slot)
    {
        if (!DoesTypeHavePath(slot) || DoesTypeHaveLoadedBundle(slot)) return;
        if (App.Current.Packs.Load($"{ResourcePacks.Folder}/{_outfitBundlePaths[slot]}") is not { } pack) return;

        // The prototypes listed from the unloaded pack go too. Otherwise they would stay in the
        // cache, and be served again if Load handed back the same pack object.
        if (_loadedBundles.Value.TryGetValue(slot, out var unloaded)) _loadedAssets.Value.Remove(unloaded);
        _loadedBundles.Value[slot] = pack;
    }

    public static ResourcePack? GetOrLoadBundle(OutfitEntityType slot)
    {
        LoadBundleForType(slot);
        return _loadedBundles.Value.TryGetValue(slot, out var pack) ? pack : null;
    }

    /// <summary>
    /// Gives null for a null name, a slot without a pack, an unknown name or a prototype without an
    /// OutfitEntity. RigDresser then leaves the slot as it is.
    /// </summary>
    public static OutfitEntity? GetEntityTemplate(OutfitEntityType slot, string? name) =>
        name is null ? null : GetOrLoadBundle(slot)?.Find(name)?.Prototype.Find<OutfitEntity>();

    /// <summary>
    /// Builds the array at the first call for a pack and hands the same one to later callers, so
    /// they must not alter it.
    /// </summary>
    public static SceneObject[]? GetBundleAssets(OutfitEntityType slot)
    {
        if (GetOrLoadBundle(slot) is not { } pack) return null;

        return _loadedAssets.Value.GetValueOrDefault(pack)
            ?? (_loadedAssets.Value[pack] = [.. pack.Templates.Select(template => template.Prototype)]);
    }

    /// <summary>The pieces of a slot that are made for the gender and belong to the role, in the order of their pack.</summary>
    public static List<OutfitEntity> GetFittingTemplates(OutfitEntityType slot, CharacterGender gender, OutfitType role) =>
    [
        .. (GetBundleAssets(slot) ?? [])
            .Select(asset => asset.Find<OutfitEntity>())
            .OfType<OutfitEntity>()
            .Where(piece => piece.OutfitGender == gender && piece.HasRequiredOutfitType(role)),
    ];

    public static void LoadAllBundles()
    {
        foreach (var slot in _outfitBundlePaths.Keys) LoadBundleForType(slot);
    }

    public static void UnloadAllBundles()
    {
        foreach (var pack in _loadedBundles.Value.Values) pack.Unload();
    }
}
