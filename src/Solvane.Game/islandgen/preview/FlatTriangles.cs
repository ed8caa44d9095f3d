/// <summary>Collects triangles of the x-y plane that share no vertices, so that each has one flat colour.</summary>
internal sealed class FlatTriangles
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Color> _colors = [];

    public void Add(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        _positions.AddRange(new Vector3(a, 0), new Vector3(b, 0), new Vector3(c, 0));
        _uvs.AddRange(Vector2.Zero, Vector2.UnitX, Vector2.UnitY);
        _colors.AddRange(color, color, color);
    }

    public Mesh ToMesh() => new()
    {
        Name = "Island",
        Positions = [.. _positions],
        Normals = [.. _positions.Select(_ => -Vector3.UnitZ)],
        Uvs = [.. _uvs],
        Colors = [.. _colors],
        Submeshes = [[.. Enumerable.Range(0, _positions.Count)]],
    };
}
