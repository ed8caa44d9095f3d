using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Solvane.Engine.Physics;

/// <summary>A collider as the solver sees it: measured from its body's centre, in its body's axes.</summary>
internal sealed class BodyShape(Collider collider, Convex local) : RigidBodyShape
{
    public Collider Collider => collider;
    public Convex InWorld => local.Turned(RigidBody.Orientation).MovedBy(RigidBody.Position);

    public override void SupportMap(in JVector direction, out JVector result) => result = local.Farthest(direction);

    public override void GetCenter(out JVector point) => point = local.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = local.Turned(orientation).MovedBy(position).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
