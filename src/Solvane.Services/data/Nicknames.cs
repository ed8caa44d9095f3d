/*
 * Joins a randomly drawn first name and last name. With 42 of each there are 1,764 names, so
 * guests can share one, and nothing may rely on a nickname to tell accounts apart.
 */
using System.Security.Cryptography;

namespace Solvane.Services;

/// <summary>Names for new guests that suit either gender and fit on an identity card.</summary>
internal static class Nicknames
{
    /// <summary>
    /// A longer entry here or below can widen the longest name, now 14 characters, as in "Charlie
    /// Mercer".
    /// </summary>
    private static readonly IReadOnlyList<string> FirstNames =
    [
        "Alex", "Ari", "Ash", "Avery", "Billie", "Blair", "Cam", "Casey", "Charlie", "Dana", "Drew", "Eden", "Ellis", "Emery",
        "Finley", "Frankie", "Harper", "Indy", "Jamie", "Jesse", "Jordan", "Jules", "Kai", "Kit", "Lee", "Lou", "Marlow", "Mika",
        "Morgan", "Nico", "Noa", "Parker", "Quinn", "Reese", "Remy", "Riley", "Robin", "Rowan", "Sam", "Sasha", "Sidney", "Toni",
    ];

    private static readonly IReadOnlyList<string> LastNames =
    [
        "Alder", "Bay", "Beck", "Birch", "Brook", "Carver", "Cole", "Cove", "Crane", "Dale", "Drake", "Dune", "Fell", "Finch",
        "Fisher", "Flint", "Ford", "Gale", "Hale", "Hart", "Heath", "Holt", "Keel", "Lark", "Marsh", "Mercer", "Moss", "North",
        "Pike", "Reed", "Rook", "Salter", "Shore", "Slate", "Stone", "Swift", "Thorne", "Vale", "Wade", "Wells", "West", "Wren",
    ];

    public static string Draw() => $"{AnyOf(FirstNames)} {AnyOf(LastNames)}";

    /// <summary>
    /// The upper bound is exclusive, so 42 names give indexes 0 to 41; an empty list would throw.
    /// </summary>
    private static string AnyOf(IReadOnlyList<string> names) => names[RandomNumberGenerator.GetInt32(names.Count)];
}
