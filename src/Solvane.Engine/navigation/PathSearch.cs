/*
 * Finds a way between two places on a mesh in three steps that hand over through shared
 * collections. Search fills the visits, CollectGates follows them back into a list of gates, and
 * PullTaut turns the gates into corners, so the order is fixed. Each call to Find clears and
 * refills the collections, so one instance can serve only one search at a time.
 */
namespace Solvane.Engine.Navigation;

/// <summary>Finds a corridor of triangles with A*, then pulls a string taut through it.</summary>
internal sealed class PathSearch
{
    private readonly Dictionary<NavTriangle, Visit> _visits = [];
    private readonly PriorityQueue<NavTriangle, float> _open = new();
    private readonly List<(Vector2 Right, Vector2 Left)> _gates = [];
    private readonly List<Vector2> _corners = [];

    public NavPath Find(NavMesh mesh, Vector3 from, Vector3 to, AreaMask areas)
    {
        if (mesh.Locate(from.XZ, NavMesh.Reach, areas) is not { } start) return NavPath.None;
        if (mesh.Locate(to.XZ, NavMesh.Reach, areas) is not { } goal) return NavPath.None;

        var last = Search(start, goal, areas);
        // If the goal was reached this is the goal's own point, otherwise the closest point of the
        // last triangle.
        CollectGates(last, last.Nearest(goal.Point));
        PullTaut(start.Point);

        // The corridor is only nearly the best, and may bend the string round a corner in open ground.
        for (var i = _corners.Count - 2; i > 0; i--)
            if (mesh.IsClear(_corners[i - 1], _corners[i + 1], areas)) _corners.RemoveAt(i);

        return new NavPath(_corners.ConvertAll(mesh.InWorld), IsComplete: last == goal.Triangle);
    }

    /// <summary>The goal's triangle, or else the nearest to it that can be reached.</summary>
    private NavTriangle Search(NavSpot start, NavSpot goal, AreaMask areas)
    {
        _visits.Clear();
        _open.Clear();
        _visits[start.Triangle] = new Visit(null, 0, start.Point, 0);
        _open.Enqueue(start.Triangle, 0);

        while (_open.TryDequeue(out var triangle, out _))
        {
            if (triangle == goal.Triangle) return triangle;

            var visit = _visits[triangle];
            // The queue cannot lower a priority, so a triangle may be queued again when a better
            // way turns up; its leftover entries are dropped here.
            if (visit.IsDone) continue;

            _visits[triangle] = visit with { IsDone = true };
            for (var side = 0; side < 3; side++)
            {
                if (triangle.Neighbours[side] is not { } next || !areas.Contains(next.Area)) continue;

                var entry = BestCrossing(triangle.Side(side), visit.Entry, goal.Point);
                var cost = visit.Cost + Vector2.Distance(visit.Entry, entry);
                var estimate = cost + Vector2.Distance(entry, goal.Point);
                // Two ways may enter at different points, so they are compared by cost plus the
                // straight distance left, not by cost alone.
                if (_visits.TryGetValue(next, out var known) && (known.IsDone || known.Estimate(goal.Point) <= estimate))
                    continue;

                _visits[next] = new Visit(triangle, side, entry, cost);
                _open.Enqueue(next, estimate);
            }
        }

        // The goal is cut off, and by now everything reachable has been visited.
        return NearestVisited(goal.Point);
    }

    private NavTriangle NearestVisited(Vector2 goal) =>
        _visits.Keys.MinBy(triangle => Vector2.DistanceSquared(triangle.Nearest(goal), goal))!;

    /// <summary>The point of a side that makes the way from here to the goal shortest.</summary>
    private static Vector2 BestCrossing((Vector2 From, Vector2 To) side, Vector2 here, Vector2 goal)
    {
        // Both values grow with the distance from the side's line, so their ratio tells where the
        // straight way meets it: 1 before and 3 beyond give a quarter of the way. A goal on the
        // near side counts as its mirror image, since NearestOn projects the point back onto the
        // side.
        var before = MathF.Abs(NavTriangle.LeftOf(side.From, side.To, here));
        var beyond = MathF.Abs(NavTriangle.LeftOf(side.From, side.To, goal));
        return NavTriangle.NearestOn(side, Vector2.Lerp(here, goal, Maths.InverseBlend(0, before + beyond, before)));
    }

    private void CollectGates(NavTriangle last, Vector2 end)
    {
        _gates.Clear();
        _gates.Add((end, end));
        // Each visit names the side of the previous triangle it came through; the start has no
        // previous one and ends the walk.
        for (var visit = _visits[last]; visit.From is { } from; visit = _visits[from]) _gates.Add(from.Side(visit.Side));
        _gates.Reverse();
    }

    /// <summary>Narrows a funnel gate by gate; where one of its sides would cross the other, the string bends.</summary>
    private void PullTaut(Vector2 apex)
    {
        _corners.Clear();
        _corners.Add(apex);
        var (right, left) = ((Point: apex, Gate: -1), (Point: apex, Gate: -1));
        for (var gate = 0; gate < _gates.Count; gate++)
        {
            var (newRight, newLeft) = _gates[gate];
            // From (0, 0) with the left edge through (4, 1), a new right end at (8, 3) lies beyond
            // that edge, so the string must bend at (4, 1).
            var bendsLeft = NavTriangle.LeftOf(apex, left.Point, newRight) > 0;
            var bendsRight = NavTriangle.LeftOf(apex, right.Point, newLeft) < 0;
            if (bendsLeft || bendsRight)
            {
                // The funnel starts afresh at the bend, and the loop goes back to the gate after
                // the one that set it.
                right = left = bendsLeft ? left : right;
                (apex, gate) = left;
                _corners.Add(apex);
                continue;
            }

            // An end moves only if that narrows the funnel; at the apex the result is 0, so the
            // first gate is taken as it is.
            if (NavTriangle.LeftOf(apex, right.Point, newRight) >= 0) right = (newRight, gate);
            if (NavTriangle.LeftOf(apex, left.Point, newLeft) <= 0) left = (newLeft, gate);
        }

        _corners.Add(_gates[^1].Left);
    }

    private readonly record struct Visit(NavTriangle? From, int Side, Vector2 Entry, float Cost, bool IsDone = false)
    {
        public float Estimate(Vector2 goal) => Cost + Vector2.Distance(Entry, goal);
    }
}
