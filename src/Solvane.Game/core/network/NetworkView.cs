using System.ComponentModel;
using Solvane.Helpers;

namespace Solvane.Network;

/// <summary>A networked component that sets itself up for where it runs, and follows a view model while it is enabled.</summary>
public abstract class NetworkView : NetworkComponent
{
    /// <summary>Whether the server's copy also runs the unowned set-up.</summary>
    public bool MakeServerUnowned = true;

    private bool _isSubscribed;

    /// <summary>Set it in OnCreate. One that replaces it later takes over the subscription.</summary>
    public BaseViewModel ViewModel
    {
        get;
        set
        {
            if (_isSubscribed) UnsubscribeFromViewModelChanges();
            field = value;
            if (_isSubscribed) SubscribeOnViewModelChanges();
        }
    } = null!;

    protected override void OnStart()
    {
        if (IsLocalPlayer) ConfigureOwned();
        else if (!IsServer || MakeServerUnowned) ConfigureUnowned();

        if (IsServer) ConfigureServer();
    }

    protected override void OnEnable()
    {
        SubscribeOnViewModelChanges();
        _isSubscribed = true;
    }

    protected override void OnDisable()
    {
        if (_isSubscribed) UnsubscribeFromViewModelChanges();
        _isSubscribed = false;
    }

    /// <summary>On the server, after either of the other two.</summary>
    protected virtual void ConfigureServer() { }

    /// <summary>On the client whose player object this is.</summary>
    protected virtual void ConfigureOwned() { }

    protected virtual void ConfigureUnowned() { }

    protected virtual void SubscribeOnViewModelChanges() => ViewModel.PropertyChanged += OnPropertyChangedHandler;

    protected virtual void UnsubscribeFromViewModelChanges() => ViewModel.PropertyChanged -= OnPropertyChangedHandler;

    protected virtual void OnPropertyChangedHandler(object? sender, PropertyChangedEventArgs change) { }
}
