namespace Solvane.Engine.Graphics;

/// <summary>Makes one mesh of several skinned ones, with their blend shapes and colours baked into its vertices.</summary>
public static class SkinnedMeshMerger
{
    /// <summary>Shows the parts, as they are shaped and coloured now, in the result. Parts without a mesh add nothing.</summary>
    public static void Merge(SkinnedMeshRenderer result, IReadOnlyList<SkinnedMeshRenderer> parts, string name)
    {
        var vertexCount = parts.Sum(part => part.Mesh?.Positions.Length ?? 0);
        var (positions, normals) = (new Vector3[vertexCount], new Vector3[vertexCount]);
        var (colors, skin) = (new Color[vertexCount], new BoneWeights[vertexCount]);
        var triangles = new List<int>(parts.Sum(part => part.Mesh?.TriangleCount ?? 0) * 3);
        var joints = new List<(Transform Bone, Matrix4x4 BindPose)>();

        var start = 0;
        foreach (var part in parts)
        {
            if (part.Mesh is not { } mesh) continue;

            part.GetShapedPositions(positions.AsSpan(start, mesh.Positions.Length));
            mesh.Normals.CopyTo(normals, start);
            BakeColors(part, mesh, colors.AsSpan(start));
            Rebind(part, mesh, joints, skin.AsSpan(start));
            foreach (var submesh in mesh.Submeshes)
                foreach (var vertex in submesh) triangles.Add(start + vertex);

            start += mesh.Positions.Length;
        }

        result.Bones = [.. joints.Select(joint => joint.Bone)];
        result.Mesh = new Mesh
        {
            Name = name, Positions = positions, Normals = normals, Colors = colors, Skin = skin,
            Submeshes = [[.. triangles]],
            BindPoses = [.. joints.Select(joint => joint.BindPose)],
        };
    }

    private static void BakeColors(SkinnedMeshRenderer part, Mesh mesh, Span<Color> colors)
    {
        for (var submesh = 0; submesh < mesh.Submeshes.Length; submesh++)
        {
            var color = part.MaterialFor(submesh).Color.WithAlpha(1);
            foreach (var vertex in mesh.Submeshes[submesh])
                colors[vertex] = mesh.Colors.Length == 0 ? color : color * mesh.Colors[vertex];
        }
    }

    /// <summary>Parts of one body share their bones, and a renderer takes only so many, so each is listed once.</summary>
    private static void Rebind(SkinnedMeshRenderer part, Mesh mesh, List<(Transform, Matrix4x4)> joints, Span<BoneWeights> skin)
    {
        var places = new byte[part.Bones.Length];
        for (var bone = 0; bone < places.Length; bone++)
        {
            var joint = (part.Bones[bone], mesh.BindPoses[bone]);
            if (!joints.Contains(joint)) joints.Add(joint);
            places[bone] = (byte)joints.IndexOf(joint);
        }

        for (var vertex = 0; vertex < mesh.Skin.Length; vertex++)
        {
            var (first, second, third, fourth, shares) = mesh.Skin[vertex];
            skin[vertex] = new BoneWeights(places[first], places[second], places[third], places[fourth], shares);
        }
    }
}
