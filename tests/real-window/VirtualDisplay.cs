using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Corvane.Testing;

/// <summary>An X server of the test's own, without a window manager.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 1072;
    private const int BytesPerPixel = 4;

    private readonly ScratchFolder _folder = new();
    private readonly Process _server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Root, "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var complaints = _server.StandardError.ReadToEndAsync();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"Xvfb has ended: {complaints.Result}"));
    }

    public string Name { get; }

    /// <summary>Runs xdotool on this display, and returns what it printed.</summary>
    public string Xdotool(params object[] arguments)
    {
        var command = new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}")) { RedirectStandardOutput = true };
        command.Environment["DISPLAY"] = Name;
        using var xdotool = Process.Start(command)!;
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output.Trim();
    }

    /// <summary>What the display shows in an area of that size at its top left.</summary>
    public SKBitmap Capture(Vector2Int size)
    {
        var pixels = ReadRows(first: 0, size.Y).AsSpan();
        var picture = new SKBitmap(size.X, size.Y, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var target = picture.GetPixelSpan();
        for (var row = 0; row < size.Y; row++)
            pixels.Slice(row * Width * BytesPerPixel, picture.RowBytes).CopyTo(target[(row * picture.RowBytes)..]);
        for (var alpha = BytesPerPixel - 1; alpha < target.Length; alpha += BytesPerPixel) target[alpha] = byte.MaxValue;
        return picture;
    }

    /// <summary>The pixel so far from the display's top left.</summary>
    public SKColor ColorAt(Vector2Int pixel) =>
        new SKColor(BinaryPrimitives.ReadUInt32LittleEndian(ReadRows(pixel.Y, 1).AsSpan(pixel.X * BytesPerPixel))).WithAlpha(byte.MaxValue);

    public void Dispose()
    {
        // Killed outright, the server would leave its socket behind.
        RunningProgram.AskToEnd(_server);
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }

    // The server's framebuffer is a window dump: a header that begins with its own length, a colour table, and the pixels.
    private byte[] ReadRows(int first, int count)
    {
        using var dump = new BinaryReader(File.OpenRead(_folder["Xvfb_screen0"]));
        var header = dump.ReadBytes(80).AsSpan();
        var start = BinaryPrimitives.ReadInt32BigEndian(header) + 12 * BinaryPrimitives.ReadInt32BigEndian(header[76..]);
        dump.BaseStream.Position = start + first * Width * BytesPerPixel;
        return dump.ReadBytes(count * Width * BytesPerPixel);
    }
}
