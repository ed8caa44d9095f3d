using SkiaSharp;

namespace Solvane.Desktop;

/// <summary>Paints an app's screens over the world, straight into the window.</summary>
internal sealed class ScreenPainter : IDisposable
{
    public const int StencilBits = 8;

    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private GRBackendRenderTarget? _window;
    private SKSurface? _surface;

    public ScreenPainter(Func<string, nint> findFunction)
    {
        // Asked for another windowing system's functions, the driver hands out pointers that crash when they are called.
        _functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));

        // Without a stencil, paths are filled in one pass rather than stencilled first, which a software driver does sooner.
        var options = new GRContextOptions { AvoidStencilBuffers = true };
        _context = GRContext.CreateGl(_functions, options)
            ?? throw new DisplayException("The graphics driver cannot draw the screens.");
    }

    public void Draw(App app)
    {
        var (width, height) = (app.Display.Width, app.Display.Height);
        _context.ResetContext();
        if (_surface is null || (_window!.Width, _window.Height) != (width, height))
        {
            ReleaseSurface();
            var format = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _window = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, format);
            _surface = SKSurface.Create(_context, _window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        app.Screens.Paint(_surface.Canvas);
        _context.Flush();
    }

    public void Dispose()
    {
        ReleaseSurface();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        _functions.Dispose();
    }

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _window?.Dispose();
    }
}
