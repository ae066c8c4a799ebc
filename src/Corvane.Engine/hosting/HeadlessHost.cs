using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>A host without a window, stepped by hand. Waits are counted in frames, never in real time.</summary>
public sealed class HeadlessHost : Host
{
    public HeadlessHost(Platform? platform = null) : base(platform ?? new Platform())
    {
        Engine.Log.Sink = Log;
        Audio.Started += PlayedSounds.Add;
    }

    /// <summary>Raised round each frame, for whoever times or draws the frames that a script runs.</summary>
    public event Action? FrameStarting, FrameEnded;

    public MemoryLog Log { get; } = new();
    public List<Sound> PlayedSounds { get; } = [];
    public float FrameTime { get; set; } = 1 / 60f;
    public long FramesRun { get; private set; }

    public void RunFrames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
        {
            (Platform.Clock as SteppedClock)?.Advance(TimeSpan.FromSeconds(FrameTime));
            FrameStarting?.Invoke();
            Step(FrameTime);
            FramesRun++;
            FrameEnded?.Invoke();
        }
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameTime - 0.001f));

    /// <summary>Runs frames until the condition holds, and returns how many that took.</summary>
    /// <exception cref="TimeoutException">It still does not hold after <paramref name="maxFrames"/>.</exception>
    public int RunUntil(Func<bool> condition, int maxFrames = 3600, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames == maxFrames)
                throw new TimeoutException(string.Join('\n', [$"Not so after {maxFrames} frames: {awaited}", .. Log.Errors.Take(3)]));
            RunFrames();
        }

        return frames;
    }
}
