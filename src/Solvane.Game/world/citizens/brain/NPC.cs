namespace Solvane.AI;

/// <summary>An NPC's mind. Its body calls <see cref="Init"/> once and <see cref="Tick"/> every frame.</summary>
public class NPC : Component
{
    public const string Tag = "NPC";

    private const int DefaultEntitiesCount = 10;
    private const float ShotEarshot = 50;
    private const float SecondsOfPanic = 10;
    private const float SecondsToWalkOff = 10;

    /// <summary>Appraisals a second.</summary>
    public int GoalAppraisalUpdateFreq = 4;

    /// <summary>How long it looks at a player who stands still. Without an end, an idle player collects the whole square.</summary>
    public float SecondsOfInterest = float.PositiveInfinity;

    public Temper Temper = new();
    public float MaxHealth = 100;
    public float MaxObservableDistance = 100;

    private NPCTarget _target = null!;
    private Steering _steering = null!;
    private List<Collider>? _colliders;
    private double _lastThinkTime;
    private double _lastAlertedTime;
    private double _indifferentUntil;

    public Vector3 HomePoint { get; set; }

    /// <summary>How far from home counts as far.</summary>
    public float MaxFarPoint { get; set; } = 10;

    public bool IsFarFromHome { get; set; }
    public float PlayerFeelDistance { get; set; } = 1;
    public NPCState State { get; set; }
    public Adrenaline Adrenaline { get; set; }

    /// <summary>A point that the next appraisal will flee from; zero for none.</summary>
    public Vector3 FeelToRunAway { get; set; }

    /// <summary>The point that it is fleeing from; zero for none.</summary>
    public Vector3 LastShotReactionPoint { get; set; }

    public ThinkGoal ThinkingGoal { get; private set; } = null!;
    public double YellingBias { get; private set; }
    public double SittingBias { get; protected set; }

    /// <summary>How fit it feels. What attacks take away is in its health view.</summary>
    public float CurrentHealth { get; private set; }

    /// <summary>The buffer of its senses.</summary>
    public Collider[] EntitiesAround { get; } = new Collider[DefaultEntitiesCount];

    public Vector3 Pos => Transform.Position;
    public bool IsFleeing => Adrenaline >= Adrenaline.Survive && LastShotReactionPoint != Vector3.Zero;
    public bool NoticesPlayers => Time.Now >= _indifferentUntil;

    public Steering GetSteering() => _steering;

    public NPCTarget GetTarget() => _target;

    public float DistanceTo(SceneObject other) => Vector3.Distance(Pos, other.Transform.Position);

    public void LoseInterestInPlayers() => _indifferentUntil = Time.Now + SecondsToWalkOff;

    public virtual void Init()
    {
        var random = App.Random;
        YellingBias = random.Value();
        SittingBias = random.Value();
        var attackBias = Temper.DrawAttackBias(random);

        BuildBrain(new Steering(),
        [
            new ExploreGoalEvaluator(1),
            new ReachHomeGoalEvaluator(1),
            new GetNearestItemGoalEvaluator(1),
            new AttackTargetGoalEvaluator(attackBias),
            new SittingGoalEvaluator(SittingBias),
            new YellingGoalEvaluator(YellingBias),
            new LookAtPlayerGoalEvaluator(1),
        ]);
    }

    public void Tick()
    {
        if (State == NPCState.Dead) DisableColliders();
        if (State is NPCState.Dead or NPCState.Arrested)
        {
            _steering.StopMovement();
            return;
        }

        ThinkingGoal.Process();
        if (Time.Now <= _lastThinkTime + 1f / GoalAppraisalUpdateFreq) return;

        ReactOnWorld();
        ThinkingGoal.Arbitrate();
        _lastThinkTime = Time.Now;
    }

    public void ReactOnWorld()
    {
        foreach (var (position, _) in ShotsTracker.LastShotPosition)
        {
            if (Vector3.Distance(position, Pos) >= ShotEarshot) continue;

            FleeFrom(position);
            break;
        }

        if (FeelToRunAway != Vector3.Zero)
        {
            FleeFrom(FeelToRunAway);
            FeelToRunAway = Vector3.Zero;
        }

        if (Adrenaline == Adrenaline.Panic && Time.Now > _lastAlertedTime + SecondsOfPanic)
            (Adrenaline, LastShotReactionPoint) = (Adrenaline.Bored, Vector3.Zero);
    }

    /// <summary>Wherever the steering then places the NPC is its home.</summary>
    protected void BuildBrain(Steering steering, List<GoalEvaluator> evaluators)
    {
        CurrentHealth = MaxHealth;
        _target = Object.Add<NPCTarget>();
        _steering = Object.Add(steering);
        _steering.Init(Transform, distance: 3, radius: 1, jitter: 1);
        ThinkingGoal = new ThinkGoal(this, evaluators);
        HomePoint = Pos;
    }

    private void FleeFrom(Vector3 danger) =>
        (Adrenaline, LastShotReactionPoint, _lastAlertedTime) = (Adrenaline.Panic, danger, Time.Now);

    private void DisableColliders()
    {
        _colliders ??= Object.FindAllInChildren<Collider>(includeInactive: true);
        foreach (var collider in _colliders) collider.Enabled = false;
    }
}
