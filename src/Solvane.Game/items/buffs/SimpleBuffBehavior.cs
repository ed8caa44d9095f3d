namespace Modules.Modding;

/// <summary>An item that is only ever used on its holder.</summary>
public abstract class SimpleBuffBehavior : PersonalItemBehavior
{
    public override void OnInteract(InteractableModifier modifier, InteractableAlt alt)
    {
        if (modifier == InteractableModifier.InteractSelf) Buff();
    }

    public abstract void Buff();
}
