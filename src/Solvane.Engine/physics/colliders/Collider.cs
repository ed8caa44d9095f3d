namespace Solvane.Engine.Physics;

/// <summary>One convex part of a collider: the whole of a simple shape, or a triangle of a mesh.</summary>
internal readonly record struct Piece(Collider Collider, Convex Shape, int Index = 0);

/// <summary>A shape that blocks, or as a trigger only notices, and that queries find. It follows its transform.</summary>
public abstract class Collider : Component
{
    private PhysicsWorld? _world;

    /// <summary>Lets things through and reports them to <see cref="ITriggerListener"/>s.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            var world = _world;
            world?.Remove(this);
            field = value;
            world?.Add(this);
        }
    }

    /// <summary>The body on this object or above it that this collider is part of.</summary>
    public Rigidbody? Body { get; internal set; }

    /// <summary>It has no body, is no character, and has never moved.</summary>
    public bool IsScenery => !HasMoved && Body is null && this is not CharacterController;

    public Bounds Bounds
    {
        get
        {
            if (_world is null || IsStale) Measure();
            return WorldBounds;
        }
    }

    internal Convex Shape { get; private protected set; }
    internal Bounds WorldBounds { get; private protected set; }
    internal ColliderTree.Leaf? Leaf { get; set; }
    internal bool IsStale { get; set; }
    internal bool HasMoved { get; private set; }
    internal bool HasChangedSinceStep { get; set; }
    internal List<Collider>? TriggerPartners { get; set; }
    internal virtual bool IsConvex => true;

    /// <summary>Moved by the simulation, which makes it something to push rather than an obstacle.</summary>
    internal bool IsDynamic => Body is { IsKinematic: false } && IsConvex && !IsTrigger && this is not CharacterController;

    /// <summary>Brings <see cref="Shape"/> and <see cref="WorldBounds"/> up to date.</summary>
    internal virtual void Measure()
    {
        Shape = ShapeInWorld();
        WorldBounds = Shape.Bounds;
    }

    internal virtual void CollectPieces(in Region region, List<Piece> pieces) => pieces.Add(new Piece(this, Shape));

    private protected abstract Convex ShapeInWorld();

    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        _world?.MarkStale(this);
        Body?.MarkShapesChanged();
    }

    protected override void OnEnable()
    {
        _world = App.Physics;
        _world.Add(this);
        Transform.Moved += OnMoved;
    }

    protected override void OnDisable()
    {
        Transform.Moved -= OnMoved;
        _world?.Remove(this);
        _world = null;
    }

    private void OnMoved()
    {
        HasMoved = true;
        _world?.MarkStale(this);
    }
}
