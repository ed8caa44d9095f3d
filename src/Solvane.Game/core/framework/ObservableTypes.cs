/*
 * Lists the types that SubscriptionHelper adds when its tables are first built; others have to
 * come through its Register method.
 */
using Solvane.CharacterEditorModule.Scripts;

namespace Solvane.HelpersModule.Scripts;

/// <summary>The types whose marked members <see cref="SubscriptionHelper"/> offers.</summary>
internal static class ObservableTypes
{
    /// <summary>
    /// Each read builds a new array.
    /// </summary>
    public static Type[] All =>
    [
        typeof(BodyVisualController),
        typeof(EyesBlinkingBlendShapeAnimator),
        typeof(GenderController),
        typeof(GlobalTimeController),
        typeof(HeadEffector),
        typeof(PlayerCloneSpawner),
    ];
}
