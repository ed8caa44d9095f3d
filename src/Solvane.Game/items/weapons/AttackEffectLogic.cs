/*
 * Links a held weapon's model to its holder, and its damage executor to the reporting of hits. On
 * start it subscribes OnBehaviorEvent to the holder's events; a subclass answers them by calling
 * Attack, which aims the executor and runs it. Each hit comes back through onHit to OnHitHandle,
 * which passes it on with this weapon's damage and type.
 */
using Modules.Modding;
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Weapon;

/// <summary>On a weapon's model. Every client plays the holder's attacks, but only the holder's own reports them.</summary>
public abstract class AttackEffectLogic : Component, IAttack
{
    public int damage = 10;
    public DamageExecutor damageExecutor = null!;

    protected ModObjectView _baseView = null!;
    protected PlayerAnimator _playerAnimator = null!;
    protected PlayerAimSystem _aim = null!;

    int IAttack.Damage => damage;
    float IAttack.Range => damageExecutor.Range;

    public abstract DamageType Type { get; }

    protected abstract LayerMask HittableMask { get; }

    public abstract void OnBehaviorEvent(string eventName);

    public void OnHitHandle(SceneObject hittedObject) => _baseView.ReportHit(hittedObject, damage, Type);

    protected override void OnStart()
    {
        damageExecutor.SetDamageableMask(HittableMask);
        // Without a holder the start ends here: the three holder fields stay unset, and no
        // behaviour event reaches this component.
        if (Find<ItemHoldingSettings>()?.ModObjectView is not { } holder) return;

        (_baseView, _playerAnimator, _aim) = (holder, holder.Get<PlayerAnimator>(), holder.Get<PlayerAimSystem>());
        holder.onBehaviorEvent.Add(OnBehaviorEvent);
        OnTakenInHand();
    }

    protected override void OnEnable() => damageExecutor.onHit.Add(OnHitHandle);

    protected override void OnDisable() => damageExecutor.onHit.Remove(OnHitHandle);

    protected abstract void OnTakenInHand();

    protected void ReportToTracker()
    {
        if (_baseView.IsLocalPlayer) _baseView.TrackShot(Transform.Position);
    }

    protected void Attack(Ray line)
    {
        // Must come first, because it also sets the attacker whose own colliders the executor
        // skips.
        damageExecutor.AimAlong(line, _baseView.Transform);
        damageExecutor.ExecuteDamageableAction();
    }
}
