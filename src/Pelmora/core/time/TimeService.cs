namespace Corvane.Core;

/// <summary>The app's one clock. Every stored timestamp comes from <see cref="UtcNow"/>.</summary>
public sealed class TimeService(ITimeProvider timeProvider)
{
    private const string D = "d", H = "h", M = "m", S = "s";

    public static TimeService Instance { get => Shared.Get<TimeService>(); set => Shared.Set(value); }

    public DateTime Now => timeProvider.Now;
    public DateTime UtcNow => timeProvider.UtcNow;
    public float DeltaTime => timeProvider.DeltaTime;
    public float TimeScale { get => timeProvider.TimeScale; set => timeProvider.TimeScale = value; }

    /// <summary>Room enough for any <see cref="WriteReadableTimeSpan"/>.</summary>
    public const int ReadableTimeSpanLength = 16;

    /// <summary>The time between the two in its two largest units, such as "5h 12m"; never less than "0s".</summary>
    public string GetReadableTimeSpan(DateTime startDate, DateTime endDate)
    {
        Span<char> text = stackalloc char[ReadableTimeSpanLength];
        return new string(text[..WriteReadableTimeSpan(startDate, endDate, text)]);
    }

    /// <summary>As <see cref="GetReadableTimeSpan"/>, into the span, without allocating; gives the number of characters.</summary>
    public static int WriteReadableTimeSpan(DateTime startDate, DateTime endDate, Span<char> text)
    {
        var span = endDate - startDate;
        int written;
        _ = span switch
        {
            { Days: >= 1 } => text.TryWrite($"{span.Days}{D} {span.Hours}{H}", out written),
            { Hours: >= 1 } => text.TryWrite($"{span.Hours}{H} {span.Minutes}{M}", out written),
            { Minutes: >= 1 } => text.TryWrite($"{span.Minutes}{M} {span.Seconds}{S}", out written),
            _ => text.TryWrite($"{Math.Max(0, span.Seconds)}{S}", out written),
        };
        return written;
    }
}
