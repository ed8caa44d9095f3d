/*
 * Grows the points outward from the middle of the region: each round picks a random spawn point
 * and tries to place a new point near it. A success becomes both a result and a further spawn
 * point; a failure retires the spawn point, and the loop ends when none is left. The grid holds
 * accepted points by cell, so a candidate is checked against its neighbourhood and not the full
 * list.
 */
namespace Solvane.HelpersModule.Scripts;

/// <summary>Scatters points over a rectangle so that no two are closer than a radius.</summary>
public sealed class PoissonDiscSampling
{
    // With cells this small, one holds at most one point, and a point's rivals are at most two cells away.
    private const float CellsPerRadius = 1.4142135f;
    private const int RivalReach = 2;

    private readonly float _radius;
    private readonly Vector2 _region;
    private readonly Vector2?[,] _grid;

    private PoissonDiscSampling(float radius, Vector2 region)
    {
        (_radius, _region) = (radius, region);
        // Rounding up keeps the partial cells at the far edges: radius 10 makes cells about 7.07
        // wide, so a region of 100 by 50 needs 15 by 8.
        _grid = new Vector2?[(int)MathF.Ceiling(region.X / CellSize), (int)MathF.Ceiling(region.Y / CellSize)];
    }

    private float CellSize => _radius / CellsPerRadius;

    /// <param name="samplesAmount">The most points to return; 0 for as many as fit.</param>
    public static List<Vector2> GeneratePoints(
        float radius, Vector2 sampleRegionSize, int numSumplesBeforeRejection, int samplesAmount = 0)
    {
        var sampling = new PoissonDiscSampling(radius, sampleRegionSize);
        var random = App.Current.Random;
        List<Vector2> points = [];
        // The middle is only a seed: it is neither returned nor entered in the grid.
        List<Vector2> spawnPoints = [sampleRegionSize / 2];

        while (spawnPoints.Count > 0)
        {
            var index = random.Range(0, spawnPoints.Count);
            // Once full, no more candidates are tried and the remaining spawn points are removed
            // one by one.
            var isFull = samplesAmount != 0 && points.Count == samplesAmount;
            if (!isFull && sampling.PlaceNear(spawnPoints[index], numSumplesBeforeRejection, random) is { } point)
            {
                points.Add(point);
                spawnPoints.Add(point);
            }
            else
            {
                spawnPoints.RemoveAt(index);
            }
        }

        return points;
    }

    private Vector2? PlaceNear(Vector2 spawnPoint, int tries, RandomSource random)
    {
        for (var i = 0; i < tries; i++)
        {
            var angle = random.Value() * MathF.Tau;
            var candidate = spawnPoint + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * random.Range(_radius, 2 * _radius);
            if (!IsValid(candidate)) continue;

            var (column, row) = CellOf(candidate);
            return _grid[column, row] = candidate;
        }

        return null;
    }

    private bool IsValid(Vector2 candidate)
    {
        // Has to pass before PlaceNear writes to the grid, where a point outside the region may
        // have no cell.
        if (!new Rect(Vector2.Zero, _region).Contains(candidate)) return false;

        var (column, row) = CellOf(candidate);
        for (var x = Math.Max(0, column - RivalReach); x <= Math.Min(column + RivalReach, _grid.GetLength(0) - 1); x++)
            for (var y = Math.Max(0, row - RivalReach); y <= Math.Min(row + RivalReach, _grid.GetLength(1) - 1); y++)
                if (_grid[x, y] is { } rival && Vector2.DistanceSquared(rival, candidate) < _radius * _radius) return false;

        return true;
    }

    private (int Column, int Row) CellOf(Vector2 point) => ((int)(point.X / CellSize), (int)(point.Y / CellSize));
}
