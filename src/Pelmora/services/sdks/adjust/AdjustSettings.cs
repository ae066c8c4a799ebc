namespace Corvane.Services;

/// <summary>Whether events count as tests or as real.</summary>
public enum AdjustEnvironment { Sandbox, Production }

/// <summary>The least important messages that the attribution service still logs.</summary>
public enum AdjustLogLevel { Debug, Info, Warn, Error, Suppress }

/// <summary>What the attribution service is started with. It is no record, so that printing it never shows the secret.</summary>
public sealed class AdjustSettings
{
    public required string AppToken { get; init; }
    public required AdjustEnvironment Environment { get; init; }
    public required bool AllowsLogSuppression { get; init; }
    public required TimeSpan StartDelay { get; init; }
    public required AdjustLogLevel LogLevel { get; init; }
    public required Action<string> Log { get; init; }
    public required (long Id, long Info1, long Info2, long Info3, long Info4) AppSecret { get; init; }
}
