/*
 * Checks the two ways of reading JSON. Json.Read fills a typed object and throws JsonException on
 * text that does not fit, while Json.Parse gives a document that answers with a default instead of
 * throwing. Look supplies the members to write and read, one of them computed and so left out.
 */
using System.Text.Json;

namespace Solvane.Engine.Tests;

public sealed class JsonTests
{
    [Fact]
    public void A_record_is_its_stored_members_in_order()
    {
        var look = new Look { day = DayOfWeek.Tuesday, skin = new(0.984f, 0.5f, 0), at = new(1, -2.5f, 3), name = "Я <b>" };
        const string text = """{"day":2,"skin":{"r":0.984,"g":0.5,"b":0,"a":1},"at":{"x":1,"y":-2.5,"z":3},"name":"Я <b>"}""";

        Assert.Equal(text, Json.Write(look));
        Assert.Equal(text, Json.Write(Json.Read<Look>(Json.Write(look, indented: true))));
    }

    [Fact]
    public void Reading_ignores_case_strangers_and_nulls()
    {
        // A null keeps the initial "nobody", missing coordinates stay 0, and 77 is kept though no
        // weekday has that value.
        var look = Json.Read<Look>("""{"DAY":77,"name":null,"other":[1],"at":{"Y":2,"normalized":{"x":9}}}""");
        Assert.Equal(((DayOfWeek)77, "nobody", new Vector3(0, 2, 0)), (look.day, look.name, look.at));
    }

    [Theory]
    [InlineData(null), InlineData(""), InlineData("null"), InlineData("[]"), InlineData("{"), InlineData("""{"name":"\ud800"}""")]
    [InlineData("""{"at":{"x":"a"}}"""), InlineData("""{"at":{"x":1e99}}"""), InlineData("""{"at":5}""")]
    public void Every_bad_text_fails_in_the_same_way(string? text) => Assert.Throws<JsonException>(() => Json.Read<Look>(text));

    /// <summary>
    /// Fractions are cut toward zero, numeric strings count, and 1e99 is held at the largest int.
    /// Names are case-sensitive here, unlike in Json.Read, and a doubled name gives 0.
    /// </summary>
    [Theory]
    [InlineData("""{"n":-2.9}""", -2), InlineData("""{"n":"12.5"}""", 12), InlineData("""{"n":1e99}""", int.MaxValue)]
    [InlineData("""{"n":"NaN"}""", 0), InlineData("""{"n":[1]}""", 0), InlineData("""{"N":1}""", 0), InlineData("[1]", 0)]
    [InlineData("{", 0), InlineData("""{"n":1,"n":2}""", 0)]
    [InlineData("""{"n":"\ud800"}""", 0), InlineData("""{"\ud800":1}""", 0)]
    public void A_document_reads_whatever_it_holds_without_throwing(string text, int expected) =>
        Assert.Equal(expected, Json.Parse(text).Member("n").AsInt());

    private sealed class Look
    {
        public DayOfWeek day;
        public Color skin;
        public Vector3 at;
        public string name = "nobody";

        public bool IsDerived => day > 0;
    }
}
