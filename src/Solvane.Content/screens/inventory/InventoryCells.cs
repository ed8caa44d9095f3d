using Solvane.Inventory;
using Solvane.UI;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The square of every inventory grid. It takes the size that its grid gives it.</summary>
internal static class InventoryCells
{
    private const float Inset = 4;
    private const float NameHeight = 26;
    private const float NameSize = 12;

    public static readonly Template Template = new("Inventory cell", Build);

    private static SceneObject Build()
    {
        var button = Cell(new InventoryCellButton { priceText = Caption() });
        (button.costColor, button.proceedsColor) = (Theme.Accent, Theme.Good);
        (button.isClickAllowed, button.isDoubleClickAllowed) = (false, false);
        button.Get<PointerCellInput>().liftsWithoutHolding = true;

        // Light enough for a black pistol to stand out.
        button.Tinted(Color.White.WithAlpha(0.13f));

        var content = button.Get<CellContent>();
        var name = content.cellGeneralText.Dock(Anchors.Bottom, 2)
            .Sized(InventoryPanels.CellSize - 2 * Inset, NameHeight).Shadowed();
        (name.Wraps, name.Size, name.Vertical) = (true, NameSize, Align.Center);

        var price = Badge(button.priceText, Theme.Accent).Named("Price").Padded(5, 0).Hidden();
        button.priceText.Size = NameSize;

        // Astride the corner, where it covers least of the picture.
        price.Dock(Anchors.TopLeft, -Inset);
        button.priceTag = price.Get<Image>();
        button.priceTag.BlocksPointer = false;
        content.cellAdditionalText.Tinted(Theme.Ink).Dock(Anchors.TopRight, Inset).Shifted(-2, 0);
        return button.Object.WithChildren(price);
    }
}
