/*
 * Builds the JSON document of every catalogue item in one pass, when the class is initialised, and
 * afterwards only looks it up. Each row of Entries comes from a helper for its kind or straight
 * from the Entry constructor, and Write turns it into text that Documents keeps under the item's
 * key. ModLoader.GetConfigByItemId reads it through DocumentOf, and KvxFileParser takes it apart
 * again by the same ItemFields keys.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Text.Json.Nodes;
using static Solvane.Modding.ItemFields;
using static Solvane.Modding.KnownItems;

namespace Solvane.Modding;

/// <summary>The documents of all items in play.</summary>
public static class ItemCatalogue
{
    private const int SingleShots = -1;

    /// <summary>
    /// Must stay above Documents and All: static initialisers run from top to bottom, and both read
    /// this. Nothing sorts the rows, so All has its promised order only while they are kept by kind
    /// and number.
    /// </summary>
    private static readonly ImmutableArray<Entry> Entries =
    [
        Firearm(Pistol, "Glock", rounds: 24, SingleShots),
        Firearm(Rifle, "AK", rounds: 30, shotsPerSecond: 10),
        Firearm(SniperRifle, "AWM", rounds: 5, SingleShots),
        Firearm(FireExtinguisher, "Fire Extinguisher", rounds: 300, shotsPerSecond: 10) with { Model = "FireExtinguisher" },

        Food(Apple, "Apple", least: 12, most: 12),
        Food(Banana, "Banana", least: 20, most: 20),
        Food(WaterBottle, "WaterBottle", least: 5, most: 13) with { Model = "Water Bottle" },
        Food(BeerBottle, "BeerBottle", least: 22, most: 25, (Damaging, 5)) with { Model = "Beer Bottle" },

        Magazine(PistolMagazine, "Glock Magazine", rounds: 24),
        Magazine(RifleMagazine, "AK Magazine", rounds: 30),
        Magazine(SniperMagazine, "AWM Magazine", rounds: 5),

        Rounds(PistolAmmo, "9mm Ammo"),
        Rounds(RifleAmmo, "7.62mm Ammo"),
        Rounds(SniperAmmo, ".338 Lapua Magnum Ammo"),

        Tool(Syringe, "Syringe", "HealingBehaviour", (SelfUse, true), (ShowDialog, true), (HealingHp, 50)),
        Tool(Handcuffs, "Handcuffs", "ArrestBehaviour", (SelfUse, false), (ShowDialog, true)),
        Tool(FineClipboard, "PayFine", "PayFineBehaviour", (SelfUse, false), (ShowDialog, true)) with { Model = "Clipboard" },
        Tool(Passport, "Passport", "ShowPassportBehaviour", (SelfUse, false)),
        Tool(PassportRequester, "Passport Requester", "PassportRequesterBehaviour", (SelfUse, false))
            with { Model = "PassportRequester" },

        Melee(Baton, "Baton"),
        Melee(Bat, "Bat"),
        Melee(Knife, "Knife"),

        new(Money, "Money", (MoneyAmount, 0)),
        new(Briefcase, "Briefcase", (MoneyAmount, 0)),

        new(EmptyBottle, "Empty Bottle") { Stacks = true },
        new(ToiletPaper, "Toilet Paper") { Stacks = true },

        new(WoodenBox, "Wooden Box", (Weight, 5)),
        new(WoodenBarrel, "Wooden Barrel", (Weight, 10)),
        new(MetalBox, "Metal Box", (Weight, 15)),
        new(MetalBarrel, "Metal Barrel", (Weight, 20)),
    ];

    /// <summary>
    /// Two rows with the same key would make this throw, and the class could then not be used at
    /// all.
    /// </summary>
    private static readonly FrozenDictionary<ItemKey, string> Documents = Entries.ToFrozenDictionary(entry => entry.Key, Write);

    /// <summary>Every item, by kind and then by number.</summary>
    public static ImmutableArray<ItemKey> All { get; } = [.. Entries.Select(entry => entry.Key)];

    /// <summary>
    /// For an unknown key the text is empty, which KvxFileParser reads as ids of -1 and an empty
    /// name.
    /// </summary>
    internal static string DocumentOf(ItemKey item) => Documents.GetValueOrDefault(item, "");

    /// <summary>
    /// A new weapon starts full, as one number gives both its room and its rounds. Behaviour names
    /// must match the class names that ModLoader lists, whose spelling varies: ShotBehavior, but
    /// HealingBehaviour.
    /// </summary>
    private static Entry Firearm(ItemKey key, string name, int rounds, int shotsPerSecond) =>
        new(key, name, (MaxAmmo, rounds), (AvailableAmmo, rounds), (BurstInSec, shotsPerSecond))
        {
            Behaviors = ["ShotBehavior", "UIBehavior"],
        };

    /// <summary>
    /// Extra values follow the two healing bounds: beer gets 22, 25 and then Damaging 5. Equal
    /// bounds, such as the apple's 12 and 12, leave no range.
    /// </summary>
    private static Entry Food(ItemKey key, string name, int least, int most, params (string, JsonNode)[] more) =>
        new(key, name, [(HealingMin, least), (HealingMax, most), .. more])
            { Stacks = true, Behaviors = ["SimpleHealingBehavior"] };

    /// <summary>
    /// Starts full like a firearm, so a new pistol magazine shows 24/24 in its cell.
    /// </summary>
    private static Entry Magazine(ItemKey key, string name, int rounds) =>
        new(key, name, (MaxAmmo, rounds), (AvailableAmmo, rounds));

    private static Entry Rounds(ItemKey key, string name) => new(key, name) { Model = "Ammo", Stacks = true };

    private static Entry Tool(ItemKey key, string name, string behavior, params (string, JsonNode)[] values) =>
        new(key, name, values) { Behaviors = [behavior] };

    private static Entry Melee(ItemKey key, string name) =>
        new(key, name, (SwingTime, 0.8), (SwingChargeTime, 0.6)) { Behaviors = ["MeleeBehavior"] };

    /// <summary>
    /// Can run only once for an entry: a JsonNode has one parent, so putting the same values into a
    /// second document would throw.
    /// </summary>
    private static string Write(Entry entry)
    {
        var document = new JsonObject { [ItemId] = entry.Key.ItemId, [TypeId] = entry.Key.TypeId };
        // A value keyed as one of the two ids would overwrite it here, while the keys set below
        // overwrite a value of the same name.
        foreach (var (key, value) in entry.Values) document[key] = value;
        document[IsStackable] = entry.Stacks;
        document[Behaviors] = new JsonArray([.. entry.Behaviors.Select(name => (JsonNode)name)]);
        document[View] = new JsonObject { [Name] = entry.Name, [PrefabName] = entry.Model };
        return Json.Write(document, indented: true);
    }

    private sealed record Entry(ItemKey Key, string Name, params (string Key, JsonNode Value)[] Values)
    {
        /// <summary>
        /// Taken from the name at construction, so a row needs its own Model only where the pack's
        /// name differs, as with "WaterBottle" and "Water Bottle".
        /// </summary>
        public string Model { get; init; } = Name;
        public bool Stacks { get; init; }
        public string[] Behaviors { get; init; } = [];
    }
}
