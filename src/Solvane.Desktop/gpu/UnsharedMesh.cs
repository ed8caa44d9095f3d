namespace Solvane.Desktop;

/// <summary>
/// A mesh in which no two submeshes share a vertex. Each vertex can then name its submesh, and one call can draw several
/// submeshes in colours of their own.
/// </summary>
internal sealed class UnsharedMesh
{
    public UnsharedMesh(Mesh mesh)
    {
        Vertices = new List<Vertex>(mesh.Positions.Length);
        Sources = new List<int>(mesh.Positions.Length);
        Indexes = new int[mesh.TriangleCount * 3];
        SubmeshStarts = new int[mesh.Submeshes.Length + 1];

        var copyOf = new int[mesh.Positions.Length];
        Array.Fill(copyOf, -1);
        var written = 0;
        for (var submesh = 0; submesh < mesh.Submeshes.Length; submesh++)
        {
            var firstOwnVertex = Vertices.Count;
            foreach (var source in mesh.Submeshes[submesh])
            {
                if (copyOf[source] < firstOwnVertex)
                {
                    copyOf[source] = Vertices.Count;
                    Vertices.Add(Vertex.Of(mesh, source, submesh));
                    Sources.Add(source);
                }

                Indexes[written++] = copyOf[source];
            }

            SubmeshStarts[submesh + 1] = written;
        }
    }

    public List<Vertex> Vertices { get; }

    /// <summary>For each vertex, its index in the original.</summary>
    public List<int> Sources { get; }

    public int[] Indexes { get; }

    /// <summary>Where each submesh begins among the indexes, and where the last ends.</summary>
    public int[] SubmeshStarts { get; }
}
