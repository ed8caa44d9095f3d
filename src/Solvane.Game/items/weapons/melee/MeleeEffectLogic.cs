/*
 * Answers the two events of a melee swing. ChargeEvent plays the sound and animation and turns the
 * holder to the aim; MeleeBehaviorEvent, raised once the charge has run out, tracks and carries
 * out the attack.
 */
using Modules.Modding;
using Solvane.Player;

namespace Solvane.Weapon;

/// <summary>Plays a melee weapon's swing, and finds what it lands on.</summary>
public sealed class MeleeEffectLogic : AttackEffectLogic
{
    public SoundEvent MeleeSwingEvent = null!;
    public SoundSwitch MeleeSwingSwitch = null!;
    public LayerMask meleeHittableMask;

    public override DamageType Type => DamageType.Melee;

    protected override LayerMask HittableMask => meleeHittableMask;

    public override void OnBehaviorEvent(string eventName)
    {
        if (eventName == nameof(ChargeEvent)) RpcOnCharge();
        if (eventName != nameof(MeleeBehaviorEvent)) return;

        ReportToTracker();
        // Aim is taken when the swing lands, so turning during the charge changes what is struck.
        Attack(_aim.TakeAim());
    }

    public void RpcOnCharge()
    {
        WeaponSounds.Play(MeleeSwingEvent, MeleeSwingSwitch, Object);
        _playerAnimator.SetItemUseTrigger();
        _aim.FaceAim();
    }

    protected override void OnTakenInHand() => _playerAnimator.SetAnimationItemType(PlayerAnimationItemType.Melee);
}
