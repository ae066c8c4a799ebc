using Corvane.Desktop;
using SDL;

namespace Pelmora.Benchmarks;

/// <summary>The game's real window, for a host that a script steps. It does not wait for the display.</summary>
internal sealed class GameWindow : IDisposable
{
    public static readonly Vector2Int Size = new(Screen.Width / 2, Screen.Height / 2);

    private readonly GlWindow _window = GlWindow.Open(PelmoraApp.Identity);
    private readonly FramePainter _painter;

    public GameWindow()
    {
        SDL3.SDL_GL_SetSwapInterval(0);
        _painter = new FramePainter(_window.Gl);
        _window.Show();
    }

    public void Show(Host host)
    {
        SDL3.SDL_PumpEvents();
        _painter.Draw(host, framebuffer: 0, Size);
        _window.Present();
        _window.Gl.Finish();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _window.Dispose();
    }
}
