using System.Diagnostics;
using Corvane.Desktop;
using SDL;

namespace Pelmora.Benchmarks;

/// <summary>The game's real window, for a host that a script steps. It does not wait for the display.</summary>
internal sealed class GameWindow : IDisposable
{
    public static readonly Vector2Int Size = new(Screen.Width / 2, Screen.Height / 2);

    private readonly GlWindow _window = GlWindow.Open(PelmoraApp.Identity);
    private readonly FramePainter _painter;

    /// <summary>Opens it as the game does: the painter warms the driver up on another core from the start, until the first frame.</summary>
    public GameWindow()
    {
        SDL3.SDL_GL_SetSwapInterval(0);
        _painter = FramePainter.MakeAside(_window, rehearsal: null).GetAwaiter().GetResult();
        _window.Show();
    }

    /// <summary>Tells of each slow piece of drawing as it is done.</summary>
    public event Action<string, TimeSpan> Work
    {
        add => _painter.Work.Done += value;
        remove => _painter.Work.Done -= value;
    }

    /// <summary>How long the last frame took to draw the world and to paint the canvases, short of the slow pieces told of.</summary>
    public (TimeSpan World, TimeSpan Canvases) LastFrame => _painter.LastFrame;

    /// <summary>Lets the painter take its warm-up steps on another thread while the host's logic runs a long step, as the game's does.</summary>
    public void LendDuringLogic(Host host) => _painter.LendDuringLogic(host);

    /// <returns>The time that the frame was drawn at, and that at which the driver had finished it.</returns>
    public (long Drawn, long Finished) Show(Host host)
    {
        SDL3.SDL_PumpEvents();
        _painter.Draw(host, framebuffer: 0, Size);
        var drawn = Stopwatch.GetTimestamp();
        _window.Present();
        _window.Gl.Finish();
        return (drawn, Stopwatch.GetTimestamp());
    }

    public void Dispose()
    {
        _painter.Dispose();
        _window.Dispose();
    }
}
