/*
 * Gives the largest element, and the default only for an empty sequence: -3 alone with a default
 * of 0 gives -3.
 */
namespace Solvane.HelpersModule.Scripts;

public static class EnumerableHelpers
{
    public static T MaxOrDefault<T>(this IEnumerable<T> container, T def) => container.DefaultIfEmpty(def).Max()!;

    public static TValue MaxOrDefault<T, TValue>(this IEnumerable<T> container, Func<T, TValue> selector, TValue def) =>
        container.Select(selector).MaxOrDefault(def);
}
