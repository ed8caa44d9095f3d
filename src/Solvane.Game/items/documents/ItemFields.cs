namespace Solvane.Modding;

/// <summary>The keys of an item document.</summary>
public static class ItemFields
{
    public const string ItemId = "ItemID";
    public const string TypeId = "TypeID";
    public const string MaxAmmo = "MaxAmmo";
    public const string AvailableAmmo = "AvailableAmmo";

    /// <summary>Shots a second; below zero, one for each press.</summary>
    public const string BurstInSec = "BurstInSec";
    public const string HealingMin = "HealingMin";
    public const string HealingMax = "HealingMax";

    /// <summary>The harm that food does, every other time, instead of healing.</summary>
    public const string Damaging = "Damaging";
    public const string SelfUse = "SelfUse";
    public const string ShowDialog = "ShowDialog";
    public const string HealingHp = "HealingHp";
    public const string SwingTime = "SwingTime";
    public const string SwingChargeTime = "SwingChargeTime";
    public const string MoneyAmount = "MoneyAmount";
    public const string Weight = "Weight";
    public const string IsStackable = "IsStackable";
    public const string Behaviors = "Behaviors";
    public const string View = "View";

    /// <summary>In <see cref="View"/>: the display name, which also keys prices and descriptions.</summary>
    public const string Name = "Name";

    /// <summary>In <see cref="View"/>: the model's name in the pack of the item's kind.</summary>
    public const string PrefabName = "PrefabName";
}
