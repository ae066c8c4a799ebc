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

    /// <summary>The time between the two in its two largest units, such as "5h 12m"; never less than "0s".</summary>
    public string GetReadableTimeSpan(DateTime startDate, DateTime endDate) => (endDate - startDate) switch
    {
        { Days: >= 1 } span => $"{span.Days}{D} {span.Hours}{H}",
        { Hours: >= 1 } span => $"{span.Hours}{H} {span.Minutes}{M}",
        { Minutes: >= 1 } span => $"{span.Minutes}{M} {span.Seconds}{S}",
        var span => $"{Math.Max(0, span.Seconds)}{S}",
    };
}
