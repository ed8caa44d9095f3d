using Modules.Modding;

namespace Solvane.Modding;

/// <summary>Gives out the items' documents, models and behaviours. Its tables are filled when its object is created.</summary>
public sealed class ModLoader : Component
{
    private const string TemplateFolder = "/Mod Templates/";

    private static readonly AppLocal<Dictionary<string, Type>> Behaviors = new(() => []);
    private static readonly AppLocal<Dictionary<int, string>> Templates = new(() => []);
    private static readonly AppLocal<Dictionary<ModType, ResourcePack>> bundles = new(() => []);

    /// <summary>The networked object of which every item that lies in the world is a copy.</summary>
    public Template defaultMod = null!;

    /// <summary>The behaviours that a document may name, by class name.</summary>
    public static Dictionary<string, Type> AvailableBehaviors => Behaviors.Value;

    /// <summary>A blank document for each kind, by "TypeID", from which developers start a new item.</summary>
    public static Dictionary<int, string> AvailableTemplates => Templates.Value;

    private static Type[] BehaviorClasses =>
    [
        typeof(ShotBehavior),
        typeof(MeleeBehavior),
        typeof(SimpleHealingBehavior),
        typeof(HealingBehaviour),
        typeof(ArrestBehaviour),
        typeof(PayFineBehaviour),
        typeof(ShowPassportBehaviour),
        typeof(PassportRequesterBehaviour),
        typeof(UIBehavior),
    ];

    /// <summary>The catalogue's document; empty for a pair that it lacks.</summary>
    public static string GetConfigByItemId(int typeId, int itemId) => ItemCatalogue.DocumentOf(new((ModType)typeId, itemId));

    public static Template? LoadModTemplate(ModType modType, string templateName) =>
        bundles.Value.GetValueOrDefault(modType)?.Find(templateName);

    /// <summary>The model that a document names, if its pack has it.</summary>
    public static Template? LoadModTemplate(KvxFileParser item) => LoadModTemplate(item.Key.Type, item.GetTemplateName());

    public static string GetPatternByTypeId(int itemTypeId)
    {
        if (AvailableTemplates.TryGetValue(itemTypeId, out var pattern)) return pattern;

        Log.Warning("Can't find template for Type with required ID.");
        return "";
    }

    /// <summary>Where the models of a kind are, within <see cref="ResourcePacks.Folder"/>.</summary>
    public static string PackOf(ModType kind) => kind switch
    {
        ModType.Food => "mods/food",
        ModType.Buffer => "mods/buffer",
        ModType.Money => "mods/money",
        ModType.Trash => "mods/trash",
        ModType.Heavy => "mods/heavy",
        _ => "mods/weapon",
    };

    protected override void OnCreate()
    {
        Behaviors.Value = BehaviorClasses.ToDictionary(behavior => behavior.Name);
        LoadTemplates();
        LoadPacks();
    }

    private void LoadTemplates()
    {
        // They are still there from an earlier visit to the town.
        AvailableTemplates.Clear();
        foreach (var file in App.Shipped.Find(TemplateFolder, "*.kvx"))
        {
            var template = new KvxFileParser(App.Shipped.ReadText(file));
            if (!AvailableTemplates.TryAdd(template.GetTypeId(), template.Data))
                Log.Warning($"There are more than one config with same Template Type ID ({template.GetTypeId()}).");
        }
    }

    private void LoadPacks()
    {
        bundles.Value = [];
        foreach (var kind in Enum.GetValues<ModType>())
        {
            if (App.Packs.Load($"{ResourcePacks.Folder}/{PackOf(kind)}") is { } pack) bundles.Value[kind] = pack;
        }
    }
}
