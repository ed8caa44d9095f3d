using Solvane.Modding;

namespace Solvane.Player;

/// <summary>Makes a person something to aim at. What is done to them is up to the held tool.</summary>
public sealed class InteractableCitizen : Component, IInteractable
{
    public bool HasInteractionAnimation => true;

    private bool IsArrested => ArrestManager.Instance.IsArrested(Object);

    public static bool IsPerson(SceneObject target) => target.Tag is "Player" or "NPC";

    /// <summary>Sellers and the figures at their posts are each client's own, and tools pass them by.</summary>
    public static bool TakesTools(SceneObject target) => IsPerson(target) && target.Find<NetworkIdentity>() is not null;

    public bool IsCanInteract(SceneObject interactor) => true;

    public void Interact(SceneObject interactor) { }

    public string? PromptFor(SceneObject interactor) => interactor.Get<InteractionSystem>().EquippedItem.Key switch
    {
        _ when !TakesTools(Object) => null,
        var tool when tool == KnownItems.Syringe => "Offer healing",
        var tool when tool == KnownItems.Handcuffs => IsArrested ? "Release" : "Arrest",
        var tool when tool == KnownItems.FineClipboard => "Fine",
        var tool when tool == KnownItems.Passport => "Show passport",
        var tool when tool == KnownItems.PassportRequester => "Ask for passport",
        _ when IsArrested => ArrestManager.Instance.IsLedByMyPlayer(Object) ? "Stop leading" : "Lead away",
        _ => null,
    };
}
