namespace Solvane.Desktop;

/// <summary>The texture unit of each sampler that the shaders know.</summary>
internal enum TextureSlot { Picture, ShadowMap, LampMap, Noise }

/// <summary>One graphics context, and what every pass does with it. Whatever is made in it goes with it.</summary>
internal sealed unsafe class Gpu
{
    private const int TrianglesPerFlush = 10_000;

    private readonly Dictionary<(ShaderKind, ShaderFeatures), ShaderProgram> _programs = [];
    private readonly uint _noVertices;
    private int _unflushedTriangles;

    public Gpu(GL gl)
    {
        Gl = gl;
        _noVertices = gl.GenVertexArray();
        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software");
    }

    public GL Gl { get; }

    /// <summary>The processor does the drawing, so every pixel counts.</summary>
    public bool IsSoftware { get; }

    public DrawCounts Counts { get; set; }

    public ShaderProgram Use(ShaderKind kind, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!_programs.TryGetValue((kind, features), out var program))
            _programs[(kind, features)] = program = new ShaderProgram(Gl, kind, features);

        Gl.UseProgram(program.Id);
        return program;
    }

    public void Bind(TextureSlot slot, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>A smoothly filtered texture, left bound as the picture. With pixels it also gets its smaller versions.</summary>
    public uint CreateTexture(InternalFormat format, int width, int height, GLEnum wrap, ReadOnlySpan<byte> pixels = default)
    {
        var texture = Gl.GenTexture();
        Bind(TextureSlot.Picture, texture);
        var layout = format == InternalFormat.DepthComponent16 ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        fixed (byte* data = pixels)
            Gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, data);

        var shrinking = IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        SetTexture(GLEnum.TextureMinFilter, pixels.IsEmpty ? GLEnum.Linear : shrinking);
        SetTexture(GLEnum.TextureWrapS, wrap);
        SetTexture(GLEnum.TextureWrapT, wrap);
        if (!pixels.IsEmpty) Gl.GenerateMipmap(TextureTarget.Texture2D);
        return texture;
    }

    public void SetTexture(GLEnum setting, GLEnum value) => Gl.TexParameter(GLEnum.Texture2D, setting, (int)value);

    /// <summary>A framebuffer that draws into the texture, left bound.</summary>
    public uint CreateFramebuffer(FramebufferAttachment attachment, uint texture)
    {
        var framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return framebuffer;
    }

    public void DrawInto(uint framebuffer, int width, int height)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void Clear(Color color, ClearBufferMask buffers)
    {
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(buffers);
    }

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn) Gl.Enable(capability);
        else Gl.Disable(capability);
    }

    /// <summary>Draws a strip of triangles whose corners the vertex shader makes up.</summary>
    public void DrawStrip(int corners)
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, (uint)corners);
        Drew(corners - 2);
    }

    public void Drew(int triangles)
    {
        Counts = new DrawCounts(Counts.Calls + 1, Counts.Triangles + triangles);
        _unflushedTriangles += triangles;
        if (!IsSoftware || _unflushedTriangles < TrianglesPerFlush) return;

        // A software rasteriser transforms on this thread and fills pixels on others, which idle until they are handed work.
        Gl.Flush();
        _unflushedTriangles = 0;
    }

    public Texture ReadPixels(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return new Texture(width, height, pixels);
    }

    /// <summary>The screens share the context, and leave it in any state.</summary>
    public void ResetState()
    {
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.Dither);
        Gl.Disable(EnableCap.FramebufferSrgb);
        Gl.Enable(EnableCap.Multisample);
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.DepthMask(true);
        Gl.ColorMask(true, true, true, true);
        Gl.StencilMask(byte.MaxValue);
        Gl.ClearStencil(0);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        for (var slot = TextureSlot.Picture; slot <= TextureSlot.Noise; slot++) Gl.BindSampler((uint)slot, 0);
    }
}

/// <summary>What it took to draw the world once, shadows included.</summary>
public readonly record struct DrawCounts(int Calls, int Triangles);
