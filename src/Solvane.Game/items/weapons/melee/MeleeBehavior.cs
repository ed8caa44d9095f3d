/*
 * Splits a melee swing into a start and a landing. OnInteract raises ChargeEvent and sets the
 * timer; Update counts it down and raises MeleeBehaviorEvent when it runs out.
 */
using Solvane.Modding;

namespace Modules.Modding;

/// <summary>A swing begins.</summary>
public sealed class ChargeEvent : IBehaviorEvent;

/// <summary>A swing lands.</summary>
public sealed class MeleeBehaviorEvent : IBehaviorEvent;

/// <summary>Times the swings of a baton, a bat or a knife. Holding the button swings again and again.</summary>
public sealed class MeleeBehavior : ModObjectBehavior, IInteractableBehavior
{
    private double _lastSwingTime;
    private float _chargingTimer;
    private bool _isCharging;

    public InteractableAlt LastRegisteredAlt { get; set; }

    public void OnInteract(InteractableModifier modifier, InteractableAlt alt)
    {
        LastRegisteredAlt = alt;
        if (modifier != InteractableModifier.Left || alt == InteractableAlt.Untouch) return;
        if (Time.Now <= _lastSwingTime + Data.Member(ItemFields.SwingTime).AsFloat()) return;

        // Set even while a swing is charging. With a swing time of 0.5 s and a charge of 0.8 s, a
        // held button starts at 0, renews this just after 0.5, lands at 0.8 and swings again just
        // after 1.0.
        _lastSwingTime = Time.Now;
        if (_isCharging) return;

        OnBehaviorEvent(new ChargeEvent());
        (_isCharging, _chargingTimer) = (true, Data.Member(ItemFields.SwingChargeTime).AsFloat());
    }

    public override void Update()
    {
        if (!_isCharging) return;

        _chargingTimer -= Time.Delta;
        if (_chargingTimer > 0) return;

        OnBehaviorEvent(new MeleeBehaviorEvent());
        _isCharging = false;
    }

    public override void Reset() { }
}
