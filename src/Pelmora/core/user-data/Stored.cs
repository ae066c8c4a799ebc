using System.Globalization;
using System.Runtime.CompilerServices;

namespace Corvane.Core;

/// <summary>
/// The forms in which values are kept in the preferences. A stored value that is none of its form's values reads as the default,
/// and is named in one log line.
/// </summary>
public static class Stored
{
    private static readonly Logger Logger = new(nameof(Stored));
    private static readonly DateTime LatestTime = DateTime.MaxValue.AddYears(-1);

    public static StoredSetting<int> Int(string key, int defaultValue = 0) =>
        new(key, defaultValue, Preferences.GetInt, Preferences.SetInt);

    /// <summary>A number of things, or a balance: one below 0 or above the most reads as the default.</summary>
    public static StoredSetting<int> Count(string key, int defaultValue = 0, int most = int.MaxValue) => new(
        key,
        defaultValue,
        (name, fallback) => Preferences.GetInt(name, fallback) is var count && count >= 0 && count <= most
            ? count
            : Damaged(name, count, fallback),
        Preferences.SetInt);

    /// <summary>One of the states of an enumeration, kept as its number. A number that names none of them reads as the default.</summary>
    public static StoredSetting<T> State<T>(string key, T defaultValue = default) where T : struct, Enum =>
        new(key, defaultValue, ReadState, WriteState);

    /// <summary>Whether the key holds something, but nothing that is one of the states of <typeparamref name="T"/>.</summary>
    public static bool HoldsDamagedState<T>(string key) where T : struct, Enum =>
        Preferences.Has(key) && !IsState<T>(Preferences.GetInt(key, int.MinValue));

    public static StoredSetting<string> Text(string key, string defaultValue = "") =>
        new(key, defaultValue, Preferences.GetString, Preferences.SetString);

    /// <summary>Kept as 1 or 0; any other number reads as the default.</summary>
    public static StoredSetting<bool> Flag(string key, bool defaultValue = false) => new(key, defaultValue, ReadFlag, WriteFlag);

    /// <summary>Kept as the text of its ticks, without its kind. A damaged one reads as the default.</summary>
    public static StoredSetting<DateTime> Time(string key, DateTime defaultValue = default) => new(key, defaultValue, ReadTime, WriteTime);

    /// <summary>
    /// A time that has passed, such as the start of a cooldown, which gates a reward. One later than now reads as now, as
    /// <see cref="TimeService.PastOrNow(DateTime, DateTime)"/> has it wherever such a time meets the clock; one too late for any
    /// wait to be added to it is damaged, and reads as the default.
    /// </summary>
    public static StoredSetting<DateTime> PastTime(string key, Func<DateTime> now, DateTime defaultValue = default) =>
        new(key, defaultValue, (name, fallback) => ReadTime(name, fallback) is var time && time <= LatestTime
            ? TimeService.PastOrNow(time, now())
            : Damaged(name, time.Ticks, fallback), WriteTime);

    /// <summary>The key of one of the active game's own settings.</summary>
    public static string GameKey(this Contexts contexts, string name) => $"{contexts.app.ActiveGameName}.{name}";

    private static bool ReadFlag(string key, bool defaultValue) => Preferences.GetInt(key, defaultValue ? 1 : 0) switch
    {
        1 => true,
        0 => false,
        var number => Damaged(key, number, defaultValue),
    };

    private static void WriteFlag(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    // The enumerations that are stored are kept in ints.
    private static T ReadState<T>(string key, T defaultValue) where T : struct, Enum =>
        Preferences.GetInt(key, Unsafe.BitCast<T, int>(defaultValue)) is var number && IsState<T>(number)
            ? Unsafe.BitCast<int, T>(number)
            : Damaged(key, number, defaultValue);

    private static bool IsState<T>(int number) where T : struct, Enum => Enum.IsDefined(Unsafe.BitCast<int, T>(number));

    private static void WriteState<T>(string key, T state) where T : struct, Enum => Preferences.SetInt(key, Unsafe.BitCast<T, int>(state));

    private static DateTime ReadTime(string key, DateTime defaultValue) =>
        Preferences.GetString(key) is var text && long.TryParse(text, CultureInfo.InvariantCulture, out var ticks)
        && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : Preferences.Has(key) ? Damaged(key, text, defaultValue) : defaultValue;

    /// <summary>Gives the default for a damaged value, and names the key once in a run, however often it is read.</summary>
    private static T Damaged<T>(string key, object stored, T defaultValue)
    {
        if (Shared.GetOrCreate<DamagedKeys>().Add(key))
            Logger.Warn(FormattableString.Invariant($"The stored {key} ({stored}) is none of its values, and reads as {defaultValue}."));
        return defaultValue;
    }

    private sealed class DamagedKeys : HashSet<string>;

    private static void WriteTime(string key, DateTime value) =>
        Preferences.SetString(key, value.Ticks.ToString(CultureInfo.InvariantCulture));
}
