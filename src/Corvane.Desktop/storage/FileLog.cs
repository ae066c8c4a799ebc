using System.Globalization;
using System.Text;

namespace Corvane.Desktop;

/// <summary>
/// Appends each line to a file at once. A full file becomes the one older file ("log.old.txt"), so the two never hold more than
/// twice <paramref name="mostBytes"/>. A line that the disk refuses is dropped.
/// </summary>
public sealed class FileLog(string path, int mostBytes = 1 << 20) : ILogSink, IDisposable
{
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss.fff";
    private const int SeverityWidth = 7;
    private const int MessageStart = 23 + 1 + SeverityWidth + 1;

    private readonly Lock _lock = new();
    private FileStream? _file;

    /// <summary>Reads a line as it was written; null for the further lines of a message that spans several.</summary>
    public static (LogSeverity Severity, string Message)? Read(string line) =>
        line.Length >= MessageStart
        && DateTime.TryParseExact(line.AsSpan(0, TimeFormat.Length), TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _)
        && Enum.TryParse<LogSeverity>(line.AsSpan(TimeFormat.Length + 1, SeverityWidth).TrimEnd(' '), out var severity)
            ? (severity, line[MessageStart..])
            : null;

    public void Write(LogSeverity severity, string message)
    {
        var time = DateTime.Now.ToString(TimeFormat, CultureInfo.InvariantCulture);
        var line = Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{time} {severity,-SeverityWidth} {message}\n"));
        lock (_lock)
        {
            try
            {
                Append(line.AsSpan(0, Math.Min(line.Length, mostBytes)));
            }
            catch (Exception fault) when (fault.IsDiskFault())
            {
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (_lock) Close();
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        _file ??= Open();
        if (_file.Position + line.Length > mostBytes)
        {
            Close();
            File.Move(path, Path.ChangeExtension(path, ".old" + Path.GetExtension(path)), overwrite: true);
            _file = Open();
        }

        _file.Write(line);
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    private void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}
