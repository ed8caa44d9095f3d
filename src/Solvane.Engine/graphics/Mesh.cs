namespace Solvane.Engine.Graphics;

/// <summary>The four bones that move a vertex, and their shares, which add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Shares);

/// <summary>A named way of reshaping a mesh: how far the listed vertices move at a weight of 100.</summary>
public sealed record BlendShape(string Name, int[] Vertices, Vector3[] Offsets);

/// <summary>
/// Triangles to draw. Nothing changes a mesh or its arrays once it is made, so every app and thread can share it.
/// A triangle (a, b, c) faces along the cross product of b - a and c - a: it is clockwise from the front.
/// </summary>
public sealed record Mesh : IAsset
{
    public string Name { get; init; } = "Mesh";

    public required Vector3[] Positions
    {
        get;
        init => (field, Bounds) = (value, Bounds.Of(value));
    }

    public required Vector3[] Normals { get; init; }

    /// <summary>Multiplied with the material's colour; empty for white.</summary>
    public Color[] Colors { get; init; } = [];

    /// <summary>Texture coordinates; empty for a mesh without a texture.</summary>
    public Vector2[] Uvs { get; init; } = [];

    /// <summary>The triangles' vertex indexes, one list for each of a renderer's materials.</summary>
    public required int[][] Submeshes { get; init; }

    /// <summary>One for each vertex; empty for a rigid mesh.</summary>
    public BoneWeights[] Skin { get; init; } = [];

    /// <summary>For each bone, from the mesh's space into the bone's at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    public BlendShape[] BlendShapes { get; init; } = [];

    public Bounds Bounds { get; private init; }
    public int TriangleCount => Submeshes.Sum(indexes => indexes.Length) / 3;

    // A record for its `with`; two meshes are the same only if they are one.
    public bool Equals(Mesh? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => Name;
}
