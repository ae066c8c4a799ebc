using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>
/// Has the graphics driver compile, on another core, the programs for every way of drawing that play needs, while the game starts.
/// A painter of its own draws each once, in a hidden window whose context shares the game's. The driver keeps what it compiles in
/// its cache on disk, where the game's own context then finds it: the game's painter tries each way only after this has.
/// </summary>
internal sealed unsafe class Rehearsal : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly Thread? _thread;
    private volatile bool _isStopped;
    private bool _isDisposed;
    private int _stepsDone;

    /// <summary>Starts on the thread whose context is the window's, which it leaves current there.</summary>
    public Rehearsal(GlWindow window)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        _window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        window.MakeCurrent();
        if (_context is null)
        {
            // The game then has the driver compile each way of drawing itself.
            Log.Info($"The ways of drawing are not rehearsed: {SDL_GetError()}");
            _stepsDone = int.MaxValue;
            return;
        }

        _thread = new Thread(Rehearse) { Name = "Rehearsal", IsBackground = true };
        _thread.Start();
    }

    /// <summary>How many of the painter's <see cref="FramePainter.WarmUpSteps"/> the driver has compiled; all, once it is done.</summary>
    public int StepsDone => Volatile.Read(ref _stepsDone);

    /// <summary>Whether it has ended, or never started.</summary>
    public bool IsDone => StepsDone == int.MaxValue;

    /// <summary>Stops it, and lets go of its window; again, does nothing.</summary>
    public void Dispose()
    {
        if (_isDisposed) return;
        _isDisposed = true;
        _isStopped = true;
        _thread?.Join();
        if (_context is not null) SDL_GL_DestroyContext(_context);
        if (_window is not null) SDL_DestroyWindow(_window);
    }

    private void Rehearse()
    {
        try
        {
            SDL_GL_MakeCurrent(_window, _context);
            var gl = GL.GetApi(static name => SDL_GL_GetProcAddress(name));
            using var painter = new FramePainter(gl);
            for (var step = 0; step < painter.WarmUpSteps.Count && !_isStopped; step++)
            {
                painter.WarmUpSteps[step]();
                gl.Finish();
                Volatile.Write(ref _stepsDone, step + 1);
            }
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
        finally
        {
            SDL_GL_MakeCurrent(_window, null);
            Volatile.Write(ref _stepsDone, int.MaxValue);
        }
    }
}
