using System.Text.RegularExpressions;

namespace Solvane.Helpers;

/// <summary>Masks whole words from a list, in which * stands for any run of characters and ? for any one.</summary>
public sealed class Censor
{
    private const string AnyRun = ".*?";

    private readonly Dictionary<string, Regex> _matchers = [];

    public Censor(IEnumerable<string> censoredWords)
    {
        ArgumentNullException.ThrowIfNull(censoredWords);
        CensoredWords = [.. censoredWords];
    }

    /// <summary>Applied in order, each to the text that the earlier ones left.</summary>
    public List<string> CensoredWords { get; set; }

    public static string ToRegexPattern(string wildcardSearch)
    {
        var pattern = Regex.Escape(wildcardSearch).Replace(@"\*", AnyRun).Replace(@"\?", ".");
        if (pattern.StartsWith(AnyRun, StringComparison.Ordinal)) pattern = @"(^\b)*?" + pattern[AnyRun.Length..];
        return $@"\b{pattern}\b";
    }

    public static string StarCensoredMatch(Match match) => new('*', match.Length);

    public string CensorText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return CensoredWords.Aggregate(text, (censored, word) => MatcherOf(word).Replace(censored, StarCensoredMatch));
    }

    /// <summary>A star that only finishes a word stops at the word's end; any other can make a search backtrack.</summary>
    private static bool CanBacktrack(string word)
    {
        var stem = word is [.., var last, '*'] && char.IsLetterOrDigit(last) ? word[..^1] : word;
        return stem.LastIndexOf('*') > 0;
    }

    private Regex MatcherOf(string word)
    {
        if (_matchers.TryGetValue(word, out var matcher)) return matcher;

        // The linear engine is slow to set up, so only the words that need it get it.
        var engine = CanBacktrack(word) ? RegexOptions.NonBacktracking : RegexOptions.None;
        return _matchers[word] =
            new Regex(ToRegexPattern(word), RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | engine);
    }
}
