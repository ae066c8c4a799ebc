using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>
/// Steps and draws a host while its window can be seen, and has it paused while the window is minimised. Its painter is made on
/// another core from the moment the window opens (<see cref="PainterAside"/>), and only the first frame's drawing waits for it:
/// the host takes its first step meanwhile. The window shows from that frame on.
/// </summary>
/// <param name="rehearsal">Lets go of its context once it is done.</param>
internal sealed unsafe class MainLoop(
    Host host, GlWindow window, PainterAside painting, Rehearsal rehearsal, PreferenceFile preferences, QuitRequest quitRequest)
    : IDisposable
{
    /// <summary>A minimised app wakes this often, to see to signals and to saves that are still due.</summary>
    private const int DozeMilliseconds = 200;

    private readonly WindowInput _input = new(window, host.Input);
    private readonly AudioOutput _audio = new(host.Audio);
    private readonly MemoryWatcher _memory = new();
    private readonly FramePacer _pacer = new(painting.IsSyncedToDisplay);
    private bool _isMinimised;

    private FramePainter Painter => painting.Painter;

    public void Run()
    {
        host.PauseChanged += _audio.SetPaused;
        try
        {
            RunFrame(isFirst: true);
            while (!quitRequest.IsMade) Turn();
        }
        finally
        {
            // Also when drawing has failed, and before the graphics driver is let go of, which may then hang or crash.
            host.Quit();
            preferences.Flush();
        }
    }

    public void Dispose() => _audio.Dispose();

    private void Turn()
    {
        HandleEvents();
        SetMinimised(window.IsMinimised);

        if (_isMinimised) SDL_WaitEventTimeout(null, DozeMilliseconds);
        else RunFrame();

        preferences.SaveInBackground();
    }

    /// <summary>A window that was minimised and restored within one slow frame shows it only in its events.</summary>
    private void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT) quitRequest.Make();
            else if (next.Type is SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN) SetMinimised(true);
            else _input.Handle(next);
        }
    }

    private void SetMinimised(bool minimised)
    {
        if (_isMinimised == minimised) return;
        _isMinimised = minimised;
        host.SetPaused(minimised);
    }

    /// <param name="isFirst">
    /// Shows the window, with this frame: shown sooner, it would stand empty while the painter is made and the host takes its first
    /// step, and then show a frame that lacks the drawings still being rasterised. So this one waits for all of its screen's.
    /// </param>
    private void RunFrame(bool isFirst = false)
    {
        if (_memory.HasRunLow()) host.ReportLowMemory();
        var elapsed = _pacer.BeginFrame();
        painting.LendDuringLogic(host);
        host.Step(elapsed);
        _input.FollowTextFocus();
        Painter.Draw(host, framebuffer: 0, window.PixelSize, isWhole: isFirst);
        if (rehearsal.IsDone) rehearsal.Dispose();
        if (isFirst) window.Show();
        window.Present();
        _pacer.EndFrame(host.TargetFrameRate);
    }
}
