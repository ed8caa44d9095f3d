namespace Solvane.Desktop;

/// <summary>The depths that the sun sees in a ball of the world in front of the camera.</summary>
internal sealed class ShadowMap
{
    // As shares of the shadow distance: the ball reaches that far ahead, and a little way behind the camera.
    private const float BallRadius = 0.6f;
    private const float BallAhead = 0.42f;

    // How far towards the sun, beyond the ball, something can stand and still throw its shadow into it.
    private const float CasterReach = 60;

    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    private readonly Gpu _gpu;
    private readonly int _size;
    private readonly uint _depths;
    private readonly uint _framebuffer;
    private Vector3 _center;

    public ShadowMap(Gpu gpu)
    {
        _gpu = gpu;
        _size = gpu.IsSoftware ? 2048 : 4096;
        _depths = gpu.CreateTexture(InternalFormat.DepthComponent16, _size, _size, GLEnum.ClampToEdge);
        gpu.SetTexture(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        _framebuffer = gpu.CreateFramebuffer(FramebufferAttachment.DepthAttachment, _depths);
        gpu.Gl.DrawBuffer(DrawBufferMode.None);
        gpu.Gl.ReadBuffer(ReadBufferMode.None);
    }

    public Matrix4x4 ViewProjection { get; private set; }

    public void Aim(Camera camera, float distance, ref FrameUniforms frame)
    {
        var radius = distance * BallRadius;
        var texel = 2 * radius / _size;
        var sunward = UnrolledAlong(-frame.ToSun);

        // Moving by whole texels keeps shadows' edges still as the camera moves, and moving from the last place rather
        // than from the origin keeps them nearly still as the sun does.
        var wanted = frame.Eye + camera.Transform.Forward * (distance * BallAhead);
        if (!_center.IsAllFinite) _center = default;
        _center += sunward * (Vector3.Round(Quaternion.Conjugate(sunward) * (wanted - _center) / texel) * texel);

        ViewProjection = Matrix4x4.CreateLookToLeftHanded(_center, -frame.ToSun, sunward * Vector3.Up)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -radius - CasterReach, 2 * radius);
        frame.WorldToShadow = ViewProjection * ClipToTexture;
        frame.ShadowTexelMetres = texel;
        frame.ShadowTexel = 1f / _size;
    }

    public void Begin()
    {
        _gpu.DrawInto(_framebuffer, _size, _size);
        _gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Bind() => _gpu.Bind(TextureSlot.ShadowMap, _depths);

    // The shortest turn from straight down, so that the map does not spin as the sun passes overhead.
    private static Quaternion UnrolledAlong(Vector3 direction) =>
        Quaternion.Between(Vector3.Down, direction) * Quaternion.Euler(90, 0, 0);
}
