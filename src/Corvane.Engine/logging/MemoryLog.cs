/*
 * Appends lines under a lock and answers each read with a new array filtered under that same lock,
 * so a reader can walk its result while other threads write.
 */
namespace Corvane.Engine;

/// <summary>Keeps every line, for tests and tools to read.</summary>
public sealed class MemoryLog : ILogSink
{
    private readonly List<(LogSeverity Severity, string Message)> _lines = [];

    /// <summary>
    /// An array taken earlier gains no later lines and survives Clear.
    /// </summary>
    public IReadOnlyList<string> Messages => Select(_ => true);
    public IReadOnlyList<string> Warnings => Select(severity => severity == LogSeverity.Warning);
    public IReadOnlyList<string> Errors => Select(severity => severity == LogSeverity.Error);

    public void Write(LogSeverity severity, string message)
    {
        lock (_lines) _lines.Add((severity, message));
    }

    public void Clear()
    {
        lock (_lines) _lines.Clear();
    }

    private string[] Select(Func<LogSeverity, bool> wanted)
    {
        lock (_lines) return [.. _lines.Where(line => wanted(line.Severity)).Select(line => line.Message)];
    }
}
