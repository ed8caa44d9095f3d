using Solvane.Modding;

namespace Solvane.Inventory;

/// <summary>What a cell's document says.</summary>
public static class CellItems
{
    extension(InventoryCellData cell)
    {
        public bool Holds(int typeId, int itemId) =>
            cell.Item is var item && item.GetTypeId() == typeId && item.GetItemId() == itemId;

        /// <summary>Whether units of this cell join those of the other.</summary>
        public bool StacksWith(InventoryCellData other) =>
            cell.Item is var item && item.IsStackable() && other.Holds(item.GetTypeId(), item.GetItemId());

        /// <summary>Whether units of this cell can go there without pushing anything out.</summary>
        public bool FitsInto(InventoryCellData other) =>
            !cell.IsEmpty() && cell.itemCount > 0 && (other.itemCount == 0 || cell.StacksWith(other));
    }

    extension(KvxFileParser item)
    {
        /// <summary>The icon of the item's model; none, with a warning, if the model lacks one.</summary>
        public Sprite? Picture
        {
            get
            {
                var icon = ModIconPresenter.IconOf(item);
                if (icon is null) Log.Warning($"The model {item.GetTemplateName()} has no icon.");
                return icon;
            }
        }
    }
}
