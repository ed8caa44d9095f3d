/*
 * DrawInWindow and Take reset the graphics state and hand a target to Draw, which paints one
 * camera's view into it. Draw first gathers the light, aims the shadow map and culls, then renders
 * shadows, and only then turns to the target. The uniform block in SceneLighting is shared by
 * these steps and uploaded by LookThrough, once for the sun's view if there are shadows and once
 * for the camera's.
 */
using System.Runtime.InteropServices;

namespace Solvane.Desktop;

/// <summary>Draws what a camera sees: shadows, lamps, solid things, the sky, see-through things, effects and outlines.</summary>
internal sealed class WorldPainter
{
    private const ClearBufferMask Everything =
        ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;

    private readonly Gpu _gpu;
    private readonly SceneLighting _lighting = new();
    private readonly Culling _culling = new();
    private readonly MeshPainter _meshes;
    private readonly EffectPainter _effects;
    private readonly OutlinePainter _outlines;
    private readonly ShadowMap _shadows;
    private readonly LampMap _lamps;
    private readonly uint _noise;
    private readonly uint _uniformBuffer;
    private RenderTarget? _screen;

    public WorldPainter(Gpu gpu)
    {
        _gpu = gpu;
        _meshes = new MeshPainter(gpu, _lighting);
        _effects = new EffectPainter(gpu, _meshes);
        _outlines = new OutlinePainter(gpu, _meshes);
        _shadows = new ShadowMap(gpu);
        _lamps = new LampMap(gpu);
        _noise = NoiseTexture.Create(gpu);
        _uniformBuffer = gpu.Gl.GenBuffer();
    }

    public void DrawInWindow(Camera? camera, int width, int height)
    {
        _gpu.ResetState();
        _meshes.FreeWhatIsDead();
        if (camera is null)
        {
            _gpu.DrawInto(0, width, height);
            _gpu.Clear(Color.Black, ClearBufferMask.ColorBufferBit);
            return;
        }

        if (_screen is null || (_screen.Width, _screen.Height) != (width, height))
        {
            _screen?.Dispose();
            // Kept from frame to frame until the window's size changes.
            _screen = new RenderTarget(_gpu, width, height, isMultisampled: !_gpu.IsSoftware);
        }

        Draw(camera, _screen);
        _screen.ShowInWindow();
    }

    public Texture Take(Camera camera, int width, int height)
    {
        _gpu.ResetState();
        using var target = new RenderTarget(_gpu, width, height, isMultisampled: true);
        Draw(camera, target);
        return target.Read();
    }

    private void Draw(Camera camera, RenderTarget target)
    {
        // Taken by reference, so that what the two Aim calls write lands in the block that
        // LookThrough uploads. They must therefore come before it, and after Gather, which
        // replaces the contents.
        ref var frame = ref _lighting.Uniforms;
        _lighting.Gather(camera);
        _shadows.Aim(camera, _lighting.ShadowDistance, ref frame);
        LampMap.Aim(ref frame);

        var fromCamera = Viewpoint.Of(camera);
        var fromSun = fromCamera.ForShadows(frame.ToSun);
        var hasShadows = (_lighting.Features & ShaderFeatures.Shadowed) != 0;
        // Needs the matrix that Aim has just settled. Without a sun there is no such view, and the
        // shadow pass is skipped.
        Frustum? sunView = hasShadows ? new Frustum(_shadows.ViewProjection) : null;
        _culling.Gather(camera, new Frustum(fromCamera.ViewProjection), sunView, fromSun.ShadowPerMetre);
        if (hasShadows) DrawShadows(fromSun);

        _meshes.Viewpoint = fromCamera;
        _meshes.DistanceScale = _culling.DistanceScale;
        LookThrough(fromCamera.ViewProjection);
        if ((_lighting.Features & ShaderFeatures.Lamps) != 0) _lamps.Refresh(camera.App.Graphics.Lights, frame.LampMapCorner);

        // The shadow pass leaves its own framebuffer and viewport bound, so the target can be
        // taken up only after it.
        target.Begin();
        _gpu.Clear(camera.Background, Everything);
        _gpu.Bind(TextureSlot.Noise, _noise);
        // Nearest first, so that the depth test can reject hidden pixels before they are shaded.
        foreach (var batch in _culling.Solid.NearestFirst()) Draw(batch, MeshPass.Solid);
        if (camera.ShowsSky && camera.App.Graphics.Sky is not null) DrawSky(camera);

        // People are many vertices and few pixels. Coming last, they are posed while the ground and the sky are filled in.
        _gpu.Gl.Flush();
        foreach (var batch in _culling.Skinned.NearestFirst()) Draw(batch, MeshPass.Solid);

        // See-through things are tested against the depths but do not write any, or they would
        // hide what is blended after them. Depth writes are not turned back on here: ResetState
        // does that before the next picture.
        _gpu.Gl.DepthMask(false);
        _gpu.Gl.Enable(EnableCap.Blend);
        var seeThrough = _culling.SeeThrough.NearestFirst();
        // Backwards, from far to near, because blending lays each layer over what is already
        // there.
        for (var i = seeThrough.Length - 1; i >= 0; i--) Draw(seeThrough[i], MeshPass.SeeThrough);
        _effects.Draw(camera);
        _outlines.Draw(camera);
        _gpu.Gl.Disable(EnableCap.Blend);
    }

