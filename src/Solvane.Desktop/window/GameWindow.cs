namespace Solvane.Desktop;

/// <summary>Shows an app in a window. Whoever opens one disposes it.</summary>
public sealed class GameWindow : IDisposable, IPictureTaker
{
    private const string Title = "Solvane";

    private readonly App _app;
    private readonly NativeWindow _window;
    private readonly Gpu _gpu;
    private readonly WorldPainter _world;
    private readonly ScreenPainter _screens;
    private readonly WindowInput? _input;

    private GameWindow(App app, int width, int height, bool isForPlay)
    {
        NativeHeap.KeepFreedMemory();
        _app = app;
        _window = new NativeWindow(Title, width, height, isHidden: !isForPlay);
        _gpu = new Gpu(GL.GetApi(NativeWindow.FindFunction));
        _world = new WorldPainter(_gpu);
        _screens = new ScreenPainter(NativeWindow.FindFunction);
        _window.ReportSizeTo(app.Display);
        app.Provide<IPictureTaker>(this);
        if (!isForPlay) return;

        _input = new WindowInput(app, _window);
        app.Frame.Add(FramePhase.Drawing, ShowFrame);
    }

    public DrawCounts LastFrame => _gpu.Counts;

    /// <summary>A window that feeds the app its input and shows each of its frames.</summary>
    /// <exception cref="DisplayException">There is no display, or no driver that can draw the game.</exception>
    public static GameWindow Open(App app, int width = 1280, int height = 720) => new(app, width, height, isForPlay: true);

    /// <summary>A window that takes no input, and draws only for <see cref="Capture"/> and for render textures.</summary>
    public static GameWindow OpenForPictures(App app, int width = 1280, int height = 720) =>
        new(app, width, height, isForPlay: false);

    /// <summary>Draws the app as it is now, and returns what the player would see.</summary>
    public Texture Capture()
    {
        using var _ = _app.Enter();
        Draw();
        _gpu.DrawInto(0, _app.Display.Width, _app.Display.Height);
        return _gpu.ReadPixels(_app.Display.Width, _app.Display.Height);
    }

    public void Dispose()
    {
        _app.Frame.Remove(FramePhase.Drawing, ShowFrame);
        _app.Withdraw<IPictureTaker>();
        _window.MakeCurrent();
        _input?.Dispose();
        _screens.Dispose();
        _window.Dispose();
    }

    Texture IPictureTaker.Take(Camera camera, int width, int height)
    {
        _window.MakeCurrent();
        return _world.Take(camera, width, height);
    }

    private void ShowFrame()
    {
        if (_window.IsMinimized) return;

        Draw();
        _window.WaitsForRefresh = _app.VerticalSync;
        _window.Present();
    }

    private void Draw()
    {
        _window.MakeCurrent();
        _gpu.Counts = default;
        _world.DrawInWindow(_app.Graphics.ScreenCamera, _app.Display.Width, _app.Display.Height);
        _screens.Draw(_app);
    }
}
