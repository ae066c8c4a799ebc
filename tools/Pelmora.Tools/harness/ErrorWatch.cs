namespace Pelmora.Tools;

/// <summary>Keeps the log of all of a headless game's starts, and makes errors that nobody expects fail the run.</summary>
internal sealed class ErrorWatch(IEnumerable<string> expected) : ILogSink
{
    private readonly List<string> _expected = [.. expected];
    private readonly List<string> _unexpected = [];

    public MemoryLog Log { get; } = new();

    /// <summary>Gets every line as it came.</summary>
    public ILogSink? Next { get; set; }

    public void Expect(string part)
    {
        lock (_unexpected) _expected.Add(part);
    }

    public void Write(LogSeverity severity, string message)
    {
        Next?.Write(severity, message);

        // Named loggers write every level as an ordinary line.
        if (LoggingSystem.IsError(severity, message)) severity = LogSeverity.Error;

        Log.Write(severity, message);
        if (severity == LogSeverity.Error) Note(message);
    }

    /// <summary>Throws for the errors logged since the last check.</summary>
    public void Check()
    {
        lock (_unexpected)
        {
            if (_unexpected.Count == 0) return;

            var errors = string.Join('\n', _unexpected.Distinct().Take(5));
            _unexpected.Clear();
            throw new InvalidOperationException($"The game has logged errors:\n{errors}");
        }
    }

    private void Note(string error)
    {
        lock (_unexpected)
        {
            if (!_expected.Exists(error.Contains)) _unexpected.Add(error);
        }
    }
}
