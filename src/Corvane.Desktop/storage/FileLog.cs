using System.Globalization;
using System.Text;

namespace Corvane.Desktop;

/// <summary>
/// Appends each line to a file at once. A full file becomes the one older file ("log.old.txt"), so the two never hold more than
/// twice <paramref name="mostBytes"/>. A line that the disk refuses is dropped.
/// </summary>
public sealed class FileLog(string path, int mostBytes = 1 << 20) : ILogSink, IDisposable
{
    private readonly Lock _lock = new();
    private FileStream? _file;

    public void Write(LogSeverity severity, string message)
    {
        var line = Encoding.UTF8.GetBytes(
            string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {severity,-7} {message}\n"));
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
