using System.Runtime.CompilerServices;

namespace Solvane.Engine;

/// <summary>A class-wide value of which every app has its own. Keep it in a static read-only field.</summary>
public sealed class AppLocal<T>(Func<T> initial)
{
    private readonly Func<object> _createBox = () => new StrongBox<T>(initial());

    public AppLocal() : this(() => default!) { }

    public T Value
    {
        get => Box.Value!;
        set => Box.Value = value;
    }

    private StrongBox<T> Box => (StrongBox<T>)App.Current.Slot(this, _createBox);
}
