using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>A window with an OpenGL 3.3 core context, which is current on the thread that made it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const int SmallestSide = 200;

    /// <summary>The share of the desktop's height that a new window takes.</summary>
    private const float StartHeight = 0.9f;

    private const string OffscreenDriver = "offscreen";

    private readonly SDL_GLContextState* _context;

    private GlWindow(string title, Vector2Int size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        Handle = SDL_CreateWindow(title, size.X, size.Y, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new StartupException($"OpenGL 3.3 is not available ({reason}).");
        }

        Gl = GL.GetApi(static name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public Vector2Int PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2Int(width, height);
        }
    }

    /// <summary>Pixels to each of the units in which the system reports the pointer.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    internal bool IsMinimised =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    internal SDL_Window* Handle { get; }

    /// <summary>A resizable window in the shape of the screen, hidden until <see cref="Show"/>.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static GlWindow Open(AppIdentity app)
    {
        SDL_SetAppMetadata(app.ProductName, app.Version, app.PackageId);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Wayland's library prints errors of its own when it is tried in vain.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        StartVideo();

        // Without a display SDL falls back on drivers that show nothing, and the game would run where nobody can see or close it.
        if (SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null or "")
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new StartupException("There is no display to open a window on.");
        }

        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? desktop.h * StartHeight : Screen.Height / 2;
        var unit = (int)Math.Clamp(room, 2 * SmallestSide, Screen.Height) / 16;
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new GlWindow(app.ProductName, new Vector2Int((int)(16 * unit * Screen.Width / Screen.Height), 16 * unit), flags);
        SDL_SetWindowMinimumSize(window.Handle, SmallestSide, SmallestSide);
        return window;
    }

    /// <summary>A window that nobody sees. On Linux it needs no display.</summary>
    /// <exception cref="StartupException">There is no OpenGL 3.3.</exception>
    public static GlWindow Offscreen(int width, int height)
    {
        if (OperatingSystem.IsLinux()) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffscreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo();
        return new GlWindow("", new Vector2Int(width, height), default);
    }

    public void Dispose()
    {
        if (_context is not null) SDL_GL_DestroyContext(_context);
        if (Handle is not null) SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void SetIcon(RasterImage icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, pitch: 4 * icon.Width);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    internal void Show() => SDL_ShowWindow(Handle);

    /// <summary>Makes its context the current one on this thread again.</summary>
    internal void MakeCurrent() => SDL_GL_MakeCurrent(Handle, _context);

    /// <summary>Leaves this thread with no context, so that another thread can make it current.</summary>
    internal void LetGoOfContext() => SDL_GL_MakeCurrent(Handle, null);

    /// <summary>Has <see cref="Present"/> wait for the display, and tells whether the driver agreed.</summary>
    internal static bool SyncToDisplay() => SDL_GL_SetSwapInterval(1);

    internal void Present() => SDL_GL_SwapWindow(Handle);

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
    }
}
