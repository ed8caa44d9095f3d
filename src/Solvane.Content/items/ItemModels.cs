using Solvane.Modding;

namespace Solvane.Content;

/// <summary>The models of all items, and the packs that hold them.</summary>
public static class ItemModels
{
    public static IReadOnlyList<(ModType Kind, ItemModel Model)> All { get; } =
    [
        .. Of(ModType.Weapon, Firearms.All), .. Of(ModType.Magazine, Ammunition.All), .. Of(ModType.Melee, MeleeWeapons.All),
        .. Of(ModType.Food, Groceries.Food), .. Of(ModType.Trash, Groceries.Trash), .. Of(ModType.Buffer, Tools.All),
        .. Of(ModType.Money, Valuables.All), .. Of(ModType.Heavy, Loads.All),
    ];

    public static void RegisterPacks(App app)
    {
        foreach (var pack in All.GroupBy(entry => ModLoader.PackOf(entry.Kind), entry => entry.Model.Template))
            app.Packs.Register(pack.Key, () => [.. pack]);
    }

    /// <summary>Paints the icons ahead, so that no frame has to.</summary>
    public static void PrepareIcons() => Parallel.ForEach(All, entry => entry.Model.PrepareIcon());

    private static IEnumerable<(ModType, ItemModel)> Of(ModType kind, IEnumerable<ItemModel> models) =>
        models.Select(model => (kind, model));
}
