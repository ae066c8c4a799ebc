using System.Globalization;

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

    /// <summary>
    /// A moment that has passed, such as the start of a cooldown. One later than now, as a clock that was set back leaves it, is
    /// taken as now: otherwise whatever it gates would wait for as long as the clock went back, on top of its own wait.
    /// </summary>
    public static DateTime PastOrNow(DateTime moment, DateTime now) => moment > now ? now : moment;

    /// <summary>As <see cref="PastOrNow(DateTime, DateTime)"/>, for a moment in UTC.</summary>
    public DateTime PastOrNow(DateTime moment) => PastOrNow(moment, UtcNow);

    /// <summary>How long ago a moment in UTC was; never less than nothing, as <see cref="PastOrNow(DateTime)"/> takes it.</summary>
    public TimeSpan Since(DateTime moment) => UtcNow - PastOrNow(moment);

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
        return span switch
        {
            { Days: >= 1 } => WriteUnits(text, (span.Days, D), (span.Hours, H)),
            { Hours: >= 1 } => WriteUnits(text, (span.Hours, H), (span.Minutes, M)),
            { Minutes: >= 1 } => WriteUnits(text, (span.Minutes, M), (span.Seconds, S)),
            _ => WriteUnit(text, Math.Max(0, span.Seconds), S),
        };
    }

    private static int WriteUnits(Span<char> text, (int Amount, string Unit) larger, (int Amount, string Unit) smaller)
    {
        var written = WriteUnit(text, larger.Amount, larger.Unit);
        text[written++] = ' ';
        return written + WriteUnit(text[written..], smaller.Amount, smaller.Unit);
    }

    // Each number is formatted by itself rather than interpolated: code that the JIT has not yet optimised boxes an
    // interpolated number, and a countdown writes its text every second from the moment it shows.
    private static int WriteUnit(Span<char> text, int amount, string unit)
    {
        amount.TryFormat(text, out var written, provider: CultureInfo.InvariantCulture);
        unit.CopyTo(text[written..]);
        return written + unit.Length;
    }
}
