using Solvane.Player;

namespace Solvane.Content;

/// <summary>Has a character of the lineup hold a prop as a player would, and use it now and then.</summary>
public sealed class PropHandler : Component
{
    private const float SecondsBetweenUses = 3;

    public ItemHoldingSettings prop = null!;
    public PlayerAnimationItemType itemType;
    public bool isRaised;

    /// <summary>The animator's trigger for using the prop, if it has a use.</summary>
    public string? useTrigger;

    private Animator Animator => Get<Animator>();

    protected override void OnStart()
    {
        var hand = Object.FindAllInChildren<HandRecognizer>().First(found => found.ArmType == ArmType.RightArm);
        hand.Object.AddChild(prop.Object.At(prop.inHandPosition, Quaternion.Euler(prop.inHandRotation)));

        var holding = Object.FindInChildren<ItemHoldingIK>()!;
        holding.SetInteractionObject(prop);
        if (isRaised) holding.RaiseCurrentItem();
        else holding.LowerCurrentItem();

        Animator.SetInteger(Animator.IdOf("itemType"), (int)itemType);
        Animator.SetBool(Animator.IdOf("isItemRaised"), isRaised);
        if (useTrigger is not null) StartRoutine(KeepUsing(Animator.IdOf(useTrigger)));
    }

    private IEnumerator<Wait> KeepUsing(int trigger)
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenUses);
            Animator.SetTrigger(trigger);
        }
    }
}
