namespace Solvane.Engine.Graphics;

/// <summary>Draws a rigid mesh. Those with the same mesh and equal materials are drawn together, in one call.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, params Material[] materials) => (Mesh, Materials) = (mesh, materials);
}
