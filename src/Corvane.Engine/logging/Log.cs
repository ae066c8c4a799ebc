namespace Corvane.Engine;

public enum LogSeverity { Info, Warning, Error }

/// <summary>Where log lines go. Called from any thread.</summary>
public interface ILogSink
{
    void Write(LogSeverity severity, string message);
}

/// <summary>The engine's log. It outlives hosts, so that what fails before the first frame is recorded too.</summary>
public static class Log
{
    public static ILogSink? Sink { get; set; }

    public static void Info(string message) => Sink?.Write(LogSeverity.Info, message);
    public static void Warning(string message) => Sink?.Write(LogSeverity.Warning, message);
    public static void Error(string message) => Sink?.Write(LogSeverity.Error, message);
    public static void Exception(Exception exception) => Error(exception.ToString());
}
