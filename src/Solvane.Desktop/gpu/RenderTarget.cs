/*
 * Holds an offscreen colour picture, with depth and stencil storage, that can be shown in the
 * window or read back. Begin directs drawing into it, and ShowInWindow or Read follows once the
 * drawing is done. With multisampling, drawing goes to a separate sample buffer, which is resolved
 * into the picture first; without it, drawing goes straight to the picture and a shader smooths it
 * on the way to the window.
 */
namespace Solvane.Desktop;

/// <summary>A picture for the world to be drawn into, from which it is passed on with smooth edges.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const int Samples = 4;

    private readonly Gpu _gpu;
    private readonly uint _picture;
    private readonly uint _pictureBuffer;
    private readonly uint _sampleBuffer;
    private readonly List<uint> _storage = [];

    public RenderTarget(Gpu gpu, int width, int height, bool isMultisampled)
    {
        (_gpu, Width, Height) = (gpu, width, height);
        _picture = gpu.CreateTexture(InternalFormat.Rgba8, width, height, GLEnum.ClampToEdge);
        _pictureBuffer = gpu.CreateFramebuffer(FramebufferAttachment.ColorAttachment0, _picture);
        if (isMultisampled)
        {
            _sampleBuffer = Gl.GenFramebuffer();
            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _sampleBuffer);
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }

        // Attaches to whichever framebuffer is bound: the sample buffer if there is one, otherwise
        // the picture's, which CreateFramebuffer must have left bound.
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
    }

    public int Width { get; }
    public int Height { get; }

    private GL Gl => _gpu.Gl;
    /// <summary>
    /// OpenGL never generates the name 0 for a framebuffer, so 0 means that none was made. Attach
    /// relies on this too, so the name must be set before the first attachment.
    /// </summary>
    private bool IsMultisampled => _sampleBuffer != 0;

    public void Begin() => _gpu.DrawInto(IsMultisampled ? _sampleBuffer : _pictureBuffer, Width, Height);

    public void ShowInWindow()
    {
        Resolve();
        if (IsMultisampled)
        {
            Copy(_pictureBuffer, 0);
            return;
        }

        _gpu.DrawInto(0, Width, Height);
        Gl.Disable(EnableCap.DepthTest);
        _gpu.Use(ShaderKind.Smooth);
        _gpu.Bind(TextureSlot.Picture, _picture);
        _gpu.DrawStrip(3);
    }

    public Texture Read()
    {
        Resolve();
        // Resolving leaves the sample buffer bound for reading, so the picture's buffer is
        // selected again before its pixels are read.
        _gpu.DrawInto(_pictureBuffer, Width, Height);
        return _gpu.ReadPixels(Width, Height);
    }

    public void Dispose()
    {
        // Without multisampling the second name is 0, which OpenGL ignores here.
        Gl.DeleteFramebuffers([_pictureBuffer, _sampleBuffer]);
        Gl.DeleteTexture(_picture);
        foreach (var storage in _storage) Gl.DeleteRenderbuffer(storage);
    }

    private void Resolve()
    {
        if (IsMultisampled) Copy(_sampleBuffer, _pictureBuffer);
    }

    private void Copy(uint from, uint to)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // Copying from a multisampled buffer to a plain one merges the samples of each pixel.
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        const RenderbufferTarget Bound = RenderbufferTarget.Renderbuffer;
        var storage = Gl.GenRenderbuffer();
        _storage.Add(storage);
        Gl.BindRenderbuffer(Bound, storage);
        Gl.RenderbufferStorageMultisample(Bound, IsMultisampled ? Samples : 0u, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Bound, storage);
    }
}
