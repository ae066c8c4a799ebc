/*
 * Offers write-only switches for the engine's analytics and two ways to log events.
 * InitEngineSystem turns the automatic start off in its constructor and sets the other switches
 * from the analytics consent.
 */
namespace Corvane.Services;

/// <summary>The service's standard level events.</summary>
public enum LevelEventKind { Start, Complete, Quit, Fail, Skip }

/// <summary>The engine's own analytics service.</summary>
public interface IEngineAnalytics
{
    bool StartsAutomatically { set; }
    bool IsEnabled { set; }
    bool ReportsDeviceStatistics { set; }
    bool ReportsPerformance { set; }
    bool LimitsUserTracking { set; }

    void ResumeStartUp();
    void LogLevelEvent(LevelEventKind kind, int levelIndex, IReadOnlyList<EventParameter> parameters);
    void LogCustomEvent(string name, IReadOnlyList<EventParameter> parameters);
}
