/*
 * Late in each frame, reads the local player's InteractionSystem and turns its state into two
 * prompts and a key hint, hiding a prompt that has no words, as when there is no player yet.
 */
using Solvane.Helpers;
using Solvane.Modding;

namespace Solvane.Player;

/// <summary>Tells the local player which key uses what is aimed at, and which uses the held item on oneself.</summary>
public sealed class InteractionPrompts : Component
{
    public SceneObject aimedPrompt = null!;
    public SceneObject aimedKey = null!;
    public Text aimedText = null!;
    public SceneObject selfPrompt = null!;
    public Text selfText = null!;

    protected override void OnLateUpdate()
    {
        var hands = PlayerManager.Instance?.PlayerInteraction.OrNone();
        var hasKeys = !PlatformHelpers.IsPhone();
        Show(aimedPrompt, aimedText, hands?.Prompt);
        // The prompt may name an obstacle, such as a full inventory, so the key appears only if a
        // press would be accepted.
        aimedKey.IsActive = hasKeys && hands?.HoveredInteractable?.IsCanInteract(hands.Object) == true;
        Show(selfPrompt, selfText, hasKeys && !App.Screens.IsAnyScreenOpen ? SelfUseOf(hands?.EquippedItem) : null);
    }

    /// <summary>
    /// Past the first case the item can be used on oneself, and what is neither a buffer nor one of
    /// the two bottles counts as food.
    /// </summary>
    private static string? SelfUseOf(InteractionSystem.Equipped? held) => held switch
    {
        null or { isCanUseSelf: false } => null,
        { isBuffer: true } => "Heal yourself",
        _ => held.Key == KnownItems.WaterBottle || held.Key == KnownItems.BeerBottle ? "Drink" : "Eat",
    };

    private static void Show(SceneObject prompt, Text label, string? words)
    {
        prompt.IsActive = words is not null;
        if (words is not null) label.Value = words;
    }
}
