namespace Solvane.Helpers;

/// <summary>Swaps a renderer's mesh and materials for another's. The bones stay, so the new mesh must fit them.</summary>
public class SkinnedMeshChanger : Component
{
    public SkinnedMeshRenderer? meshRenderer;

    public void InitializeRenderer() => meshRenderer ??= Find<SkinnedMeshRenderer>();

    public virtual void ChangeSkinnedMeshRenderer(SkinnedMeshRenderer required)
    {
        if (meshRenderer is null) return;

        meshRenderer.Mesh = required.Mesh;
        meshRenderer.Materials = required.Materials;
    }

    protected override void OnCreate() => InitializeRenderer();
}
