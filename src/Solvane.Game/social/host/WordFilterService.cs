/*
 * Reads a list of words once, when the server starts, and masks them in each text given to Filter,
 * which answers with an empty text where ServerOnly refuses.
 */
using Solvane.Helpers;

namespace Solvane.SocialNetwork;

/// <summary>Masks the words of the shipped list in the texts of posts.</summary>
public sealed partial class WordFilterService : NetworkComponent
{
    public string DbPath = "words.json";

    private string[] _filterWords = [];
    private Censor _censor = new([]);

    public string Filter(string text) => ServerOnly.Refuses() ? "" : _censor.CensorText(text);

    protected override void OnStartServer()
    {
        // One null entry rejects the whole list, and the censor then stays the empty one set with
        // the field.
        if (!Json.TryRead<string[]>(App.Shipped.ReadText(DbPath), out var words) || words.Any(word => word is null))
        {
            Log.Error($"The word list {DbPath} is missing or is not a JSON array of texts. Posts will not be filtered.");
            return;
        }

        _filterWords = words;
        _censor = new Censor(_filterWords);
    }
}
