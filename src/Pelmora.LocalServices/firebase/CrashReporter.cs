namespace Pelmora.LocalServices;

/// <summary>Stands in front of the log's sink and reports every error that passes.</summary>
internal sealed class CrashReporter(Journal journal) : ILogSink
{
    private ILogSink? _next;

    public void SetCollecting(bool isCollecting)
    {
        journal.IsOn = isCollecting;
        if (isCollecting && Log.Sink != this) (_next, Log.Sink) = (Log.Sink, this);
    }

    public void Write(LogSeverity severity, string message)
    {
        _next?.Write(severity, message);
        if (severity == LogSeverity.Error) journal.Write("error", message.Split('\n', 2)[0].TrimEnd(), ("report", message));
    }
}
