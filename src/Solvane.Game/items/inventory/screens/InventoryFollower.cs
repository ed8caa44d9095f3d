using System.ComponentModel;
using Component = Solvane.Engine.Component;

namespace Solvane.Inventory;

/// <summary>A part of a screen that follows the player's inventory while it is on show.</summary>
public abstract class InventoryFollower : Component, IInventoryViewModelInitializable
{
    protected InventoryViewModel? Inventory { get; private set; }

    public void InitializeViewModel(InventoryViewModel? newViewModel) => Inventory = newViewModel;

    /// <param name="changed">The property that changed; none when the screen has just opened.</param>
    protected abstract void Refresh(string? changed);

    protected override void OnEnable()
    {
        if (Inventory is null) return;

        Inventory.PropertyChanged += HandleChange;
        Refresh(null);
    }

    protected override void OnDisable() => Inventory?.PropertyChanged -= HandleChange;

    private void HandleChange(object? sender, PropertyChangedEventArgs change) => Refresh(change.PropertyName);
}
