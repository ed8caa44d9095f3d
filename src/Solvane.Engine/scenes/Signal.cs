namespace Solvane.Engine;

/// <summary>
/// An event that content wires up. Unlike a plain event it is a scene value: a copy keeps the wiring. A listener that
/// throws is logged, and a component that is gone hears nothing.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    // Replaced on every change, so that a listener may add and remove others while it is being called.
    protected TListener[] Listeners { get; private set; } = [];

    public bool HasListeners => Listeners.Length > 0;

    public void Add(TListener listener) => Listeners = [.. Listeners.Where(CanHear), listener];

    public void Remove(TListener listener) => Listeners = [.. Listeners.Where(other => !other.Equals(listener))];

    public void Clear() => Listeners = [];

    protected void Raise<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        foreach (var listener in Listeners)
        {
            try
            {
                if (CanHear(listener)) call(listener, arguments);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener.Target as Component);
            }
        }
    }

    private static bool CanHear(TListener listener) => listener.Target is not SceneElement { IsGone: true };
}

/// <inheritdoc/>
public class Signal : SignalBase<Action>
{
    public void Raise() => Raise(0, static (listener, _) => listener());
}

/// <inheritdoc/>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static (listener, argument) => listener(argument));
}

/// <inheritdoc/>
public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) =>
        Raise((first, second), static (listener, both) => listener(both.first, both.second));
}
