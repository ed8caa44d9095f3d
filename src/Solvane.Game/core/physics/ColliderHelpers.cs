/*
 * Tells whether a collider's object bears one of the given tags; an object without a tag matches
 * none.
 */
namespace Solvane.HelpersModule.Scripts;

public static class ColliderHelpers
{
    public static bool CompareTags(this Collider collider, params ReadOnlySpan<string> tags) =>
        collider.Object.Tag is { } tag && tags.Contains(tag);
}
