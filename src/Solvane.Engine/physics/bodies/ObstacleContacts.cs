using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Solvane.Engine.Physics;

/// <summary>Tells the solver where a body touches the colliders that are not simulated.</summary>
internal sealed class ObstacleContacts(PhysicsWorld physics, World world, CollisionTracker collisions)
{
    // A body this shallow in a triangle is lifted out along its face, or it would stumble over every seam of the ground.
    private const float SeamDepth = 0.05f;

    // The solver lets a body sink in by a centimetre, which would hide a flat one.
    private const float Cushion = 0.009f;

    // To a body, triangles that could be ground are solid for some way down, or a hard landing would take a thin one through.
    private const float GroundThickness = 0.2f;
    private const float LeastGroundNormal = 0.3f;

    // The solver's own ids count up from zero; an obstacle's has its place in the order of building above its piece's.
    private const ulong ObstacleIds = 1UL << 63;
    private const int PieceBits = 24;

    public static bool MayCollide(PhysicsWorld physics, Collider a, Collider b)
    {
        if (a.Body == b.Body || a.Body is { DetectsCollisions: false } || b.Body is { DetectsCollisions: false }) return false;

        return physics.Layers.Meet(a, b) && !Joint.KeepsApart(a.Body, b.Body);
    }

    public void Register(BodyMotion body)
    {
        foreach (var part in body.Twin!.Shapes)
        {
            var shape = (BodyShape)part;
            var solid = shape.InWorld.Swollen(Cushion);
            var region = new Region(solid.Bounds.Including(solid.Center + Vector3.Up * GroundThickness));
            foreach (var other in physics.Near(region, LayerMask.All, Triggers.Ignore))
            {
                if (!IsObstacle(other, shape.Collider)) continue;

                foreach (ref readonly var piece in physics.PiecesOf(other, region)) Register(shape, solid, piece);
            }
        }
    }

    /// <summary>Takes a body that crossed an obstacle in the last step back to it; the next step's contact stops it.</summary>
    public void UndoTunnelling(BodyMotion body)
    {
        var way = (Vector3)body.Twin!.Position - body.CenterBeforeStep;
        var distance = way.Length();
        if (body.Body.CollisionDetection == CollisionDetection.Discrete || distance < body.CoreRadius) return;

        var ray = new Ray(body.CenterBeforeStep, way);
        var own = ((BodyShape)body.Twin.Shapes[0]).Collider;
        foreach (var other in physics.Near(PhysicsWorld.PathOf(ray, body.CoreRadius, distance), LayerMask.All, Triggers.Ignore))
        {
            if (!IsObstacle(other, own)) continue;
            if (physics.Cast(ray, body.CoreRadius, distance, other) is not { IsHit: true } hit) continue;

            // One that was against it already may slide on, as long as its centre stays out.
            if (hit.Distance == 0)
            {
                if (!physics.Cast(ray, 0, distance, other).IsHit) continue;

                body.Velocity -= hit.Normal * MathF.Min(Vector3.Dot(body.Velocity, hit.Normal), 0);
            }

            distance = hit.Distance;
            body.Twin.Position = ray.At(distance);
        }
    }

    private bool IsObstacle(Collider other, Collider own) => !other.IsDynamic && MayCollide(physics, own, other);

    private void Register(BodyShape shape, in Convex solid, in Piece obstacle)
    {
        if (!Meets(solid, obstacle.Shape, out var touch)) return;

        var normal = touch.Normal;
        var (onObstacle, onBody) = (touch.Point, touch.Point + touch.Normal * touch.Distance);
        var origin = solid.Origin;
        var manifold = default(CollisionManifold);
        manifold.BuildManifold(obstacle.Shape.MovedBy(-origin), solid.MovedBy(-origin), JQuaternion.Identity,
            JQuaternion.Identity, origin, origin, onObstacle, onBody, normal);

        var id = ObstacleIds | (ulong)obstacle.Collider.BuildOrder << PieceBits | (uint)obstacle.Index;
        world.RegisterContact(id, shape.ShapeId, world.NullBody, shape.RigidBody, normal, ref manifold);
        collisions.Note(shape.Collider, obstacle.Collider, onObstacle, normal);
    }

    private static bool Meets(in Convex solid, in Convex obstacle, out Touch touch)
    {
        if (!obstacle.IsTriangle) return Touching.Penetration(solid, obstacle, out touch);

        var face = obstacle.FaceNormal.Y < 0 ? -obstacle.FaceNormal : obstacle.FaceNormal;
        var thickness = face.Y > LeastGroundNormal ? GroundThickness : 0;
        if (Vector3.Dot(face, solid.Center - obstacle.Origin) < -thickness) (face, thickness) = (-face, 0);
        if (!Touching.Penetration(solid, obstacle.Thickened(-face * thickness), out touch)) return false;

        var deepest = solid.Farthest(-face);
        var depth = Vector3.Dot(obstacle.Origin - deepest, face);
        var isOverFace = Vector3.Cross(obstacle.WayTo(deepest), face).Length() < Touching.Tolerance;
        if (isOverFace || depth < SeamDepth - touch.Distance) touch = new Touch(deepest + face * depth, face, -depth);
        return true;
    }
}
