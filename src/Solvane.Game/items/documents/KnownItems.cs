/*
 * Gives each item a fixed pair of kind and number, under which ItemCatalogue files its document.
 * Numbers start again from 0 in each kind, so only the whole pair identifies an item: 0 is the
 * pistol among weapons and the apple among food. Both halves are written into documents as TypeID
 * and ItemID, so after a renumbering an older document would point to another item or to none.
 */
namespace Solvane.Modding;

/// <summary>The items of the catalogue by name. Magazines and rounds carry the number of their weapon.</summary>
public static class KnownItems
{
    public static readonly ItemKey Pistol = new(ModType.Weapon, 0);
    public static readonly ItemKey Rifle = new(ModType.Weapon, 1);
    public static readonly ItemKey SniperRifle = new(ModType.Weapon, 2);
    /// <summary>
    /// A weapon by kind, but no magazine or rounds have its number, 3.
    /// </summary>
    public static readonly ItemKey FireExtinguisher = new(ModType.Weapon, 3);

    public static readonly ItemKey Apple = new(ModType.Food, 0);
    public static readonly ItemKey Banana = new(ModType.Food, 1);
    public static readonly ItemKey WaterBottle = new(ModType.Food, 2);
    public static readonly ItemKey BeerBottle = new(ModType.Food, 3);

    /// <summary>
    /// To renumber a weapon, change its magazine and its rounds as well: the rifle is 1 here, in
    /// Weapon and in Ammo.
    /// </summary>
    public static readonly ItemKey PistolMagazine = new(ModType.Magazine, 0);
    public static readonly ItemKey RifleMagazine = new(ModType.Magazine, 1);
    public static readonly ItemKey SniperMagazine = new(ModType.Magazine, 2);

    public static readonly ItemKey PistolAmmo = new(ModType.Ammo, 0);
    public static readonly ItemKey RifleAmmo = new(ModType.Ammo, 1);
    public static readonly ItemKey SniperAmmo = new(ModType.Ammo, 2);

    public static readonly ItemKey Syringe = new(ModType.Buffer, 0);
    public static readonly ItemKey Handcuffs = new(ModType.Buffer, 1);
    public static readonly ItemKey FineClipboard = new(ModType.Buffer, 2);
    public static readonly ItemKey Passport = new(ModType.Buffer, 3);
    public static readonly ItemKey PassportRequester = new(ModType.Buffer, 4);

    public static readonly ItemKey Baton = new(ModType.Melee, 0);
    public static readonly ItemKey Bat = new(ModType.Melee, 1);
    public static readonly ItemKey Knife = new(ModType.Melee, 2);

    public static readonly ItemKey Money = new(ModType.Money, 0);
    public static readonly ItemKey Briefcase = new(ModType.Money, 1);

    public static readonly ItemKey EmptyBottle = new(ModType.Trash, 0);
    public static readonly ItemKey ToiletPaper = new(ModType.Trash, 1);

    public static readonly ItemKey WoodenBox = new(ModType.Heavy, 0);
    public static readonly ItemKey WoodenBarrel = new(ModType.Heavy, 1);
    public static readonly ItemKey MetalBox = new(ModType.Heavy, 2);
    public static readonly ItemKey MetalBarrel = new(ModType.Heavy, 3);
}
