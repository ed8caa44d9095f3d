namespace Solvane.Engine.Graphics;

/// <summary>Makes a lighter mesh for the distance by closing short edges. What is smaller than such an edge vanishes.</summary>
public static class MeshSimplifier
{
    public static Mesh Simplify(Mesh mesh, float shortestEdge)
    {
        var anchors = FindAnchors(mesh, shortestEdge);
        var kept = new List<int>();
        var newIndexes = new int[mesh.Positions.Length];
        Array.Fill(newIndexes, -1);
        int[][] submeshes = [.. mesh.Submeshes.Select(KeepOpenTriangles)];

        // A vertex moves with its anchor but keeps its own colour and normal, so that seams stay crisp.
        return new Mesh
        {
            Name = $"{mesh.Name} (light)",
            Submeshes = submeshes,
            Positions = Take(mesh.Positions, fromAnchor: true),
            Skin = Take(mesh.Skin, fromAnchor: true),
            Normals = Take(mesh.Normals, fromAnchor: false),
            Colors = Take(mesh.Colors, fromAnchor: false),
            Uvs = Take(mesh.Uvs, fromAnchor: false),
            BindPoses = mesh.BindPoses,
        };

        int[] KeepOpenTriangles(int[] corners)
        {
            var open = new List<int>();
            for (var i = 0; i < corners.Length; i += 3)
            {
                var (a, b, c) = (anchors[corners[i]], anchors[corners[i + 1]], anchors[corners[i + 2]]);
                if (a == b || b == c || c == a) continue;

                foreach (var vertex in corners.AsSpan(i, 3))
                {
                    if (newIndexes[vertex] < 0)
                    {
                        newIndexes[vertex] = kept.Count;
                        kept.Add(vertex);
                    }

                    open.Add(newIndexes[vertex]);
                }
            }

            return [.. open];
        }

        T[] Take<T>(T[] values, bool fromAnchor) =>
            values.Length == 0 ? [] : [.. kept.Select(vertex => values[fromAnchor ? anchors[vertex] : vertex])];
    }

    /// <summary>For each vertex, the one that it falls onto. None moves farther than the shortest edge.</summary>
    private static int[] FindAnchors(Mesh mesh, float shortestEdge)
    {
        var positions = mesh.Positions;
        var parents = new int[positions.Length];
        var spread = new float[positions.Length];
        var firstAt = new Dictionary<Vector3, int>(positions.Length);
        for (var vertex = 0; vertex < positions.Length; vertex++)
            parents[vertex] = firstAt.TryAdd(positions[vertex], vertex) ? vertex : firstAt[positions[vertex]];

        // The shortest edges go first, which keeps the outline better than taking them as they come.
        foreach (var limit in (ReadOnlySpan<float>)[shortestEdge / 2, shortestEdge])
            foreach (var corners in mesh.Submeshes)
                for (var i = 0; i < corners.Length; i++)
                    Close(Root(corners[i]), Root(corners[i % 3 == 2 ? i - 2 : i + 1]), limit);

        for (var vertex = 0; vertex < parents.Length; vertex++) parents[vertex] = Root(vertex);
        return parents;

        int Root(int vertex)
        {
            while (parents[vertex] != vertex) vertex = parents[vertex];
            return vertex;
        }

        void Close(int stays, int moves, float limit)
        {
            if (spread[moves] > spread[stays]) (stays, moves) = (moves, stays);
            var reach = Vector3.Distance(positions[stays], positions[moves]) + spread[moves];
            if (stays == moves || reach > limit) return;

            parents[moves] = stays;
            spread[stays] = MathF.Max(spread[stays], reach);
        }
    }
}
