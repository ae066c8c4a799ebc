namespace Corvane.Core;

/// <summary>How much a message matters, from least to most.</summary>
public enum LogLevel { Trace, Debug, Info, Warn, Error, Fatal }

/// <summary>Writes messages under the name of the class that uses it.</summary>
public sealed class Logger(string name)
{
    /// <summary>Takes the messages of all loggers, on the thread that wrote them. Without one they are dropped.</summary>
    public static Action<Logger, LogLevel, string>? Output
    {
        get => Shared.Find<Action<Logger, LogLevel, string>>();
        set => Shared.Set(value);
    }

    public string Name => name;

    public void Trace(string text) => Write(LogLevel.Trace, text);
    public void Debug(string text) => Write(LogLevel.Debug, text);
    public void Info(string text) => Write(LogLevel.Info, text);
    public void Warn(string text) => Write(LogLevel.Warn, text);
    public void Error(string text) => Write(LogLevel.Error, text);
    public void Fatal(string text) => Write(LogLevel.Fatal, text);

    public void Write(LogLevel level, string text) => Output?.Invoke(this, level, text);
}
