namespace Solvane.Modding;

/// <summary>What identifies an item: its kind and its number within the kind.</summary>
public readonly record struct ItemKey(ModType Type, int ItemId)
{
    public int TypeId => (int)Type;

    /// <summary>The catalogue's document for the item; empty if it has none.</summary>
    public string Document => ModLoader.GetConfigByItemId(TypeId, ItemId);
}
