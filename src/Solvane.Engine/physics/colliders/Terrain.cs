namespace Solvane.Engine.Physics;

/// <summary>Ground raised from a grid of heights, with a map of what it is covered in. Its origin is its lowest corner.</summary>
public sealed class TerrainData : IAsset
{
    /// <param name="heights">By x and z, as shares of the size's height.</param>
    /// <param name="splatMap">By x, z and layer: the weight of each texture layer in each cell.</param>
    public TerrainData(Vector3 size, float[,] heights, float[,,] splatMap)
    {
        var (columns, rows) = (heights.GetLength(0), heights.GetLength(1));
        if (columns < 2 || rows < 2) throw new ArgumentException("A terrain needs two heights each way.", nameof(heights));

        (Size, SplatMap) = (size, splatMap);
        var grid = (from z in Enumerable.Range(0, rows) from x in Enumerable.Range(0, columns) select (X: x, Z: z)).ToList();
        Mesh = new Mesh
        {
            Name = "Terrain",
            Positions = [.. grid.Select(node => PointAt(node.X, node.Z))],
            Normals = [.. grid.Select(node => NormalAt(node.X, node.Z))],
            Submeshes = [[.. grid.Where(node => node.X < columns - 1 && node.Z < rows - 1).SelectMany(TrianglesAt)]],
        };

        Vector3 PointAt(int x, int z)
        {
            (x, z) = (Math.Clamp(x, 0, columns - 1), Math.Clamp(z, 0, rows - 1));
            return new Vector3(x / (columns - 1f), heights[x, z], z / (rows - 1f)) * size;
        }

        Vector3 NormalAt(int x, int z) =>
            Vector3.Cross(PointAt(x, z + 1) - PointAt(x, z - 1), PointAt(x + 1, z) - PointAt(x - 1, z)).Normalized;

        IEnumerable<int> TrianglesAt((int X, int Z) node)
        {
            var (near, far) = (node.Z * columns + node.X, (node.Z + 1) * columns + node.X);
            return [near, far, near + 1, near + 1, far, far + 1];
        }
    }

    public Vector3 Size { get; }
    public float[,,] SplatMap { get; }
    public Mesh Mesh { get; }
    public int SplatWidth => SplatMap.GetLength(0);
    public int SplatHeight => SplatMap.GetLength(1);
    public int LayerCount => SplatMap.GetLength(2);
}

/// <summary>Makes a terrain solid. A renderer of <see cref="TerrainData.Mesh"/> shows it.</summary>
public sealed class Terrain : MeshCollider
{
    public TerrainData Data
    {
        get;
        set => (field, Mesh) = (value, value.Mesh);
    } = null!;
}
