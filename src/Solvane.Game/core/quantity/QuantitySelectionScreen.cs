namespace Solvane.UI;

/// <summary>
/// A quantity menu on a screen of its own. Accepting calls those who subscribed since it was shown, and leaves it open.
/// </summary>
public sealed class QuantitySelectionScreen : CanvasGroupScreen
{
    public QuantitySelectionMenu quantitySelectionMenu = null!;
    public Button closeMenuButton = null!;

    private readonly List<Action<int>?> _onSelectSubscribedActions = [];

    public override void InitializeComponents()
    {
        base.InitializeComponents();
        _onSelectSubscribedActions.Clear();
        quantitySelectionMenu.onSelectCalled += OnSelectHandler;
        closeMenuButton.Clicked.Add(HideScreen);
    }

    public void ShowScreen(int minValue, int maxValue)
    {
        _onSelectSubscribedActions.Clear();
        quantitySelectionMenu.ReinitializeSelectionMenu(minValue, maxValue);
        ShowScreen();
    }

    public void SubscribeOnSelection(Action<int>? callback) => _onSelectSubscribedActions.Add(callback);

    protected override void OnUpdate()
    {
        if (App.Input.WasPressed(Key.Enter)) quantitySelectionMenu.acceptSelectionButton.Clicked.Raise();
    }

    // Over a copy, since a callback may show the screen again for its next question.
    private void OnSelectHandler(int value)
    {
        foreach (var callback in _onSelectSubscribedActions.ToArray()) callback?.Invoke(value);
    }
}
