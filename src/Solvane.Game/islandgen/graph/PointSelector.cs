/// <summary>Lays out the seed points of an island's cells.</summary>
public sealed class PointSelector(int size, float seed)
{
    private const int LOYDRELAXATIONS = 2;
    private const float Margin = 10;

    public readonly int size = size;
    public readonly float seed = seed;

    /// <summary>Random points, evened out by moving each to the middle of its region.</summary>
    public List<Vector2> generateRelaxed(int numPoints)
    {
        var random = App.Current.Random;
        var points = new List<Vector2>(numPoints);
        for (var i = 0; i < numPoints; i++)
            points.Add(new Vector2(random.Range(Margin, size - Margin), random.Range(Margin, size - Margin)));

        for (var pass = 0; pass < LOYDRELAXATIONS; pass++)
        {
            var diagram = new VoronoiDiagram(points, new Rect(0, 0, size, size));
            for (var i = 0; i < points.Count; i++)
                if (diagram.Region(points[i]) is [_, ..] region) points[i] = region.Aggregate(Vector2.Add) / region.Count;
        }

        return points;
    }

    public List<Vector2> generateSquare(int numPoints) => Grid(numPoints, rowOffset: _ => 0.5f);

    public List<Vector2> generateHex(int numPoints) => Grid(numPoints, rowOffset: column => 0.5f * column % 2 + 0.25f);

    /// <summary>Unless the count is a square number, the last column and row lie beyond the square.</summary>
    private List<Vector2> Grid(int numPoints, Func<int, float> rowOffset)
    {
        var perSide = Math.Sqrt(numPoints);
        var points = new List<Vector2>();
        for (var column = 0; column < perSide; column++)
            for (var row = 0; row < perSide; row++)
                points.Add(new Vector2(column + 0.5f, rowOffset(column) + row) / (float)perSide * size);

        return points;
    }
}
