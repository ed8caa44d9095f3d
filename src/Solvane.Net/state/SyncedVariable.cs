/*
 * Joins a component's property to the wire through a getter, a setter and an optional hook, so
 * that NetworkComponent can write and read its variables without knowing their types. Hooks for
 * arriving values are queued in dueHooks, while RunHook and Announce run them at once.
 */
namespace Solvane.Net;

/// <summary>One synchronised property of a class, as the generator describes it.</summary>
public abstract class SyncedVariable(string name, bool isOwnerOnly)
{
    internal string Name => name;
    internal bool IsOwnerOnly => isOwnerOnly;
    internal abstract Type ValueType { get; }

    internal abstract void Write(NetworkComponent component, NetworkWriter writer);

    internal abstract void WriteDefault(NetworkWriter writer);

    internal abstract void Read(NetworkComponent component, NetworkReader reader, List<Action> dueHooks);

    /// <summary>Runs the hook as if the value had just arrived for the first time.</summary>
    internal abstract void Announce(NetworkComponent component);
}

/// <inheritdoc/>
public sealed class SyncedVariable<T>(
    string name, bool isOwnerOnly, Func<NetworkComponent, T> get, Action<NetworkComponent, T> set,
    Action<NetworkComponent, T, T>? hook)
    : SyncedVariable(name, isOwnerOnly)
{
    internal override Type ValueType => typeof(T);

    internal override void Write(NetworkComponent component, NetworkWriter writer) => writer.Write(get(component));

    internal override void WriteDefault(NetworkWriter writer) => writer.Write<T?>(default);

    internal override void Read(NetworkComponent component, NetworkReader reader, List<Action> dueHooks)
    {
        // The old value is fetched before set replaces it, and the new one is read even if equal,
        // to keep the reader in step.
        var (old, value) = (get(component), reader.Read<T>());
        if (EqualityComparer<T>.Default.Equals(old, value)) return;

        set(component, value);
        if (hook is not null) dueHooks.Add(HookFor(component, old, value));
    }

    /// <summary>
    /// The hook sees a change from the type's default: an int that holds 5 is announced as 0 to 5.
    /// </summary>
    internal override void Announce(NetworkComponent component) => RunHook(component, default!, get(component));

    internal void RunHook(NetworkComponent component, T old, T value)
    {
        if (hook is not null) Log.Guard(HookFor(component, old, value), component.Object);
    }

    private Action HookFor(NetworkComponent component, T old, T value) => () =>
    {
        // Checked when the hook runs, not when it is queued, since the component may be destroyed
        // in between.
        if (!component.IsDestroyed) hook!(component, old, value);
    };
}
