namespace Solvane.Player;

// The on-screen buttons that fit what is held and aimed at.
public sealed partial class InteractionSystem
{
    private Button? _shootButton;
    private Button? _reloadButton;
    private Button? _interactingUIButton;
    private Button? _interactingSelfUIButton;
    private Button? _meleeButton;

    /// <summary>What a press of the interact input would do, or why it would not; none if there is nothing to say.</summary>
    public string? Prompt => HoveredInteractable?.PromptFor(Object);

    public void HandleInputUIChange(InputUIRecognizer? newInputRecognizer)
    {
        if (newInputRecognizer is null) return;

        Show(_interactingUIButton, false);
        _shootButton = newInputRecognizer.shootButton;
        _reloadButton = newInputRecognizer.reloadButton;
        _interactingUIButton = newInputRecognizer.interactButton;
        _interactingSelfUIButton = newInputRecognizer.interactSelfButton;
        _meleeButton = newInputRecognizer.meleeButton;
        ShowButtons();
    }

    private static void Show(Button? button, bool isShown) => button.OrNone()?.Object.IsActive = isShown;

    private void ShowButtons()
    {
        Show(_interactingUIButton, Prompt is not null);
        Show(_interactingSelfUIButton, _equippedObject.isCanUseSelf);
        Show(_meleeButton, _equippedObject.isEmpty || _equippedObject.isMelee);
        Show(_shootButton, _equippedObject.isWeapon);
        Show(_reloadButton, _equippedObject.isWeapon);
    }
}
