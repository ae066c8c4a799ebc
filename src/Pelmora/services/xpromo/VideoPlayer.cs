/*
 * Adds up unscaled time while playing and turns it into a frame number. At the end it rewinds
 * before raising Completed, so a handler can set the next Clip and call Play at once.
 */
namespace Corvane.Services;

/// <summary>Plays a clip on an image, once.</summary>
public sealed class VideoPlayer(Image screen) : Behaviour, IFrameStep
{
    private float _seconds;

    public event Action<VideoPlayer>? Completed;

    public VideoClip? Clip { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Goes on from where the clip stands.</summary>
    public void Play()
    {
        IsPlaying = true;
        ShowFrame();
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop() => (IsPlaying, _seconds) = (false, 0);

    public void OnFrame()
    {
        if (!IsPlaying) return;

        _seconds += Time.UnscaledDelta;
        if (ShowFrame()) return;

        Stop();
        Completed?.Invoke(this);
    }

    private bool ShowFrame()
    {
        if (Clip is not { } clip) return false;

        var frame = (int)(_seconds * clip.FramesPerSecond);
        // With 5 frames and 3 repeats the limit is 15, so frame 12 shows sprite 2. An empty clip
        // returns here, before the division by zero.
        if (frame >= clip.Frames.Count * clip.Repeats) return false;

        screen.Sprite = clip.Frames[frame % clip.Frames.Count];
        return true;
    }
}
