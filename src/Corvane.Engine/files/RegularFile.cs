using System.Text;

namespace Corvane.Engine;

/// <summary>
/// Opens the files of a folder that the player, or anything else on the machine, can put things into. Only a regular file is
/// opened, and only so much of it is read, so that a pipe, a device, a folder or a huge file in the place of one can neither block
/// the app, nor fill its memory, nor be taken for data.
/// </summary>
public static class RegularFile
{
    private const int HeldOnLinux = 11;
    private const int HeldOnMac = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    /// <summary>The bytes of a file, links followed.</summary>
    /// <returns>Nothing when no file is there.</returns>
    /// <exception cref="InvalidDataException">
    /// Something other than a file is there, or it is empty or larger than <paramref name="mostBytes"/>.
    /// </exception>
    /// <exception cref="IOException">The disk refuses it (so can <see cref="UnauthorizedAccessException"/>).</exception>
    public static byte[]? Read(string path, int mostBytes)
    {
        if (Final(path) is not { } file) return null;

        // A pipe or a device says that it is empty, and opening a pipe waits for a writer. Nothing of length 0 is worth opening.
        if (file.Length == 0) throw new InvalidDataException("It is empty, or no regular file.");
        if (file.Length > mostBytes) throw TooLarge(mostBytes);

        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (!stream.CanSeek) throw new InvalidDataException("It is no regular file.");

        // The length may have changed since it was asked for, so it only sizes the buffer.
        var content = new byte[Math.Min(file.Length, mostBytes) + 1];
        var length = stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        if (length > mostBytes) throw TooLarge(mostBytes);
        return content[..length];
    }

    /// <summary>The text of a file, in the encoding that its byte order mark names, else UTF-8. See <see cref="Read"/>.</summary>
    public static string? ReadText(string path, int mostBytes) => Read(path, mostBytes) is { } bytes
        ? new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true).ReadToEnd()
        : null;

    /// <summary>Whether a file with something in it is there, links followed. Nothing is opened to find out.</summary>
    public static bool HasContent(string path)
    {
        try
        {
            return Final(path) is { Length: > 0 };
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>
    /// Opens a file to read and write, and makes it when it is not there. The position is at its end. Whatever is in its place and
    /// cannot be opened so, such as a folder, a pipe or a link that leads nowhere, is set aside (see <see cref="SetAside"/>) and a
    /// file made anew; but a file that another process holds stays its own.
    /// </summary>
    /// <param name="report">Is told what was set aside, and why; <see cref="Log.Warning"/> unless another is given.</param>
    /// <exception cref="IOException">
    /// Another process holds the file (see <see cref="IsHeld"/>), or the disk refuses it (so can <see cref="UnauthorizedAccessException"/>).
    /// </exception>
    public static FileStream OpenToWrite(string path, FileShare share = FileShare.Read, Action<string>? report = null)
    {
        try
        {
            return Open(path, share);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException && !IsHeld(fault) && Path.Exists(path))
        {
            // Told before the new file is opened: a report that is itself written into this file then finds it made, and comes first.
            var aside = SetAside(path);
            (report ?? Log.Warning)($"{Path.GetFileName(path)} is set aside as {Path.GetFileName(aside)}. {fault.Message}");
            return Open(path, share);
        }
    }

    /// <summary>Whether the fault is that another process holds the file, as one that opened it with <see cref="FileShare.None"/> does.</summary>
    public static bool IsHeld(Exception fault) => fault is IOException { HResult: HeldOnLinux or HeldOnMac or HeldOnWindows };

    /// <summary>
    /// Keeps what is in the way under a name of its own beside it, the first free one of "….damaged-1", "….damaged-2" and so on. A
    /// link is moved itself, not what it leads to.
    /// </summary>
    /// <returns>Where it is now.</returns>
    public static string SetAside(string path)
    {
        var number = 1;
        while (Path.Exists($"{path}.damaged-{number}")) number++;

        var aside = $"{path}.damaged-{number}";
        if (Directory.Exists(path)) Directory.Move(path, aside);
        else if (File.Exists(path)) File.Move(path, aside);
        return aside;
    }

    private static FileStream Open(string path, FileShare share)
    {
        // Opened for writing alone, a pipe waits for a reader; opened for both, it opens at once and can then be told apart.
        var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, share, bufferSize: 0);
        if (!stream.CanSeek)
        {
            stream.Dispose();
            throw new IOException($"{Path.GetFileName(path)} is no regular file.");
        }

        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>What a path leads to, when that is a file.</summary>
    /// <exception cref="InvalidDataException">It leads to a folder, or round in a circle of links.</exception>
    private static FileInfo? Final(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
        {
            try
            {
                entry = new FileInfo(entry.ResolveLinkTarget(returnFinalTarget: true)!.FullName);
            }
            catch (IOException fault)
            {
                throw new InvalidDataException($"Its link leads nowhere: {fault.Message}", fault);
            }
        }

        if (Directory.Exists(entry.FullName)) throw new InvalidDataException("It is a folder.");
        return entry.Exists ? entry : null;
    }

    private static InvalidDataException TooLarge(int mostBytes) => new($"It is larger than {mostBytes} bytes.");
}
