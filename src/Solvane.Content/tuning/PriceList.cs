/*
 * Holds the table of items with their prices and descriptions, and turns it into the
 * BalanceService that the game reads. Build copies the table into price and description lists,
 * adds the share that shops pay, and attaches the citizens' offers, which look up their prices in
 * the same table through PriceOf. A price is therefore changed in one place only.
 */
using Solvane.Modding;

namespace Solvane.Content;

/// <summary>
/// What things cost. A loader earns about 20 a minute, so a pistol is ten minutes of work; a newcomer's 100 buy lunch and a bat.
/// </summary>
public static class PriceList
{
    /// <summary>
    /// At 0.7, a Glock bought for 200 sells for 140.
    /// </summary>
    private const float ShareThatShopsPay = 0.7f;

    /// <summary>For whatever a locker or a job hands out: selling it would make money from nothing.</summary>
    private const int Worthless = 0;

    /// <summary>
    /// The name is the key that joins price, description and offers, so it has to be unique.
    /// Figures in the descriptions are plain text and must be kept in step with the game by hand. A
    /// full magazine costs a little more than its loose rounds: 30 against 24 * 1 for the Glock, 70
    /// against 30 * 2 for the AK, 60 against 5 * 10 for the AWM.
    /// </summary>
    private static readonly (string Name, int Price, string Description)[] Items =
    [
        ("Glock", 200, "A light pistol. One shot for each pull of the trigger, 24 to a magazine."),
        ("AK", 600, "An automatic rifle. Hold the trigger and 30 rounds are gone in three seconds."),
        ("AWM", 1200, "A sniper rifle with a scope. Five rounds, and each of them counts."),
        ("Fire Extinguisher", Worthless, "Property of the fire station. Aim at the foot of the flames."),

        ("Apple", 5, "Crisp, from the island's own orchard. Restores 12 health."),
        ("Banana", 8, "Came in on the morning boat. Restores 20 health."),
        ("WaterBottle", 3, "Cool spring water. Restores 5 to 13 health."),
        ("BeerBottle", 6, "Harbour ale. Restores 22 to 25 health, but every other bottle costs you 5 instead."),

        ("Glock Magazine", 30, "Holds 24 rounds for the Glock."),
        ("AK Magazine", 70, "Holds 30 rounds for the AK."),
        ("AWM Magazine", 60, "Holds 5 rounds for the AWM."),
        ("9mm Ammo", 1, "A loose round for the Glock."),
        ("7.62mm Ammo", 2, "A loose round for the AK."),
        (".338 Lapua Magnum Ammo", 10, "A loose round for the AWM."),

        ("Syringe", Worthless, "Restores 50 health and never runs out. Use it on yourself, or on others for a fee."),
        ("Handcuffs", Worthless, "Arrest someone who comes quietly. Use them again to let the prisoner go."),
        ("PayFine", Worthless, "A pad of fines. Name the sum; if it is accepted, it goes to your account."),
        ("Passport", Worthless, "Your St. Harrow identity card. Offer to show it to another player."),
        ("Passport Requester", Worthless, "A police card reader. Ask another player for their papers."),

        ("Baton", 35, "Short, heavy and persuasive."),
        ("Bat", 45, "Seasoned ash. The island has no ball park."),
        ("Knife", 70, "A fisherman's knife, sharper than it needs to be."),

        ("Money", Worthless, "Cash in hand. Any ATM will pay it into your account."),
        ("Briefcase", Worthless, "More cash than a pocket holds. Any ATM will pay it into your account."),

        ("Empty Bottle", 1, "Somebody enjoyed this."),
        ("Toilet Paper", 2, "Two-ply. You never know."),

        ("Wooden Box", Worthless, "Harbour freight. It takes both hands, so put it down before doing anything else."),
        ("Wooden Barrel", 20, "Smells of herring. It takes both hands."),
        ("Metal Box", 30, "A riveted steel case. It takes both hands."),
        ("Metal Barrel", 40, "An empty oil drum. It takes both hands."),
    ];

    /// <summary>Each is valued at the shop's price, so that trading with citizens is a gamble and not a living.</summary>
    private static List<BalanceService.NpcInteractData> CitizensOffers =>
    [
        Offer(ModType.Trash, "Empty Bottle", itemId: 0),
        Offer(ModType.Trash, "Toilet Paper", itemId: 1),
        Offer(ModType.Food, "WaterBottle", itemId: 2),
        Offer(ModType.Food, "Apple", itemId: 0),
        Offer(ModType.Food, "BeerBottle", itemId: 3),
        Offer(ModType.Food, "Banana", itemId: 1),
        Offer(ModType.Magazine, "Glock Magazine", itemId: 0),
        Offer(ModType.Melee, "Bat", itemId: 1),
        Offer(ModType.Melee, "Knife", itemId: 2),
        Offer(ModType.Weapon, "Glock", itemId: 0),
    ];

    /// <summary>
    /// Makes a new service with new lists on each call. The multiplier travels in the same list as
    /// the prices, under its own key, so no item may bear that name.
    /// </summary>
    public static BalanceService Build() => new()
    {
        shopBalance =
        [
            .. Items.Select(item => new BalanceService.KeyValue(item.Name, item.Price)),
            new(BalanceService.SellPriceMultiplier, ShareThatShopsPay),
        ],
        itemDescription = [.. Items.Select(item => new BalanceService.KeyValueString(item.Name, item.Description))],
        npcInteractBalance = CitizensOffers,
    };

    /// <summary>
    /// Matches the exact name, capitals included. Single throws if the name is missing or occurs
    /// twice, so a misspelt offer fails in Build instead of going out at a wrong price.
    /// </summary>
    public static int PriceOf(string name) => Items.Single(item => item.Name == name).Price;

    /// <summary>
    /// The name serves only to find the price and is not passed on. The item itself is given by
    /// kind and itemId, which starts again for each kind, so all three must mean the same thing:
    /// Food 0 is the apple, at 5.
    /// </summary>
    private static BalanceService.NpcInteractData Offer(ModType kind, string name, int itemId) =>
        new(kind, itemId, PriceOf(name));
}
