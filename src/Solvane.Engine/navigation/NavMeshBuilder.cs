/*
 * Turns a plan's outlines into linked triangles. Grounds are joined and shrunk, footprints are
 * joined, grown and cut out of them, and the borders of the result, the marks and a tile grid are
 * split into faces together. Faces inside the walkable ground are triangulated, then Link matches
 * shared sides by exact coordinates, which works only because the lines were split and rounded as
 * one set.
 */
using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Operation.Polygonize;
using NetTopologySuite.Triangulate.Polygon;

namespace Solvane.Engine.Navigation;

/// <summary>Cuts a plan's footprints out of its ground, and what is left into triangles.</summary>
internal static class NavMeshBuilder
{
    // Cutting the ground into tiles first keeps the triangles compact and each triangulation small.
    private const double TileSize = 16;

    private static readonly PrecisionModel Millimetres = new(1000);

    public static NavTriangle[] Triangulate(NavMeshPlan plan)
    {
        var walkable = WalkableGround(plan);
        if (walkable.IsEmpty) return [];

        var marks = plan.Marks.ConvertAll(mark => (Shape: ToShape(mark.Outline), mark.Area));
        var inside = new IndexedPointInAreaLocator(walkable);
        var triangles = new List<NavTriangle>();
        foreach (var face in Faces([walkable.Boundary, .. marks.Select(mark => mark.Shape.Boundary), .. TileLines(walkable)]))
        {
            var middle = face.InteriorPoint;
            // The lines also close off holes, so a face counts only if it is walkable. One inner
            // point decides, since no border runs through a face.
            if (inside.Locate(middle.Coordinate) != Location.Interior) continue;

            // The last of several overlapping marks wins; with none, the default tuple gives area
            // 0.
            var area = marks.FindLast(mark => mark.Shape.Contains(middle)).Area;
            foreach (var triangle in new ConstrainedDelaunayTriangulator(face).GetTriangles())
            {
                var (a, b, c) = (triangle.GetCoordinate(0), triangle.GetCoordinate(1), triangle.GetCoordinate(2));
                triangles.Add(new NavTriangle(ToPoint(a), ToPoint(b), ToPoint(c), area));
            }
        }

        Link(triangles);
        return [.. triangles];
    }

    private static Geometry WalkableGround(NavMeshPlan plan)
    {
        // A right-angled corner reaches about 1.41 radii out, under the limit of 1.5, so it stays
        // sharp; a much narrower one is cut off rather than growing a spike.
        var corners = new BufferParameters { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.5 };
        var ground = Union(plan.Grounds.Select(ToShape)).Buffer(-plan.AgentRadius, corners);
        var blocked = Union(plan.Footprints.Select(outline => ToShape(outline).Buffer(plan.AgentRadius, corners)));
        var walkable = OverlayNG.Overlay(ground, blocked, OverlayNG.DIFFERENCE, Millimetres);
        return walkable.Factory.BuildGeometry(PolygonExtracter.GetPolygons(walkable));
    }

    /// <summary>
    /// An empty list has no union, so a plan without footprints cuts nothing away.
    /// </summary>
    private static Geometry Union(IEnumerable<Geometry> shapes) => OverlayNGRobust.Union(shapes.ToList()) ?? Polygon.Empty;

    /// <summary>The pieces that the lines cut the plane into. Neighbours share their corners exactly.</summary>
    private static ICollection<Geometry> Faces(Geometry[] lines)
    {
        var all = GeometryFactory.Default.BuildGeometry(lines.SelectMany(LinearComponentExtracter.GetLines).ToList());
        var polygonizer = new Polygonizer();
        // The polygonizer needs lines that meet only at their ends; this union splits them at
        // crossings and merges overlaps.
        polygonizer.Add(OverlayNG.Overlay(all, LineString.Empty, OverlayNG.UNION, Millimetres));
        return polygonizer.GetPolygons();
    }

    private static IEnumerable<Geometry> TileLines(Geometry ground)
    {
        var box = ground.EnvelopeInternal.Copy();
        // The margin carries each line past the ground's edge. Ground from 0 to 40 gives a box
        // from -1 to 41, with lines at 15 and 31.
        box.ExpandBy(1);
        for (var x = box.MinX + TileSize; x < box.MaxX; x += TileSize)
            yield return new LineString([new(x, box.MinY), new(x, box.MaxY)]);
        for (var y = box.MinY + TileSize; y < box.MaxY; y += TileSize)
            yield return new LineString([new(box.MinX, y), new(box.MaxX, y)]);
    }

    private static void Link(List<NavTriangle> triangles)
    {
        // Triangles run anticlockwise, so neighbours hold their common side in opposite
        // directions. Looking up the reversed side finds the neighbour, or null at the mesh's
        // edge.
        var owners = new Dictionary<(Vector2 From, Vector2 To), NavTriangle>();
        foreach (var triangle in triangles)
            for (var side = 0; side < 3; side++) owners[triangle.Side(side)] = triangle;

        foreach (var triangle in triangles)
        {
            for (var side = 0; side < 3; side++)
            {
                var (from, to) = triangle.Side(side);
                triangle.Neighbours[side] = owners.GetValueOrDefault((to, from));
            }
        }
    }

    private static Geometry ToShape(Vector2[] outline)
    {
        var shape = new Polygon(new LinearRing([.. outline.Append(outline[0]).Select(ToCoordinate)]));
        return shape.IsValid ? shape : GeometryFixer.Fix(shape);
    }

    private static Coordinate ToCoordinate(Vector2 point) => new(point.X, point.Y);

    private static Vector2 ToPoint(Coordinate coordinate) => new((float)coordinate.X, (float)coordinate.Y);
}
