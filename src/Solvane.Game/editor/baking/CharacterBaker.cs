namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Moves the colours of the meshes below it into their vertices, so that all draw with one material.</summary>
public sealed class CharacterBaker : Component
{
    public const string NoBakeTag = "noBake";

    public Material bakedMaterial = Material.Default;
    public string noBakeableTag = NoBakeTag;
    public List<MeshRenderer> additionalStaticMeshesToBake = [];
    public List<SkinnedMeshRenderer> additionalSkinnedMeshesToBake = [];
    public List<SceneObject> objectsToDeactivateAfterBaking = [];

    /// <summary>A renderer takes the materials of the one among these that has its name, before it is baked.</summary>
    public List<SceneObject>? materialRecoveredObjects;

    /// <summary>Gives the renderer a mesh of its own. False if it has none to copy.</summary>
    public static bool SetInstantiatedMesh(Renderer? renderer)
    {
        if (renderer?.Mesh is not { } shared) return false;

        renderer.Mesh = shared with { Name = $"{renderer.Object.Name} baked" };
        return true;
    }

    public void BakeAll()
    {
        BakeStaticMeshes();
        BakeSkinnedMeshes();
        foreach (var spent in objectsToDeactivateAfterBaking) spent.IsActive = false;
    }

    public void BakeStaticMeshes() => Bake(additionalStaticMeshesToBake);

    public void BakeSkinnedMeshes() => Bake(additionalSkinnedMeshesToBake);

    public void RecoverObjectsMaterials(Renderer? renderer)
    {
        if (renderer is null) return;

        var reference = materialRecoveredObjects?.Find(candidate => candidate.Name == renderer.Object.Name);
        if (reference?.FindAll<Renderer>().Find(renderer.GetType().IsInstanceOfType) is { } original)
            renderer.Materials = original.Materials;
    }

    public void BakeOneMesh(Mesh mesh, Renderer renderer)
    {
        RecoverObjectsMaterials(renderer);

        var count = mesh.Positions.Length;
        var colors = new Color[count];
        Vector2[] uvs = mesh.Uvs.Length == count ? [.. mesh.Uvs] : new Vector2[count];
        foreach (var (submesh, corners) in mesh.Submeshes.Index())
        {
            var material = renderer.MaterialFor(submesh);
            foreach (var vertex in corners.Distinct())
            {
                // As on screen: a vertex's own colour holds shading, and details that cannot be dyed.
                colors[vertex] = mesh.Colors.Length == count ? mesh.Colors[vertex] * material.Color : material.Color;
                uvs[vertex] += material.TextureOffset;
            }
        }

        // The other submeshes stay, but empty: they would be drawn a second time.
        int[] merged = [.. mesh.Submeshes.SelectMany(corners => corners)];
        int[][] submeshes = [.. mesh.Submeshes.Select((_, submesh) => submesh == 0 ? merged : [])];
        renderer.Mesh = mesh with { Submeshes = submeshes, Colors = colors, Uvs = uvs };
        renderer.Material = bakedMaterial;
    }

    private void Bake<TRenderer>(List<TRenderer> additional) where TRenderer : Renderer
    {
        foreach (var renderer in Object.FindAllInChildren<TRenderer>().Union(additional))
            if (renderer.Object.Tag != noBakeableTag && SetInstantiatedMesh(renderer)) BakeOneMesh(renderer.Mesh!, renderer);
    }
}
