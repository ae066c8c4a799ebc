namespace Corvane.Core;

/// <summary>Calendar arithmetic.</summary>
public static class DateTimeExtensions
{
    /// <summary>The midnight that began the day, in no particular time zone.</summary>
    public static DateTime RoundToDay(this DateTime date) => new(date.Year, date.Month, date.Day);
}
