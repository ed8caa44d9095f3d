/*
 * Checks the item catalogue and the parser that reads its documents. Items are looked up by type
 * and item number, and their text is handed to KvxFileParser, whose getters fall back to defaults
 * when a field cannot be read. The last test goes through the item kinds and loads the model
 * template that each kind's pattern names.
 */
using Solvane.Modding;

namespace Solvane.Game.Tests;

public sealed class CatalogueTests
{
    [Fact]
    public void A_document_holds_its_keys_in_order_and_can_be_rewritten()
    {
        var beer = new KvxFileParser(ModLoader.GetConfigByItemId(1, 3));

        Assert.Equal(
            """{"ItemID":3,"TypeID":1,"HealingMin":22,"HealingMax":25,"Damaging":7,"IsStackable":true,"Behaviors":"""
            + """["SimpleHealingBehavior"],"View":{"Name":"BeerBottle","PrefabName":"Beer Bottle"}}""",
            beer.With(ItemFields.Damaging, 7));
        // With returns new text and leaves the parser as it was: the rewritten copy says 7 where
        // this one still reads 5.
        Assert.Equal(5, beer.GetInt(ItemFields.Damaging));
    }

    [Theory]
    [InlineData(6, 2), InlineData(9, 0), InlineData(-1, 0)]
    public void A_pair_that_the_catalogue_lacks_is_no_item(int typeId, int itemId) =>
        Assert.Equal("", ModLoader.GetConfigByItemId(typeId, itemId));

    /// <summary>
    /// The inputs range from empty and broken text to valid JSON of the wrong shape, such as a
    /// number where View should be an object. None may throw.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("{"), InlineData("[1]"), InlineData("""{"View":3}""")]
    public void What_is_no_document_reads_as_defaults(string text)
    {
        var item = new KvxFileParser(text);

        Assert.Equal((-1, -1, "", ""), (item.GetItemId(), item.GetTypeId(), item.GetItemName(), item.GetTemplateName()));
        Assert.Equal((false, false, false, 0f), (item.IsStackable(), item.IsCanUseSelf(), item.IsHeavy(), item.GetWeight()));
    }

    [Fact]
    public void Every_kind_ships_a_template_that_names_a_model()
    {
        using var town = Town.Dedicated();

        // The enum's numeric value is the type number, so a new kind needs a matching pattern and
        // template or this fails.
        town.Server.Do(() => Assert.All(Enum.GetValues<ModType>(), kind =>
            Assert.NotNull(ModLoader.LoadModTemplate(new KvxFileParser(ModLoader.GetPatternByTypeId((int)kind))))));
    }
}
