namespace Corvane.Core;

/// <summary>Sends every logger's messages to the engine's log, as ordinary lines that name their level.</summary>
public sealed class LoggingSystem : IInitializeSystem
{
    private const int LevelWidth = 7;

    public void Initialize() => Logger.Output = static (logger, level, text) => Log.Info($"{Tag(level),-LevelWidth} {logger.Name}: {text}");

    /// <summary>What the lines of that level begin with.</summary>
    public static string Tag(LogLevel level) => $"[{level.ToString().ToUpperInvariant()}]";

    /// <summary>Whether a line of the log tells of an error: the engine's own, or a logger's at level Error or Fatal.</summary>
    public static bool IsError(LogSeverity severity, string message) => severity == LogSeverity.Error
        || message.StartsWith(Tag(LogLevel.Error), StringComparison.Ordinal)
        || message.StartsWith(Tag(LogLevel.Fatal), StringComparison.Ordinal);
}
