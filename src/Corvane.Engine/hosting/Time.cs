namespace Corvane.Engine;

/// <summary>The current host's time, in seconds. Scaled time runs at <see cref="Scale"/> times the speed of unscaled time.</summary>
public static class Time
{
    public static float Delta => Host.Current.Timer.Delta;
    public static float UnscaledDelta => Host.Current.Timer.UnscaledDelta;
    public static double Elapsed => Host.Current.Timer.Elapsed;
    public static double UnscaledElapsed => Host.Current.Timer.UnscaledElapsed;
    public static long FrameCount => Host.Current.Timer.FrameCount;
    public static IClock Clock => Host.Current.Platform.Clock;

    /// <summary>Time as the audio output counts it, for what must stay in step with a sound.</summary>
    public static double AudioElapsed => Host.Current.Audio.Clock;

    public static float Scale
    {
        get => Host.Current.Timer.Scale;
        set => Host.Current.Timer.Scale = MathF.Max(0, value);
    }
}
