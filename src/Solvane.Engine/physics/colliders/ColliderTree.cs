/*
 * Keeps one leaf for each placed collider in a Jitter tree, with a box, its Room, that may be
 * larger than the collider. Place reads WorldBounds, so these must be measured first, and it
 * touches the tree only when they leave the Room. Collect walks down from the root, skips branches
 * outside the region, and tests the colliders it reaches by their own bounds.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Solvane.Engine.Physics;

/// <summary>Finds the colliders in a region. One that stays where it is costs nothing.</summary>
internal sealed class ColliderTree
{
    // Room for a moving collider to move in before the tree has to hear of it.
    private static readonly Vector3 Slack = new(0.5f);

    /// <summary>
    /// The filter refuses every pair, as the tree only answers region queries.
    /// </summary>
    private readonly DynamicTree _tree = new(static (_, _) => false);

    public void Place(Collider collider)
    {
        var bounds = collider.WorldBounds;
        if (collider.Leaf is not { } leaf)
        {
            // The first Room fits exactly; slack comes once the collider leaves it. Bounds of 0 to
            // 1 that move to 0.2 to 1.2 get a Room of -0.3 to 1.7.
            collider.Leaf = new Leaf(collider) { Room = bounds };
            _tree.AddProxy(collider.Leaf, active: false);
        }
        else if (!leaf.Room.Contains(bounds.Min) || !leaf.Room.Contains(bounds.Max))
        {
            leaf.Room = new Bounds(bounds.Min - Slack, bounds.Max + Slack);
            // Room is set before this because the tree reads it through WorldBoundingBox.
            _tree.Update(leaf);
        }
    }

    public void Remove(Collider collider)
    {
        if (collider.Leaf is { } leaf) _tree.RemoveProxy(leaf);
        collider.Leaf = null;
    }

    public void Collect(in Region region, LayerMask layers, List<Collider> found)
    {
        // An empty tree's root is no valid index into the nodes.
        if (_tree.Root != DynamicTree.NullNode) Collect(_tree.Nodes, _tree.Root, region, layers, found);
    }

    private static void Collect(
        ReadOnlySpan<DynamicTree.Node> nodes, int index, in Region region, LayerMask layers, List<Collider> found)
    {
        ref readonly var node = ref nodes[index];
        if (!region.Touches(node.ExpandedBox.Min, node.ExpandedBox.Max)) return;

        if (node.Proxy is Leaf { Collider: var collider })
        {
            if (layers.Contains(collider.Object.Layer) && region.Touches(collider.WorldBounds)) found.Add(collider);
            return;
        }

        Collect(nodes, node.Left, region, layers, found);
        Collect(nodes, node.Right, region, layers, found);
    }

    internal sealed class Leaf(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider => collider;
        public Bounds Room { get; set; }
        public int NodePtr { get; set; } = DynamicTree.NullNode;
        public int SetIndex { get; set; } = -1;
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);
    }
}
