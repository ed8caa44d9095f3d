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

    // The figure has the top of the cell to itself, so that the rounds of a magazine or the sum of some cash cover none
    // of the picture, which has the room between the figure and the name.
    private const float FigureTop = 2;
    private const float FigureHeight = 15;
    private const float PictureSize = 42;
    private const float PictureRise = 2;

    // Without a name, the picture takes the room below the figure.
    private const float NamelessPictureSize = 40;
    private const float NamelessPictureDrop = (FigureTop + FigureHeight - Inset / 2) / 2;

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

        var figure = content.cellAdditionalText.Tinted(Theme.Ink).RightAligned().Shrinking().Object.Layout;
        (figure.AnchorMin, figure.AnchorMax, figure.Pivot) = (Anchors.TopLeft, Anchors.TopRight, Anchors.Top);
        (figure.Floats, figure.SizeDelta, figure.AnchoredPosition) =
            (true, new Vector2(-2 * Inset, FigureHeight), new Vector2(0, -FigureTop));

        content.cellIcon.Sized(PictureSize).Transform.Parent!.Object.Sized(PictureSize).Layout.AnchoredPosition =
            new Vector2(0, PictureRise);
        (button.namelessPicturePosition, button.namelessPictureSize) =
            (new Vector2(0, -NamelessPictureDrop), NamelessPictureSize);
        return button.Object.WithChildren(price);
    }
}
