using Solvane.Modding;

namespace Modules.Modding;

/// <summary>What tools and food share: they act on a person at the press of a key, and do nothing in between.</summary>
public abstract class PersonalItemBehavior : ModObjectBehavior, IInteractableBehavior
{
    public InteractableAlt LastRegisteredAlt { get; set; }

    public override void Update() { }

    public override void Reset() { }

    public abstract void OnInteract(InteractableModifier modifier, InteractableAlt alt);
}
