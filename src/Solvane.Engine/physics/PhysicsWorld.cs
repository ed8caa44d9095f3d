/*
 * Follows colliders lazily: a change puts a collider on the stale list, and CatchUp later measures
 * it and places it in the tree of solids or of triggers. Near and Step both catch up first, so
 * they work with current places. Step then runs the solver, takes in what it moved, has the
 * trigger tracker examine the changed colliders, and reports last. The solver is made only when
 * something reads the Simulation property.
 */
using System.Runtime.InteropServices;

namespace Solvane.Engine.Physics;

public static class PhysicsAccess
{
    extension(App app)
    {
        public PhysicsWorld Physics => app.System<PhysicsWorld>();
    }
}

/// <summary>An app's colliders: it follows their transforms, steps bodies and triggers, and answers queries.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    private readonly ColliderTree _solids = new();
    private readonly ColliderTree _triggers = new();
    private readonly List<Collider> _stale = [];
    private readonly List<Collider> _changedSinceStep = [];
    private readonly List<Collider> _found = [];
    private readonly List<Piece> _pieces = [];
    private readonly TriggerTracker _tracker;
    private Simulation? _simulation;

    public PhysicsWorld()
    {
        _tracker = new TriggerTracker(this);
        App.Current.Frame.Add(FramePhase.PhysicsStep, Step);
        App.Current.Frame.Add(FramePhase.AfterPhysics, new MousePicker(this).Update);
    }

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);
    public LayerTable Layers { get; } = new();

    /// <summary>
    /// Reading this makes the solver. Code that has work for it only if there is one goes through
    /// the field instead.
    /// </summary>
    internal Simulation Simulation => _simulation ??= new Simulation(this);

    void IDisposable.Dispose() => _simulation?.Dispose();

    internal void Add(Collider collider)
    {
        collider.Body = Rigidbody.Above(collider.Object);
        collider.Body?.MarkShapesChanged();
        MarkStale(collider);
    }

    internal void Remove(Collider collider)
    {
        // One without a leaf was in no tree, so nothing is disturbed by its going.
        if (collider.Leaf is not null) _simulation?.Disturb(collider);
        TreeOf(collider).Remove(collider);
        collider.Body?.MarkShapesChanged();
        // The tracker still has to examine it in the next step, though it is in no tree by then.
        MarkChanged(collider);
    }

    internal void MarkStale(Collider collider)
    {
        if (collider.IsStale) return;

        collider.IsStale = true;
        _stale.Add(collider);
    }

    /// <summary>The colliders whose bounds reach into the region. The result lasts until the next search.</summary>
    internal ReadOnlySpan<Collider> Near(in Region region, LayerMask layers, Triggers triggers)
    {
        CatchUp();
        _found.Clear();
        if (triggers != Triggers.Only) _solids.Collect(region, layers, _found);
        if (triggers != Triggers.Ignore) _triggers.Collect(region, layers, _found);
        return CollectionsMarshal.AsSpan(_found);
    }

    /// <summary>A collider's pieces that may reach into the region. The result lasts until the next call.</summary>
    internal ReadOnlySpan<Piece> PiecesOf(Collider collider, in Region region)
    {
        _pieces.Clear();
        collider.CollectPieces(region, _pieces);
        return CollectionsMarshal.AsSpan(_pieces);
    }

    internal bool Overlap(in Convex shape, Collider collider)
    {
        // A convex collider is tested whole. Any other goes through PiecesOf, which overwrites the
        // pieces of an earlier call.
        if (collider.IsConvex) return Touching.Overlap(shape, collider.Shape);

        foreach (ref readonly var piece in PiecesOf(collider, new Region(shape.Bounds)))
            if (Touching.Overlap(shape, piece.Shape)) return true;

        return false;
    }

    /// <summary>Takes in all that has been added, moved or reshaped.</summary>
    internal void CatchUp()
    {
        while (_stale is [.., var collider])
        {
            _stale.RemoveAt(_stale.Count - 1);
            // Cleared before the work below, so that a collider marked again meanwhile is queued
            // again and not lost.
            collider.IsStale = false;
            // One that stopped running while it waited must not be put back into a tree.
            if (!collider.IsRunning) continue;

            // Only the first change since the last step disturbs the solver, and it does so while
            // the collider still has its old bounds.
            if (collider.Leaf is not null && !collider.HasChangedSinceStep) _simulation?.Disturb(collider);
            collider.Measure();
            MarkChanged(collider);

            // One that has no finite place would spoil the tree for all the others.
            if (collider.WorldBounds.Size.IsAllFinite) TreeOf(collider).Place(collider);
            else TreeOf(collider).Remove(collider);
        }
    }

    private ColliderTree TreeOf(Collider collider) => collider.IsTrigger ? _triggers : _solids;

    private void MarkChanged(Collider collider)
    {
        if (collider.HasChangedSinceStep) return;

        collider.HasChangedSinceStep = true;
        _changedSinceStep.Add(collider);
    }

    private void Step()
    {
        CatchUp();
        _simulation?.Step(_changedSinceStep);
        // Takes in the colliders of bodies that the solver has moved, before the triggers are
        // examined.
        CatchUp();

        foreach (var collider in _changedSinceStep)
        {
            collider.HasChangedSinceStep = false;
            _tracker.Examine(collider);
        }

        // Emptied before the reports, so that a collider changed while they run is kept for the
        // next step.
        _changedSinceStep.Clear();
        _tracker.Report();
        _simulation?.ReportCollisions();
    }
}
