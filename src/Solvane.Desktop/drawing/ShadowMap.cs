namespace Solvane.Desktop;

/// <summary>The depths that the sun sees in a ball of the world in front of the camera.</summary>
internal sealed class ShadowMap
{
    // As shares of the shadow distance: the ball reaches that far ahead, and a little way behind the camera.
    private const float BallRadius = 0.6f;
    private const float BallAhead = 0.42f;

    // How far towards the sun, beyond the ball, something can stand and still throw its shadow into it.
    private const float CasterReach = 60;

    // Still shadows are kept until the ball should have moved by this share of its radius, or the sun by this many radians.
    private const float LargestDrift = 0.12f;
    private const float LargestSunStep = 0.0015f;

    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    private readonly Gpu _gpu;
    private readonly int _size;
    private readonly uint _depths;
    private readonly uint _framebuffer;
    private readonly uint _stillFramebuffer;
    private Vector3 _center;
    private Vector3 _toSun;
    private float _radius;
    private int? _stillCastersHash;

    public ShadowMap(Gpu gpu)
    {
        _gpu = gpu;
        _size = gpu.IsSoftware ? 2048 : 4096;
        (_depths, _framebuffer) = CreateDepths();
        (_, _stillFramebuffer) = CreateDepths();
    }

    public Matrix4x4 ViewProjection { get; private set; }

    private float TexelMetres => 2 * _radius / _size;

    public void Aim(Camera camera, float distance, ref FrameUniforms frame)
    {
        var radius = distance * BallRadius;
        var wanted = frame.Eye + camera.Transform.Forward * (distance * BallAhead);
        var isNearEnough = radius == _radius
            && Vector3.Distance(wanted, _center) < radius * LargestDrift
            && Vector3.Distance(frame.ToSun, _toSun) < LargestSunStep;
        if (!isNearEnough) MoveTo(wanted, radius, frame.ToSun);

        frame.WorldToShadow = ViewProjection * ClipToTexture;
        frame.ShadowTexelMetres = TexelMetres;
        frame.ShadowTexel = 1f / _size;
    }

    /// <summary>Starts over with the still shadows; false if those that it has are still good.</summary>
    public bool BeginStill(int castersHash)
    {
        if (_stillCastersHash == castersHash) return false;

        _stillCastersHash = castersHash;
        _gpu.DrawInto(_stillFramebuffer, _size, _size);
        _gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        return true;
    }

    /// <summary>Starts this frame's shadows from the still ones.</summary>
    public void BeginMoving()
    {
        _gpu.DrawInto(_framebuffer, _size, _size);
        _gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _stillFramebuffer);
        _gpu.Gl.BlitFramebuffer(0, 0, _size, _size, 0, 0, _size, _size, ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
    }

    public void Bind() => _gpu.Bind(TextureSlot.ShadowMap, _depths);

    private void MoveTo(Vector3 wanted, float radius, Vector3 toSun)
    {
        (_radius, _toSun, _stillCastersHash) = (radius, toSun, null);

        // The shortest turn from straight down, so that the map does not spin as the sun passes overhead.
        var turn = Quaternion.Between(Vector3.Down, -toSun) * Quaternion.Euler(90, 0, 0);

        // Moving by whole texels keeps shadows' edges still as the camera moves, and moving from the last place rather
        // than from the origin keeps them nearly still as the sun does.
        if (!_center.IsAllFinite) _center = default;
        _center += turn * (Vector3.Round(Quaternion.Conjugate(turn) * (wanted - _center) / TexelMetres) * TexelMetres);

        ViewProjection = Matrix4x4.CreateLookToLeftHanded(_center, -toSun, turn * Vector3.Up)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -radius - CasterReach, 2 * radius);
    }

    private (uint Texture, uint Framebuffer) CreateDepths()
    {
        var texture = _gpu.CreateTexture(InternalFormat.DepthComponent16, _size, _size, GLEnum.ClampToEdge);
        _gpu.SetTexture(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        var framebuffer = _gpu.CreateFramebuffer(FramebufferAttachment.DepthAttachment, texture);
        _gpu.Gl.DrawBuffer(DrawBufferMode.None);
        _gpu.Gl.ReadBuffer(ReadBufferMode.None);
        return (texture, framebuffer);
    }
}
