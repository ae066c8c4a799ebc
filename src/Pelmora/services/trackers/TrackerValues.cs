using System.Globalization;
using static Corvane.Services.TrackingEvents;

namespace Corvane.Services;

/// <summary>The kinds of idle structure, by the numbers under which they are reported.</summary>
internal enum TrackedStructure { Building = 0, Decoration = 1, IslandUpgrade = 2 }

/// <summary>The forms of values, and the runs of parameters, that several trackers send alike.</summary>
internal static class TrackerValues
{
    public static string AsText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string AsText(this bool truth) => truth.ToString();

    public static string Joined(params int[] numbers) => string.Join('_', numbers.Select(AsText));

    public static EventParameter[] LevelAsText(int level, int shownLevel, bool reused) =>
        [(LevelParamLevel, level.AsText()), (LevelParamShownLevel, shownLevel.AsText()), (LevelParamReused, reused.AsText())];

    public static EventParameter[] Efforts(LevelMetaData attempt) =>
    [
        (LevelParamFails, attempt.Fails.AsText()),
        (LevelParamRetries, attempt.Retries.AsText()),
        (LevelParamSkipped, attempt.Skipped.AsText()),
        (LevelParamHint, attempt.Hint.AsText()),
    ];

    public static EventParameter Logic(LevelMetaData attempt) => (LevelParamLevelLogic, ((int)attempt.LevelLogic).AsText());

    /// <summary>The whole attempt. Its duration has the device's decimal mark, which is what the receivers expect.</summary>
    public static EventParameter[] AttemptAsText(LevelMetaData attempt) =>
        [(LevelParamDuration, attempt.Duration.ToString("n2", CultureInfo.CurrentCulture)), .. Efforts(attempt), Logic(attempt)];

    public static EventParameter[] SkinAsText(string skinType, string skinId, int level) =>
        [("id", $"{skinType}_{skinId}"), ("skinType", skinType), ("skinId", skinId), (LevelParamLevel, level.AsText())];

    public static EventParameter[] OptOut(bool advertising, bool analytics) =>
        [(ParameterGdprAdvertising, advertising.AsText()), (ParameterGdprAnalytics, analytics.AsText())];
}
