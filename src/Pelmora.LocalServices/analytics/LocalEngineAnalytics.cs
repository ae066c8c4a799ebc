/*
 * Passes level events and custom events alike to one journal, which drops them until an assignment
 * to IsEnabled has switched it on.
 */
namespace Pelmora.LocalServices;

/// <summary>Writes the engine's analytics to a journal, once they are started and enabled.</summary>
internal sealed class LocalEngineAnalytics(Journal journal) : IEngineAnalytics
{
    public bool StartsAutomatically { get; set; } = true;
    /// <summary>
    /// Worked out only when assigned: with StartsAutomatically false, ResumeStartUp has to come
    /// first, because it sets its own flag and does not touch the journal.
    /// </summary>
    public bool IsEnabled { set => journal.IsOn = value && (StartsAutomatically || IsResumed); }
    public bool ReportsDeviceStatistics { get; set; }
    public bool ReportsPerformance { get; set; }
    public bool LimitsUserTracking { get; set; }

    private bool IsResumed { get; set; }

    public void ResumeStartUp() => IsResumed = true;

    public void LogLevelEvent(LevelEventKind kind, int levelIndex, IReadOnlyList<EventParameter> parameters) =>
        LogCustomEvent($"level_{kind}".ToLowerInvariant(), [("level_index", levelIndex), .. parameters]);

    public void LogCustomEvent(string name, IReadOnlyList<EventParameter> parameters) => journal.Write("event", name, parameters);
}
