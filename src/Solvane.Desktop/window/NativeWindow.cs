/*
 * Owns an SDL window and its OpenGL 3.3 core context. The constructor starts video, sets the
 * context's attributes, and then creates the window and the context; if either fails, it cleans up
 * and throws a DisplayException. To draw, a caller makes the context current, issues its OpenGL
 * calls and then presents. Dispose releases context, window and video subsystem in that order.
 */
using SDL;
using static SDL.SDL3;

namespace Solvane.Desktop;

/// <summary>The desktop's window and its graphics context.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    private const int SmallestSide = 320;

    private const string NoDisplay =
        "There is no display to open a window on. Start the game from a desktop, or run `./run server` for a server.";

    private readonly SDL_GLContextState* _context;

    public NativeWindow(string title, int width, int height, bool isHidden)
    {
        StartVideo();
        // SDL reads these attributes when it creates the window and the context, so setting them
        // later would have no effect on either.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, ScreenPainter.StencilBits);

        // A hidden window does not ask for high pixel density, so its pictures are not scaled up
        // from the size requested.
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        Handle = SDL_CreateWindow(title, width, height, flags);
        // A null context stands for both failures, that of the window and that of the context.
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is not null)
        {
            SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
            SDL_GL_SetSwapInterval(1);
            return;
        }

        // Read before Dispose, whose own SDL calls could replace the message.
        var reason = SDL_GetError();
        Dispose();
        throw new DisplayException($"The game needs OpenGL 3.3; install or update the graphics driver ({reason}).");
    }

    public SDL_Window* Handle { get; }

    /// <summary>Pixels to one of the points in which the desktop reports the mouse.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool WaitsForRefresh
    {
        get;
        set
        {
            // The initial true matches the interval of 1 set in the constructor, so SDL is called
            // only on a real change.
            if (field != value) SDL_GL_SetSwapInterval(value ? 1 : 0);
            field = value;
        }
    } = true;

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void ReportSizeTo(Display display)
    {
        // The size is in pixels, not in desktop points, because that is what the drawing has to
        // cover.
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        display.Resize(width, height, Density);
    }

    public void MakeCurrent()
    {
        // Asking first spares a context switch in the usual case, where it is current already.
        if (SDL_GL_GetCurrentContext() != _context) SDL_GL_MakeCurrent(Handle, _context);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        // Either may be null here, as the constructor also calls this after a failure.
        if (_context is not null) SDL_GL_DestroyContext(_context);
        if (Handle is not null) SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static void StartVideo()
    {
        // Asked first, because the libraries would print complaints of their own and then draw into nowhere.
        var (hasX11, hasWayland) = (IsSet("DISPLAY"), IsSet("WAYLAND_DISPLAY"));
        if (OperatingSystem.IsLinux() && !hasX11 && !hasWayland) throw new DisplayException(NoDisplay);

        // Hints must precede the start of video. With Wayland present, X11 remains the second
        // choice; otherwise only X11 is tried.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        // Ctrl+C stays with the .NET runtime instead of turning into an SDL quit event.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Neither touch nor mouse is doubled as made-up events of the other kind.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new DisplayException(NoDisplay);
    }
}
