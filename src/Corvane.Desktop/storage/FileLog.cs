using System.Globalization;
using System.Text;

namespace Corvane.Desktop;

/// <summary>
/// Appends each line to a file at once. A full file becomes the one older file ("log.old.txt"), so the two never hold more than
/// twice <paramref name="mostBytes"/>. A line is written whole or not at all: one that the disk refuses goes to
/// <paramref name="fallback"/>, standard error unless another is given.
/// </summary>
public sealed class FileLog(string path, int mostBytes = 1 << 20, TextWriter? fallback = null) : ILogSink, IDisposable
{
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss.fff";
    private const int SeverityWidth = 7;
    private const int MessageStart = 23 + 1 + SeverityWidth + 1;

    private readonly Lock _lock = new();
    private readonly TextWriter _fallback = fallback ?? Console.Error;
    private FileStream? _file;
    private bool _isFailing;

    // What was in the place of the log's files and has been set aside, told in the log as soon as it can be.
    private string? _setAside;

    /// <summary>Reads a line as it was written; null for the further lines of a message that spans several.</summary>
    public static (LogSeverity Severity, string Message)? Read(string line) =>
        line.Length >= MessageStart
        && DateTime.TryParseExact(line.AsSpan(0, TimeFormat.Length), TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _)
        && Enum.TryParse<LogSeverity>(line.AsSpan(TimeFormat.Length + 1, SeverityWidth).TrimEnd(' '), out var severity)
            ? (severity, line[MessageStart..])
            : null;

    public void Write(LogSeverity severity, string message)
    {
        var text = Format(severity, message);
        var line = Encoding.UTF8.GetBytes(text);
        lock (_lock)
        {
            try
            {
                Append(line.Length <= mostBytes ? line : [.. line.AsSpan(0, mostBytes - 1), (byte)'\n']);
                _isFailing = false;
            }
            catch (Exception fault) when (fault.IsDiskFault())
            {
                Close();
                if (!_isFailing) _fallback.Write($"The log cannot be written to {path}, and comes here instead. {fault.Message}\n");
                _isFailing = true;
                _fallback.Write(text);
                _fallback.Flush();
            }
        }
    }

    public void Dispose()
    {
        lock (_lock) Close();
    }

    private void Append(byte[] line)
    {
        _file ??= Open();
        if (_file.Position + line.Length > mostBytes)
        {
            Close();
            var older = Path.ChangeExtension(path, ".old" + Path.GetExtension(path));

            // No file can replace a folder, and every later turn would fail as this one does.
            if (Directory.Exists(older))
                _setAside = $"{Path.GetFileName(older)} is a folder, and is set aside as {Path.GetFileName(RegularFile.SetAside(older))}.";
            File.Move(path, older, overwrite: true);
            _file = Open();
        }

        var start = _file.Position;
        try
        {
            _file.Write(line);
        }
        catch (Exception fault) when (fault.IsDiskFault())
        {
            // A full disk takes the part of a line that fits, and the next line would be glued to it.
            CutBackTo(start);
            throw;
        }
    }

    private FileStream Open()
    {
        var file = RegularFile.OpenToWrite(path, report: line => _setAside = line);
        try
        {
            // Should a line have been cut short anyway, by a crash or by a disk that also refused to cut it back, it is ended here.
            if (file.Length > 0 && LastByte(file) != '\n') file.Write("\n"u8);
            if (_setAside is { } setAside) file.Write(Encoding.UTF8.GetBytes(Format(LogSeverity.Warning, setAside)));
            _setAside = null;
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private static string Format(LogSeverity severity, string message)
    {
        var time = DateTime.Now.ToString(TimeFormat, CultureInfo.InvariantCulture);
        return string.Create(CultureInfo.InvariantCulture, $"{time} {severity,-SeverityWidth} {message}\n");
    }

    private static int LastByte(FileStream file)
    {
        file.Position = file.Length - 1;
        return file.ReadByte();
    }

    private void CutBackTo(long length)
    {
        try
        {
            _file?.SetLength(length);
        }
        catch (Exception fault) when (fault.IsDiskFault())
        {
            // The next opening ends the line.
        }
    }

    private void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}
