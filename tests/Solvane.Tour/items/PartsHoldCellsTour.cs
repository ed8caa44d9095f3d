/*
 * Gives a player cash and three magazines, then photographs the bar and the selected money at two
 * window sizes, with the size in each picture's name so that neither run overwrites the other.
 */
using Solvane.Modding;

namespace Solvane.Tour;

/// <summary>Cash and magazines in their cells: the sum in the game's money, and the rounds clear of the picture.</summary>
public sealed class PartsHoldCellsTour
{
    [Theory, InlineData(1280, 720), InlineData(1024, 768)]
    public void PartsHold_cash_and_magazines_in_their_cells(int width, int height)
    {
        using var town = Town.Hosted();
        var ann = town.Host;
        using var photos = new Photographer(ann, width, height);
        ann.Give(new KvxFileParser(KnownItems.Money.Document).With(ItemFields.MoneyAmount, 1250));
        // Nine and two rounds are written in, while the rifle magazine keeps its catalogue
        // document.
        ann.Give(new KvxFileParser(KnownItems.PistolMagazine.Document).With(ItemFields.AvailableAmmo, 9));
        ann.Give(KnownItems.RifleMagazine);
        ann.Give(new KvxFileParser(KnownItems.SniperMagazine.Document).With(ItemFields.AvailableAmmo, 2));
        town.StepSeconds(1);
        photos.Take($"parts-hold-cells-bar-{width}x{height}");

        ann.Press(Key.Tab);
        ann.Select("Money");
        photos.Take($"parts-hold-cells-money-{width}x{height}");
    }
}
