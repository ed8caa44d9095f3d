/*
 * Exercises DocumentDatabase against a real database file: documents are inserted, queried with C#
 * expressions, updated, deleted and read again after reopening. The database is given only a file
 * name, while the Sandbox held by the class supplies the surrounding app. Each test closes its
 * database through using, before Dispose tears the sandbox down.
 */
namespace Solvane.Engine.Tests;

public sealed class DocumentDatabaseTests : IDisposable
{
    private static readonly DateTime Noon = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly Sandbox _box = new();

    public void Dispose() => _box.Dispose();

    [Fact]
    public void Queries_filter_order_and_page_within_their_collection()
    {
        using var database = new DocumentDatabase("letters.db");
        // A collection name made of SQL must be treated as mere data; the queries below would fail
        // if it were run.
        var letters = database.Collection<Letter>("'; DROP TABLE documents; --");
        // Inserted out of order and only half a second apart, so sorting has to come from OrderBy
        // and has to keep fractions of a second.
        foreach (var half in new[] { 3, 0, 4, 1, 2 })
        {
            var sender = half % 2 == 0 ? "Аня" : "me";
            letters.Insert(new Letter { From = sender, To = "Аня'", Sent = Noon.AddSeconds(half / 2.0), Number = half });
        }

        // This letter and the one in the other collection are decoys: the first has Number 0 and
        // would appear as an extra 0, the second as 99.
        letters.Insert(new Letter { From = "stranger", To = "me" });
        database.Collection<Letter>("other").Insert(new Letter { From = "Аня", Number = 99 });

        var friend = "Аня";
        Assert.Equal([0, 2, 4], Numbers(letters.Where(letter => letter.From == friend).OrderBy(letter => letter.Sent)));
        // WithFriend matches all five letters, either by sender or by the receiver with the
        // apostrophe. Ascending they are 0 to 4, so skipping one and taking two gives 1, 2;
        // descending, skipping three leaves 1, 0, and a limit of 9 beyond the end does no harm.
        Assert.Equal([1, 2], Numbers(WithFriend().OrderBy(letter => letter.Sent).Skip(1).Limit(2)));
        Assert.Equal([1, 0], Numbers(WithFriend().OrderByDescending(letter => letter.Sent).Skip(3).Limit(9)));
        Assert.Equal([3], Numbers(letters.Where(letter => letter.From == "me" && letter.Number == 3)));

        // The captured variable and the concatenation have to be evaluated to values before the
        // comparison, and the apostrophe must survive quoting.
        DocumentQuery<Letter> WithFriend() => letters.Where(letter => letter.From == friend || letter.To == friend + "'");
    }

    [Fact]
    public void Documents_get_an_id_by_which_they_are_updated_and_deleted_and_outlive_the_database()
    {
        Letter kept = new(), deleted = new();
        using (var database = new DocumentDatabase("letters.db"))
        {
            var letters = database.Collection<Letter>("letters");
            // A document that was never inserted has nothing to update, which is answered with
            // false and not with an exception.
            Assert.False(letters.Update(kept));
            letters.Insert(kept);
            letters.Insert(deleted);
            kept.Number = 7;
            // Insert writes the id into the object passed in, so both calls can address the stored
            // document through it.
            Assert.True(letters.Update(kept) && letters.Delete(deleted.id));
        }

        using var reopened = new DocumentDatabase("letters.db");
        // Strict comparison covers the id as well as Number 7, so the id must be stable across a
        // reopening.
        Assert.Equivalent(new[] { kept }, reopened.Collection<Letter>("letters").All.ToArray(), strict: true);
        reopened.DropCollection("letters");
        Assert.Empty(reopened.Collection<Letter>("letters").All.ToArray());
    }

    /// <summary>
    /// Both kinds of slash are refused, as are the empty name and "..". The last case has no
    /// separator at all and is refused too.
    /// </summary>
    [Theory]
    [InlineData("../up.db"), InlineData("/tmp/a.db"), InlineData(@"a\b.db")]
    [InlineData(""), InlineData(".."), InlineData("device-id")]
    public void Only_a_plain_file_name_is_accepted(string name) =>
        Assert.Throws<ArgumentException>(() => new DocumentDatabase(name));

    private static int[] Numbers(DocumentQuery<Letter> query) => [.. query.ToArray().Select(letter => letter.Number)];

    private sealed class Letter : IDocument
    {
        public Guid id { get; set; }
        public string From { get; set; } = "";
        public string To { get; set; } = "";
        public DateTime Sent { get; set; }
        public int Number { get; set; }
    }
}
