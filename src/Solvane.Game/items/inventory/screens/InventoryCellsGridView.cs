using System.ComponentModel;

namespace Solvane.Inventory;

/// <summary>An inventory's cells as a grid of buttons. While it is hidden it rests, and it catches up when it is shown.</summary>
public class InventoryCellsGridView : InventoryScreenView, IInventoryMediatorInitializable, IInventoryButtonTemplateInitializable
{
    public bool shouldLimitCells;
    public int maxCount;
    public bool canSelectSockets;
    public bool canEquipSockets;
    public bool showsNames = true;

    /// <summary>A cell that is let go of outside this area is dropped into the world.</summary>
    public LayoutRect rootRect = null!;

    public GridLayout gridLayout = null!;

    /// <summary>Covers the cells until the player's saved game has loaded.</summary>
    public SceneObject? waitingNote;

    /// <summary>Says why, while the cells are locked.</summary>
    public SceneObject? lockedNote;

    private readonly List<InventoryCellButton> _buttons = [];
    private Template _cellButtonTemplate = null!;
    private InventoryInterfaceMediator _interfaceMediator = null!;

    public IReadOnlyList<InventoryCellButton> CellButtons => _buttons;

    public virtual void InitializeInventoryMediator(InventoryInterfaceMediator mediator) => _interfaceMediator = mediator;

    public virtual void InitializeButtonTemplate(Template cellButtonTemplate) => _cellButtonTemplate = cellButtonTemplate;

    public override void InitializeViewModel(InventoryViewModel? newViewModel)
    {
        base.InitializeViewModel(newViewModel);
        if (newViewModel is null) ResetInventoryViewport();
        else UpdateInventoryViewport();

        UpdateLocks();
    }

    public void UpdateInventoryViewport()
    {
        FillGrid(_cellButtonTemplate, Inventory?.InventoryItems.Count ?? 0);
        waitingNote?.IsActive = Inventory is PlayerInventoryViewModel { IsAwaitingSave: true };
    }

    public void ResetInventoryViewport() => FillGrid(_cellButtonTemplate, 0);

    public override void ShowScreen()
    {
        base.ShowScreen();
        UpdateInventoryViewport();
        UpdateLocks();
    }

    protected override void OnPropertyChangedHandler(object? sender, PropertyChangedEventArgs eventArgs)
    {
        if (!isScreenActive) return;

        if (eventArgs.PropertyName == nameof(Inventory.LockedCellIndex)) UpdateLocks();
        else UpdateInventoryViewport();
    }

    private void FillGrid(Template template, int requiredCount)
    {
        if (shouldLimitCells) requiredCount = Math.Min(requiredCount, maxCount);

        while (_buttons.Count > requiredCount)
        {
            _buttons[0].Object.Destroy();
            _buttons.RemoveAt(0);
        }

        while (_buttons.Count < requiredCount)
        {
            _buttons.Add(gridLayout.Object.AddChild(template.Build()).Get<InventoryCellButton>());
            if (!showsNames) _buttons[^1].HideName();
        }

        // All are bound first: a button that mirrors a mark announces it, and so has the grid filled again from within.
        for (var i = 0; i < _buttons.Count; i++) _buttons[i].InitializeButton(_interfaceMediator, Inventory!, i, rootRect);
        for (var i = 0; i < _buttons.Count; i++)
        {
            _buttons[i].ChangeCellContent(_buttons[i].Cell);
            (_buttons[i].isClickAllowed, _buttons[i].isDoubleClickAllowed) = (canSelectSockets, canEquipSockets);
        }
    }

    private void UpdateLocks()
    {
        var locked = Inventory?.LockedCellIndex ?? InventoryViewModel.NoCell;
        lockedNote?.IsActive = locked != InventoryViewModel.NoCell;
        foreach (var button in _buttons) button.SetLocked(locked != InventoryViewModel.NoCell && button.CellIndex != locked);
    }
}
