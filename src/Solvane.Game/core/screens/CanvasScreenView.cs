using System.ComponentModel;
using Solvane.Helpers;

namespace Solvane.UI;

/// <summary>A screen that follows a view model.</summary>
public class CanvasScreenView : CanvasGroupScreen
{
    public BaseViewModel? ViewModel { get; set; }

    public virtual void SubscribeOnViewModelChanges() => ViewModel?.PropertyChanged += OnPropertyChangedHandler;

    public virtual void UnsubscribeFromViewModelChanges() => ViewModel?.PropertyChanged -= OnPropertyChangedHandler;

    protected virtual void OnPropertyChangedHandler(object? sender, PropertyChangedEventArgs eventArgs) { }

    /// <summary>Stops following the view model that it has, and follows this one instead.</summary>
    protected void Bind(BaseViewModel? viewModel)
    {
        if (ViewModel is not null) UnsubscribeFromViewModelChanges();
        ViewModel = viewModel;
        if (ViewModel is not null) SubscribeOnViewModelChanges();
    }

    protected override void OnDestroy() => Bind(null);
}
