namespace Solvane.Desktop;

/// <summary>
/// Draws outlines by stamping a thing's silhouette in a ring round where it stands. Unlike pushing its surface outward,
/// that leaves no gaps at the hard edges of a low-poly mesh.
/// </summary>
internal sealed class OutlinePainter(Gpu gpu, MeshPainter meshes)
{
    private const int Stamps = 12;
    private const float ReferenceHeight = 1080;

    // In metres. Without it the ground that a thing stands on would hide the lower edge of its outline.
    private const float TowardsCamera = 0.12f;

    public void Draw(Camera camera)
    {
        var gl = gpu.Gl;
        foreach (var outline in camera.App.Graphics.Outlines)
        {
            if (outline.Color.A <= 0 || !camera.CullingMask.Contains(outline.Object.Layer)) continue;

            // A pixel is marked by the thing itself or by the first stamp to reach it, and is painted at most once.
            gl.Clear(ClearBufferMask.StencilBufferBit);
            gl.Enable(EnableCap.StencilTest);
            gl.StencilFunc(StencilFunction.Notequal, 1, 1);
            gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
            gl.Disable(EnableCap.DepthTest);
            Stamp(outline, Vector4.Zero, Vector3.Zero);

            gpu.Switch(EnableCap.DepthTest, outline.Mode == OutlineMode.Visible);
            var radius = new Vector2(1 / camera.Aspect, 1) * (2 * outline.Width / ReferenceHeight);
            for (var i = 0; i < Stamps; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / Stamps);
                var offset = new Vector3(new Vector2(cos, sin) * radius, -2 * camera.NearClip * TowardsCamera);
                Stamp(outline, new Vector4(outline.Color.Rgb, 1) * outline.Color.A, offset);
            }
        }

        meshes.SilhouetteOffset = Vector3.Zero;
        gl.Disable(EnableCap.StencilTest);
    }

    private void Stamp(Outline outline, Vector4 tint, Vector3 offset)
    {
        (meshes.SilhouetteTint, meshes.SilhouetteOffset) = (tint, offset);
        DrawTree(outline.Transform);
    }

    private void DrawTree(Transform root)
    {
        foreach (var component in root.Object.Components)
            if (component is Renderer { IsRunning: true, IsOtherDetailShown: false, Mesh: not null } renderer)
                meshes.Draw([renderer], MeshPass.Silhouette);

        foreach (var child in root.Children) DrawTree(child);
    }
}
