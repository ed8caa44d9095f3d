namespace Solvane.HelpersModule.Scripts;

/// <summary>The types whose marked members <see cref="SubscriptionHelper"/> offers.</summary>
internal static class ObservableTypes
{
    public static Type[] All =>
    [
        typeof(GlobalTimeController),
        typeof(HeadEffector),
    ];
}
