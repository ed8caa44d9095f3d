/*
 * Checks how a look is written to JSON, read back, and protected from bad input. The fields hold
 * one model and the names of the properties it has announced. xUnit creates the class anew for
 * each case, so both start fresh and `_raised` covers everything since construction.
 */
using System.Text.Json;
using Solvane.Player;

namespace Solvane.Game.Tests;

public sealed class LookModelTests
{
    private readonly PlayerAppearanceViewModel _look = new();
    private readonly List<string?> _raised = [];

    public LookModelTests() => _look.PropertyChanged += (_, change) => _raised.Add(change.PropertyName);

    [Fact]
    public void A_look_is_written_in_its_stored_form_and_reads_back_the_same()
    {
        _look.MeshNodes[OutfitEntityType.Body] = "Male Polo";
        _look.ChangeColor(OutfitEntityType.Body, OutfitMaterialType.General, new Color(1, 0.5f, 0));
        _look.ChangeBlendShape(OutfitBlendShapeType.Fat, -12.5f);
        var json = _look.GetJsonFromModel();

        // Parsing and writing again removes differences in layout, so the comparison is about
        // names, order and values. The muscle power of 15 was never set here and comes from the
        // defaults.
        Assert.Equal(
            """
            {"gender":0,"skinColor":{"r":0.984,"g":0.568,"b":0.439,"a":1},"outfitType":0,
            "meshNodes":{"keyValueData":[{"key":6,"value":"Male Polo"}]},
            "materialNodes":{"keyValueData":[{"key":6,"value":{"keyValueData":[{"key":1,"value":{"r":1,"g":0.5,"b":0,"a":1}}]}}]},
            "blendShapeNodes":{"keyValueData":[{"key":1,"value":-12.5}]},"musclePower":15}
            """.ReplaceLineEndings(""),
            Json.Write(Json.Parse(json)));

        var copy = new PlayerAppearanceViewModel();
        copy.LoadModelByJson(json, ignoreGender: false);
        Assert.Equal(json, copy.GetJsonFromModel());
    }

    [Fact]
    public void Loading_replaces_the_whole_look_and_can_keep_quiet_about_the_gender()
    {
        // Written straight into the dictionary, which announces nothing, as the expected list
        // below shows.
        _look.BlendShapeNodes[OutfitBlendShapeType.Fat] = 50;

        // `ignoreGender` only silences the announcement; the gender itself still changes. An
        // unknown member is skipped, and what the text leaves out is emptied instead of kept.
        _look.LoadModelByJson("""{"gender": 1, "unknown": true}""", ignoreGender: true);

        Assert.Equal(CharacterGender.Female, _look.Gender);
        Assert.Empty(_look.BlendShapeNodes);
        Assert.Equal(["OutfitType", "SkinColor", "MeshNodes", "MaterialNodes", "BlendShapeNodes"], _raised);
    }

    /// <summary>
    /// The last text has a valid gender before the broken `meshNodes`, so it fails if values are
    /// taken over before the whole text has been read.
    /// </summary>
    [Theory]
    [InlineData(null), InlineData(""), InlineData("[1]"), InlineData("""{"gender": 1, "meshNodes": 7}""")]
    public void A_text_that_is_no_look_changes_nothing(string? text)
    {
        var before = _look.GetJsonFromModel();

        Assert.ThrowsAny<JsonException>(() => _look.LoadModelByJson(text, ignoreGender: false));

        Assert.Equal(before, _look.GetJsonFromModel());
        Assert.Empty(_raised);
    }

    [Fact]
    public void Wild_weights_and_colours_are_clamped()
    {
        _look.LoadModelByJson(
            """
            {"skinColor": {"r": 900, "g": -4, "b": 0.5, "a": 1},
             "blendShapeNodes": {"keyValueData": [
                {"key": 1, "value": 1e30}, {"key": 0, "value": "NaN"}, {"key": 99, "value": -1e99}]}}
            """, ignoreGender: false);

        Assert.Equal(new Color(1, 0, 0.5f), _look.SkinColor);
        // 1e30 is cut to 100, the text "NaN" becomes 0, and -1e99, which is beyond the range of a
        // float, ends at -100. The unlisted key 99 keeps its entry.
        Assert.Equal([100, 0, -100], _look.BlendShapeNodes.Values);
    }
}
