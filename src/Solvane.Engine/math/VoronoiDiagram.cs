using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate;
using Point = NetTopologySuite.Mathematics.Vector2D;

namespace Solvane.Engine;

/// <summary>The border from <see cref="Start"/> to <see cref="End"/> between the regions of two sites.</summary>
public readonly record struct VoronoiEdge(Vector2 Start, Vector2 End, Vector2 Site0, Vector2 Site1);

/// <summary>Shares a rectangle out among sites, each getting what is nearest to it.</summary>
public sealed class VoronoiDiagram
{
    /// <summary>Four sites on one circle leave a side of no length between two of them, which is no border.</summary>
    private const double ShortestSide = 1e-4;

    private readonly Dictionary<Vector2, Vector2[]> _regions = [];
    private readonly List<VoronoiEdge> _edges = [];

    public VoronoiDiagram(IReadOnlyList<Vector2> sites, Rect area)
    {
        var neighbours = Triangulate(sites);
        foreach (var site in sites.Distinct())
        {
            var outline = neighbours[site].Aggregate(OutlineOf(area), (rest, neighbour) => CutOff(rest, site, neighbour));
            var sides = outline.Select((side, i) => (side, end: outline[(i + 1) % outline.Count].Start))
                .Where(each => each.side.Start.Distance(each.end) > ShortestSide)
                .ToList();

            _regions[site] = [.. sides.Select(each => ToVector(each.side.Start))];
            foreach (var (side, end) in sides)
                if (side.Across is { } other && !_regions.ContainsKey(other))
                    _edges.Add(new VoronoiEdge(ToVector(side.Start), ToVector(end), site, other));
        }
    }

    /// <summary>The borders inside the rectangle. An end on its edge lies exactly on it.</summary>
    public IReadOnlyList<VoronoiEdge> Edges => _edges;

    /// <summary>The corners of the site's region, in order; none if it does not reach into the rectangle.</summary>
    public IReadOnlyList<Vector2> Region(Vector2 site) => _regions[site];

    private static ILookup<Vector2, Vector2> Triangulate(IReadOnlyList<Vector2> sites)
    {
        var builder = new DelaunayTriangulationBuilder();
        builder.SetSites([.. sites.Select(site => new Coordinate(site.X, site.Y))]);
        var links = sites.Count < 2 ? [] : builder.GetSubdivision().GetPrimaryEdges(includeFrame: false)
            .Select(edge => (From: ToVector(new Point(edge.Orig.Coordinate)), To: ToVector(new Point(edge.Dest.Coordinate))))
            .ToList();

        return links.Concat(links.Select(link => (From: link.To, To: link.From))).ToLookup(link => link.From, link => link.To);
    }

    private static List<Side> OutlineOf(Rect area) =>
        new[] { area.Min, area.Min with { X = area.Max.X }, area.Max, area.Min with { Y = area.Max.Y } }
            .Select(corner => new Side(ToPoint(corner), null))
            .ToList();

    /// <summary>What is left of an outline without the part that is nearer to the neighbour.</summary>
    private static List<Side> CutOff(List<Side> outline, Vector2 site, Vector2 neighbour)
    {
        var middle = (ToPoint(site) + ToPoint(neighbour)) / 2;
        var outwards = ToPoint(neighbour) - ToPoint(site);
        var rest = new List<Side>();
        for (var i = 0; i < outline.Count; i++)
        {
            var (side, end) = (outline[i], outline[(i + 1) % outline.Count].Start);
            var (startBeyond, endBeyond) = ((side.Start - middle).Dot(outwards), (end - middle).Dot(outwards));
            if (startBeyond <= 0) rest.Add(side);
            if (startBeyond <= 0 == endBeyond <= 0) continue;

            var crossing = side.Start + (end - side.Start) * (startBeyond / (startBeyond - endBeyond));
            rest.Add(new Side(crossing, startBeyond <= 0 ? neighbour : side.Across));
        }

        return rest;
    }

    private static Point ToPoint(Vector2 vector) => new(vector.X, vector.Y);

    private static Vector2 ToVector(Point point) => new((float)point.X, (float)point.Y);

    /// <param name="Across">The site on the other side; none along the rectangle's edge.</param>
    private readonly record struct Side(Point Start, Vector2? Across);
}