    /// <summary>
    /// The span looks straight into the list's storage, so the list must not grow or shrink during
    /// the draw.
    /// </summary>
    private void Draw(Batch batch, MeshPass pass) => _meshes.Draw(CollectionsMarshal.AsSpan(batch.Renderers), pass);

    private void DrawShadows(in Viewpoint fromSun)
    {
        LookThrough(_shadows.ViewProjection);
        // Still depths outlast this frame, so they are culled by the whole shadow map's view.
        // Culled by the camera's, they would lack shadows once it turned.
        _meshes.Viewpoint = new Viewpoint(fromSun.Viewer, _shadows.ViewProjection);
        if (_shadows.BeginStill(_culling.StillCastersHash))
            foreach (var batch in _culling.StillCasters.NearestFirst()) Draw(batch, MeshPass.Silhouette);

        // Moving casters are redrawn each frame, so here it is enough to keep those whose shadows
        // may reach the camera's view.
        _meshes.Viewpoint = fromSun;
        _shadows.BeginMoving();
        foreach (var batch in _culling.Casters.NearestFirst())
        {
            // Marks the tiles that BeginMoving must wipe next time; a caster left out here would
            // leave its old shadow behind.
            _shadows.Touch(batch.Renderers);
            Draw(batch, MeshPass.Silhouette);
        }

        _shadows.Bind();
    }

    private void DrawSky(Camera camera)
    {
        var half = camera.HalfSizeAt(1);
        var (right, up) = (camera.Transform.Right * half.X, camera.Transform.Up * half.Y);
        var program = _gpu.Use(ShaderKind.Sky, _lighting.Uniforms.StarsAlpha > 0 ? ShaderFeatures.Stars : ShaderFeatures.None);
        // The ray to the lower left of the view. Adding the two full spans, twice the half sizes
        // at distance 1, leads to the upper right.
        var corner = camera.Transform.Forward - right - up;
        program.Set("viewRays", corner.AsVector4(), (2 * right).AsVector4(), (2 * up).AsVector4());
        _gpu.DrawStrip(3);
    }

    private void LookThrough(in Matrix4x4 viewProjection)
    {
        _lighting.Uniforms.ViewProjection = viewProjection;
        // This also binds the buffer to the general uniform target, which BufferData then fills,
        // so it has to come first.
        _gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _uniformBuffer);
        var uniforms = new ReadOnlySpan<FrameUniforms>(in _lighting.Uniforms);
        _gpu.Gl.BufferData(BufferTargetARB.UniformBuffer, uniforms, BufferUsageARB.StreamDraw);
    }
}
