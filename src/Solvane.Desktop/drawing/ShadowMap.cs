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

    // Moving casters dirty only a few tiles of the map, and only those are set back to the still depths for the next frame.
    private const int Tiles = 16;

    // Around a caster's box, for limbs that swing out of it.
    private const float TileMargin = 0.5f;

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

    /// <summary>The tiles that moving casters have drawn into since the still depths were last copied there.</summary>
    private readonly bool[] _touched = new bool[Tiles * Tiles];

    /// <summary>The still depths have changed, and all of the map must be set back to them.</summary>
    private bool _isAllStale = true;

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

        (_stillCastersHash, _isAllStale) = (castersHash, true);
        _gpu.DrawInto(_stillFramebuffer, _size, _size);
        _gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        return true;
    }

    /// <summary>Starts this frame's shadows from the still ones: where the moving casters of the last frame were, they are wiped.</summary>
    public void BeginMoving()
    {
        _gpu.DrawInto(_framebuffer, _size, _size);
        _gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _stillFramebuffer);
        if (_isAllStale)
        {
            CopyStill(0, 0, Tiles, Tiles);
            Array.Clear(_touched);
            _isAllStale = false;
            return;
        }

        for (var row = 0; row < Tiles; row++)
        {
            for (var column = 0; column < Tiles; column++)
            {
                if (!_touched[row * Tiles + column]) continue;

                var end = column;
                while (end < Tiles && _touched[row * Tiles + end]) _touched[row * Tiles + end++] = false;
                CopyStill(column, row, end, row + 1);
                column = end;
            }
        }
    }

    /// <summary>Notes where these casters are about to draw, so that the next frame wipes them.</summary>
    public void Touch(List<Renderer> casters)
    {
        foreach (var caster in casters)
        {
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            var bounds = caster.Bounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? bounds.Min.X - TileMargin : bounds.Max.X + TileMargin,
                    (corner & 2) == 0 ? bounds.Min.Y - TileMargin : bounds.Max.Y + TileMargin,
                    (corner & 4) == 0 ? bounds.Min.Z - TileMargin : bounds.Max.Z + TileMargin);
                var clip = Vector4.Transform(point, ViewProjection).AsVector2();
                (low, high) = (Vector2.Min(low, clip), Vector2.Max(high, clip));
            }

            var (first, last) = (TileAt(low), TileAt(high));
            for (var row = first.Y; row <= last.Y; row++)
                for (var column = first.X; column <= last.X; column++) _touched[row * Tiles + column] = true;
        }
    }

    public void Bind() => _gpu.Bind(TextureSlot.ShadowMap, _depths);

    private static (int X, int Y) TileAt(Vector2 clip)
    {
        var tile = Vector2.Clamp((clip + Vector2.One) / 2 * Tiles, Vector2.Zero, new Vector2(Tiles - 1));
        return ((int)tile.X, (int)tile.Y);
    }

    private void CopyStill(int firstColumn, int firstRow, int endColumn, int endRow)
    {
        var tileSize = _size / Tiles;
        var (x0, y0, x1, y1) = (firstColumn * tileSize, firstRow * tileSize, endColumn * tileSize, endRow * tileSize);
        _gpu.Gl.BlitFramebuffer(x0, y0, x1, y1, x0, y0, x1, y1, ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
    }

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
