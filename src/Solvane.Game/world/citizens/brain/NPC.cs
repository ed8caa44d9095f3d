namespace Solvane.AI;

/// <summary>An NPC's mind. Its body calls <see cref="Init"/> once and <see cref="Tick"/> every frame.</summary>
public class NPC : Component
{
    public const string Tag = "NPC";

    private const int DefaultEntitiesCount = 10;
    private const float ShotEarshot = 50;
    private const float SecondsOfPanic = 10;

    /// <summary>One citizen in this many is aggressive.</summary>
    private const int AggressionOdds = 5;

    /// <summary>Appraisals a second.</summary>
    public int GoalAppraisalUpdateFreq = 4;

    /// <summary>How keen it is to fight whoever comes within reach. Drawn by <see cref="Init"/> when none is set.</summary>
    public double? AttackBias;

    public float MaxHealth = 100;
    public float MaxObservableDistance = 100;

    private NPCTarget _target = null!;
    private Steering _steering = null!;
    private List<Collider>? _colliders;
    private double _lastThinkTime;
    private double _lastAlertedTime;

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

    public Steering GetSteering() => _steering;

    public NPCTarget GetTarget() => _target;

    public float DistanceTo(SceneObject other) => Vector3.Distance(Pos, other.Transform.Position);

    public virtual void Init()
    {
        var random = App.Random;
        YellingBias = random.Value();
        SittingBias = random.Value();
        GrowBody(new Steering());

        // One in five is aggressive, with a strength of its own.
        var strength = random.Value();
        var attackBias = AttackBias ?? (random.Range(0, AggressionOdds) == 0 ? strength : 0);
        Think(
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

    /// <summary>Adds the target and the steering, which may move the NPC to a random start.</summary>
    protected void GrowBody(Steering steering)
    {
        CurrentHealth = MaxHealth;
        _target = Object.Add<NPCTarget>();
        _steering = Object.Add(steering);
        _steering.Init(Transform, distance: 3, radius: 1, jitter: 1);
    }

    /// <summary>Wherever the steering has placed the NPC is its home.</summary>
    protected void Think(List<GoalEvaluator> evaluators)
    {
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
