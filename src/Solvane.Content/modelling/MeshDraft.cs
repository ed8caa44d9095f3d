/*
 * Collects faces and turns them into a model. All corners go into one list, and each material has
 * its own list of indexes into it. Pens draw through the interface, drafts can be merged, and
 * Finish reads the lists without changing them.
 */
namespace Solvane.Content;

/// <summary>A corner of a face.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default)
{
    /// <summary>
    /// Blending shortens a normal, to about 0.71 halfway between two at right angles, so it is
    /// brought back to length 1.
    /// </summary>
    public static Corner Blend(Corner from, Corner to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Vector3.Lerp(from.Normal, to.Normal, t).Normalized,
        Color.Blend(from.Color, to.Color, t),
        Vector2.Lerp(from.Uv, to.Uv, t));
}

/// <summary>A model in the making: the faces drawn so far, by material.</summary>
public sealed class MeshDraft : IDraft
{
    private readonly List<Corner> _corners = [];
    private readonly List<(Material Material, List<int> Indexes)> _submeshes = [];

    public Pen Pen => new(this);

    /// <summary>Adds a convex face, clockwise from the front.</summary>
    public void Add(ReadOnlySpan<Corner> face, Material material)
    {
        if (face.Length < 3) return;

        var indexes = IndexesOf(material);
        var first = _corners.Count;
        _corners.AddRange(face);
        // Cuts the face into a fan around its first corner, which is why it must be convex. Four
        // corners from index 10 give 10, 11, 12 and 10, 12, 13.
        for (var i = 2; i < face.Length; i++) indexes.AddRange(first, first + i - 1, first + i);
    }

    /// <summary>Adds all that another draft holds.</summary>
    public void Add(MeshDraft other)
    {
        // Taken before the corners are added: the other draft's indexes start at 0 and move up by
        // this much.
        var first = _corners.Count;
        _corners.AddRange(other._corners);
        foreach (var (material, indexes) in other._submeshes)
            IndexesOf(material).AddRange(indexes.Select(index => first + index));
    }

    /// <summary>
    /// Only the material is kept; prominence and shadow have no effect in this draft.
    /// </summary>
    void IDraft.Add(ReadOnlySpan<Corner> face, in FaceStyle style) => Add(face, style.Material);

    public Model Finish(string name)
    {
        // Plain materials that lie side by side are drawn in one go.
        var submeshes = _submeshes.OrderBy(submesh => (submesh.Material.Texture is not null, submesh.Material.Shading)).ToList();
        // Texture coordinates are left out unless some material has a texture. Submeshes and
        // materials come from the same sorted list, so that they match by position.
        var mesh = new Mesh
        {
            Name = name,
            Positions = [.. _corners.Select(corner => corner.Position)],
            Normals = [.. _corners.Select(corner => corner.Normal)],
            Colors = [.. _corners.Select(corner => corner.Color)],
            Uvs = submeshes.Any(submesh => submesh.Material.Texture is not null) ? [.. _corners.Select(corner => corner.Uv)] : [],
            Submeshes = [.. submeshes.Select(submesh => submesh.Indexes.ToArray())],
        };
        return new Model(mesh, [.. submeshes.Select(submesh => submesh.Material)]);
    }

    /// <summary>
    /// Returns the stored list itself, so what callers add goes straight into the draft. A new
    /// material gets an empty one.
    /// </summary>
    private List<int> IndexesOf(Material material)
    {
        foreach (var submesh in _submeshes)
            if (submesh.Material == material) return submesh.Indexes;

        _submeshes.Add((material, []));
        return _submeshes[^1].Indexes;
    }
}
