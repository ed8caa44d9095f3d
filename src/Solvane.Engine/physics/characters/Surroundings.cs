using System.Runtime.InteropServices;

namespace Solvane.Engine.Physics;

/// <summary>
/// The solids within a character's reach during one move. They are measured from its feet, which keeps the numbers
/// small enough for the hundredths of a millimetre that a fast frame deals in.
/// </summary>
internal sealed class Surroundings
{
    private const int MostShoves = 4;
    private const float SameSpot = 0.05f;

    private readonly List<Piece> _pieces = [];
    private Convex _capsule;

    public Vector3 Origin { get; private set; }

    private ReadOnlySpan<Piece> Pieces => CollectionsMarshal.AsSpan(_pieces);

    public void Gather(Collider character, float reach)
    {
        var physics = character.App.Physics;
        var bounds = character.Bounds;
        var region = new Region(Bounds.Around(bounds.Center, bounds.Size + new Vector3(2 * reach)));
        Origin = bounds.Center with { Y = bounds.Min.Y };
        _capsule = Convex.Capsule(
            Vector3.Up * character.Shape.Radius, Vector3.Up * (bounds.Size.Y - character.Shape.Radius), character.Shape.Radius);

        _pieces.Clear();
        foreach (var other in physics.Near(region, physics.Layers.PartnersOf(character.Object.Layer), Triggers.Ignore))
        {
            if (other.Transform.IsWithin(character.Transform) || SharesSpot(character, other)) continue;

            foreach (var piece in physics.PiecesOf(other, region))
                _pieces.Add(piece with { Shape = piece.Shape.MovedBy(-Origin) });
        }
    }

    /// <summary>Moves the capsule's feet from a place, as far as they get, and returns what stopped them.</summary>
    public RaycastHit Advance(ref Vector3 feet, Vector3 motion)
    {
        var length = motion.Length();
        if (length == 0) return default;

        var hit = Sweep(_capsule.MovedBy(feet), motion / length, length);
        feet += hit.IsHit ? motion * (hit.Distance / length) : motion;
        return hit;
    }

    public RaycastHit LookDown(Vector3 from, float depth) => Sweep(Convex.Sphere(from, 0), Vector3.Down, depth);

    /// <summary>The nearest place where the capsule is in nothing. Bodies are left to get out of it by themselves.</summary>
    public Vector3 Free(Vector3 feet)
    {
        for (var shove = 0; shove < MostShoves; shove++)
        {
            var deepest = new Touch(default, default, -Touching.Tolerance);
            foreach (ref readonly var piece in Pieces)
                if (!piece.Collider.IsDynamic && WayOut(feet, piece) is var touch && touch.Distance < deepest.Distance)
                    deepest = touch;

            if (deepest.Normal == Vector3.Zero) break;

            feet -= deepest.Normal * deepest.Distance;
        }

        return feet;
    }

    /// <summary>Two players on one spot would each step aside the same way, and so shove each other across the town.</summary>
    private static bool SharesSpot(Collider character, Collider other) =>
        other is CharacterController && Vector3.Distance(character.Transform.Position, other.Transform.Position) < SameSpot;

    private Touch WayOut(Vector3 feet, in Piece piece)
    {
        var capsule = _capsule.MovedBy(feet);
        var gap = Touching.Gap(capsule, piece.Shape);
        if (gap.Normal != Vector3.Zero) return gap;

        // Right in the middle of something round, any side will do.
        if (piece.Shape.IsRound) return gap with { Normal = Vector3.Right };

        return Touching.Penetration(capsule, piece.Shape, out var deep) ? deep : default;
    }

    private RaycastHit Sweep(in Convex round, Vector3 direction, float length)
    {
        var first = default(RaycastHit);
        foreach (ref readonly var piece in Pieces)
        {
            if (!Touching.Sweep(round, direction, length, piece.Shape, out var touch)) continue;

            // Of two that it touches at once, the one that it meets more squarely counts: the floor, not the slope beside it.
            var isTie = first.IsHit && first.Distance - touch.Distance < Touching.Tolerance;
            if (isTie && Vector3.Dot(touch.Normal - first.Normal, direction) > 0) continue;

            length = MathF.Min(length, touch.Distance + Touching.Tolerance);
            first = new RaycastHit(piece.Collider, touch.Point, touch.Normal, touch.Distance);
        }

        return first;
    }
}
