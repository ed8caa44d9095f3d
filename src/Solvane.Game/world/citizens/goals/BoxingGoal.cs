/*
 * Activation halts the NPC and starts the clocks if the opponent is near enough; each step then
 * checks reach and duration, turns the NPC, and punches only while it faces the opponent. The
 * opponent comes from the shared NPCTarget, which is cleared when the fight ends by distance.
 */
using Modules.Modding;
using Solvane.AI;
using Solvane.Weapon;

/// <summary>Faces the NPC's target and punches it once a second, until it steps away or the NPC has had enough.</summary>
public sealed class BoxingGoal(NPC owner) : StandingGoal(owner)
{
    private const float StartingDistance = 2;
    private const float Reach = 3;
    private const double LeastFacing = 0.6;
    private const int ShortestFight = 5, LongestFight = 29;

    private readonly int _damage = 15;
    private readonly float _punchTime = 1;
    private double _lastPunchTime;
    private double _attackTime;

    public override void Activate()
    {
        Status = GoalStatus.Active;
        if (Owner.GetTarget().TargetObj is not { } opponent || Owner.DistanceTo(opponent) >= StartingDistance) return;

        Steering.StopMovement();
        Owner.Adrenaline = Adrenaline.Active;
        // Starting the punch clock here delays the first blow by a full second.
        _attackTime = _lastPunchTime = Now;
    }

    public override GoalStatus Process()
    {
        ActivateIfInactive();
        var target = Owner.GetTarget();
        if (target.TargetObj is not { } opponent || Owner.DistanceTo(opponent) > Reach)
        {
            target.SetTarget(null);
            return Status = GoalStatus.Completed;
        }

        // The limit is drawn anew on every step, so no fight ends here within 5 seconds, and after
        // that each further step is another chance to stop.
        if (Now > _attackTime + Random.Range(ShortestFight, LongestFight + 1))
            (Owner.Adrenaline, Status) = (Adrenaline.Bored, GoalStatus.Completed);

        Steering.LookAt(opponent);
        Owner.State = target.Facing() >= LeastFacing ? NPCState.Boxing : NPCState.None;
        if (Owner.State == NPCState.Boxing) DealDamage(opponent);
        return Status;
    }

    private void DealDamage(SceneObject opponent)
    {
        if (Now <= _lastPunchTime + _punchTime) return;

        // The second is used up even if the opponent turns out to have nothing that takes damage.
        _lastPunchTime = Now;
        if (opponent.Find<IDamageable>() is not { } damageable) return;

        damageable.DealDamage(_damage, DamageType.Fists);
        Owner.Find<CitizenFists>()?.Landed(opponent);
    }
}
