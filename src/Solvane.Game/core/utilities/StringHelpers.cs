/*
 * Cuts a string to at most maxLength UTF-16 units; null and shorter strings come back as they are.
 */
using System.Diagnostics.CodeAnalysis;

namespace Solvane.Helpers;

public static class StringHelpers
{
    [return: NotNullIfNotNull(nameof(value))]
    public static string? Truncate(this string? value, int maxLength) => value?.Length > maxLength ? value[..maxLength] : value;
}
