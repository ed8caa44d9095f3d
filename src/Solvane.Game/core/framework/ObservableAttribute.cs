namespace Solvane.HelpersModule.Scripts;

/// <summary>Marks a type or public member that <see cref="SubscriptionHelper"/> offers under a key or its name.</summary>
[AttributeUsage(
    AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method, AllowMultiple = true)]
public sealed class ObservableAttribute(params string[] keys) : Attribute
{
    public readonly string? key = keys.FirstOrDefault();
}
