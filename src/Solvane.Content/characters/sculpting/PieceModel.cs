/*
 * Turns a sculpture's facets into a skinned mesh whose roles can be recoloured. Cast first hands
 * all facets to Shading, which files their normals by corner, then walks them role by role and
 * merges equal corners into vertices. The knot and normal lists grow in step, since a submesh
 * stores indices that hold for both. Submeshes, materials and roles share one order, that in which
 * the roles first occur.
 */
using System.Runtime.InteropServices;
using Solvane.Player;

namespace Solvane.Content.Characters;

/// <summary>A finished sculpture: its mesh, with one submesh and material for each role. Fixed colours have no role.</summary>
internal sealed record PieceModel(Mesh? Mesh, Material[] Materials, OutfitMaterialType?[] Roles)
{
    /// <summary>The cosine of the widest angle across which two facets are still shaded as one surface.</summary>
    private const float Crease = 0.25f;

    /// <summary>
    /// Corners that round to the same step of 1/20000 m, or 0.05 mm, count as one point for
    /// shading.
    /// </summary>
    private const float PointsPerMetre = 20000;

    public static PieceModel Cast(string name, Sculpture sculpture)
    {
        var facets = sculpture.Facets;
        if (facets.Count == 0) return new PieceModel(null, [], []);

        var (knots, normals, submeshes) = (new List<Knot>(), new List<Vector3>(), new List<int[]>());
        // Built from all roles together, so that shading runs on across the border between two
        // colours.
        var shading = new Shading(facets);
        var groups = facets.GroupBy(facet => facet.Dye.Role).ToArray();
        foreach (var group in groups)
        {
            var known = new Dictionary<(Vector3, Vector3, Color), int>();
            var corners = new List<int>();
            foreach (var facet in group)
                foreach (var knot in (ReadOnlySpan<Knot>)[facet.A, facet.B, facet.C])
                {
                    var normal = shading.NormalAt(knot, facet);
                    // Without a role, the colour is baked into the vertices. With one, only the
                    // tints are, and the material brings the colour, so that it can be swapped.
                    var color = knot.Tint * facet.Dye.Tint * (group.Key is null ? facet.Dye.Color : Color.White);
                    // The count is the index that a new vertex is about to get. A corner already
                    // known keeps the first knot's weights and feature.
                    if (known.TryAdd((knot.Position, normal, color), knots.Count))
                    {
                        knots.Add(knot with { Tint = color });
                        normals.Add(normal);
                    }

                    corners.Add(known[(knot.Position, normal, color)]);
                }

            submeshes.Add([.. corners]);
        }

        var mesh = new Mesh
        {
            Name = name,
            Positions = [.. knots.Select(knot => knot.Finished)],
            Normals = [.. normals],
            Colors = [.. knots.Select(knot => knot.Tint)],
            Skin = [.. knots.Select(knot => knot.Weights!.Value)],
            Submeshes = [.. submeshes],
            BindPoses = sculpture.Figure.BindPoses,
            BlendShapes = Shapes.Bake(knots, sculpture.Figure),
        };
        // The first facet's dye gives the colour for its whole role.
        Material[] materials =
            [.. groups.Select(group => group.Key is null ? Material.Default : new Material(group.First().Dye.Color))];
        return new PieceModel(mesh, materials, [.. groups.Select(group => group.Key)]);
    }

    private sealed class Shading
    {
        private readonly Dictionary<Vector3, List<(Vector3 Normal, float Angle)>> _facetsAt = [];

        public Shading(IEnumerable<Facet> facets)
        {
            foreach (var facet in facets)
            {
                var (a, b, c, normal) = (facet.A.Position, facet.B.Position, facet.C.Position, NormalOf(facet));
                At(a).Add((normal, Vector3.Angle(b - a, c - a)));
                At(b).Add((normal, Vector3.Angle(c - b, a - b)));
                At(c).Add((normal, Vector3.Angle(a - c, b - c)));
            }
        }

        public Vector3 NormalAt(Knot knot, Facet facet)
        {
            // Only normals that lean the facet's own way are added, its own among them, so the sum
            // cannot cancel out to zero. Weighing by angle keeps a corner that is cut into two
            // triangles from counting double.
            var (own, sum) = (NormalOf(facet), Vector3.Zero);
            foreach (var (normal, angle) in At(knot.Position))
                if (Vector3.Dot(normal, own) > Crease) sum += normal * angle;

            return Vector3.Normalize(sum);
        }

        private static Vector3 NormalOf(Facet facet) =>
            Vector3.Normalize(Vector3.Cross(facet.B.Position - facet.A.Position, facet.C.Position - facet.A.Position));

        /// <summary>
        /// The reference lets a single lookup find the list or store a new one.
        /// </summary>
        private List<(Vector3 Normal, float Angle)> At(Vector3 point) =>
            CollectionsMarshal.GetValueRefOrAddDefault(_facetsAt, Vector3.Round(point * PointsPerMetre), out _) ??= [];
    }
}
