using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Solvane.Helpers;

/// <summary>State that views follow by listening for the names of the properties that change.</summary>
[NotCopied]
public class BaseViewModel : INotifyPropertyChanged
{
    private static readonly Memo<string, PropertyChangedEventArgs> Arguments = new(name => new PropertyChangedEventArgs(name));

    public virtual event PropertyChangedEventHandler? PropertyChanged;

    public virtual void OnPropertyChanged([CallerMemberName] string propertyName = "") =>
        PropertyChanged?.Invoke(this, Arguments[propertyName]);

    /// <summary>Networking is up for the view's object: the moment to announce the initial state.</summary>
    public virtual void OnNetworkConnected() { }

    /// <summary>Stores the value and notifies, unless it is the same as before.</summary>
    protected void Set<T>(ref T field, T value, [CallerMemberName] string propertyName = "")
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;

        field = value;
        OnPropertyChanged(propertyName);
    }
}
