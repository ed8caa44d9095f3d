/*
 * Checks that CharacterBaker moves material colours and texture offsets into the vertices of a
 * mesh, so that its submeshes can become one. Each test places a baker in a sandbox, hangs
 * renderers below it, calls BakeAll and compares the resulting mesh. Both start from the shared
 * mesh Bow, which must stay unchanged.
 */
using Solvane.CharacterEditorModule.Scripts;

namespace Solvane.Game.Tests;

public sealed class BakerTests
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1), Grey = new(0.5f, 0.5f, 0.5f);

    // Vertex 2 is in both submeshes, and vertex 5 in neither.
    private static readonly Mesh Bow = new()
    {
        Positions = new Vector3[6], Normals = new Vector3[6], Submeshes = [[0, 1, 2, 2, 1, 0], [2, 3, 4]],
    };

    [Fact]
    public void Colours_and_offsets_of_the_recovered_materials_go_into_the_vertices()
    {
        using var box = new Sandbox();
        Material[] materials = [new(Red) { TextureOffset = new(0.5f, 0) }, new(Blue) { TextureOffset = new(0, 0.25f) }];
        var baker = box.Place(new CharacterBaker { materialRecoveredObjects = [new("Bow", new MeshRenderer(Bow, materials))] });
        var bow = baker.Object.AddChild(new SceneObject("Bow")).Add(new MeshRenderer(Bow));

        baker.BakeAll();

        // Vertex 2 takes the colour of the later submesh, Blue, and vertex 5, which no triangle
        // uses, stays clear.
        Assert.Equal([Red, Red, Blue, Blue, Blue, Color.Clear], bow.Mesh!.Colors);
        // Offsets add up where colours replace each other: vertex 2 gets (0.5, 0) plus (0, 0.25).
        Assert.Equal([new(0.5f, 0), new(0.5f, 0), new(0.5f, 0.25f), new(0, 0.25f), new(0, 0.25f), Vector2.Zero], bow.Mesh.Uvs);
        // All triangles move to the first submesh, and the second stays as an empty entry.
        Assert.Equal([[0, 1, 2, 2, 1, 0, 2, 3, 4], []], bow.Mesh.Submeshes);
        Assert.Empty(Bow.Colors);
    }

    [Fact]
    public void Hidden_meshes_are_baked_only_when_listed_and_keep_their_own_shading()
    {
        using var box = new Sandbox();
        var shaded = Bow with { Colors = [.. Enumerable.Repeat(Grey, 6)] };
        MeshRenderer listed = new(shaded, new Material(Red)), unlisted = new(shaded, new Material(Red));
        var prop = box.Add(new SceneObject("Prop"));
        var baker =
            box.Place(new CharacterBaker { additionalStaticMeshesToBake = [listed], objectsToDeactivateAfterBaking = [prop] });
        baker.Object.AddChild(new SceneObject("Hidden", listed, unlisted) { IsActive = false });

        baker.BakeAll();

        // The vertex colour is multiplied by the material's. Vertex 4 lies in the second submesh,
        // so the single material serves both.
        Assert.Equal((Red * Grey, Red * Grey), (listed.Mesh!.Colors[0], listed.Mesh.Colors[4]));
        Assert.Same(shaded, unlisted.Mesh);
        Assert.False(prop.IsActive);
    }
}
