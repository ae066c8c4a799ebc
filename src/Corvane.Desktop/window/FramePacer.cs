using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Measures frames, and sleeps away what is left of each after drawing and waiting for the display.</summary>
internal sealed class FramePacer(bool isSyncedToDisplay)
{
    private const double NanosecondsPerSecond = 1e9;

    /// <summary>A display of "60 Hz" may run a little faster. It should set the pace then, and not lose a frame now and again.</summary>
    private readonly double _leeway = isSyncedToDisplay ? 0.985 : 1;

    private ulong _frameStart = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var previous = _frameStart;
        _frameStart = SDL_GetTicksNS();
        return (float)((_frameStart - previous) / NanosecondsPerSecond);
    }

    /// <param name="frameRate">Zero or less sets no limit.</param>
    public void EndFrame(int frameRate)
    {
        if (frameRate <= 0) return;

        // Counting from when the frame was due makes up for oversleeping. After a slow frame there is no catching up.
        var now = SDL_GetTicksNS();
        _due = Math.Max(now, _due + (ulong)(NanosecondsPerSecond * _leeway / frameRate));
        if (_due > now) SDL_DelayNS(_due - now);
    }
}
