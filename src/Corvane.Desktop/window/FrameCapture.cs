using Silk.NET.OpenGL;
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>
/// Draws any host's current frame as a window of that size would show it, without a display: for tools, benchmarks and tests.
/// Use one at a time, on the thread that made it.
/// </summary>
public sealed class FrameCapture : IDisposable
{
    private const uint WindowFramebuffer = 0;

    private readonly GlWindow _window;
    private readonly FramePainter _painter;
    private readonly Vector2Int _size;

    /// <exception cref="StartupException">There is no OpenGL 3.3.</exception>
    public FrameCapture(int width = Screen.Width / 2, int height = Screen.Height / 2)
    {
        _size = new Vector2Int(width, height);
        _window = GlWindow.Offscreen(width, height);
        _painter = new FramePainter(_window.Gl) { LoadingTime = TimeSpan.MaxValue };
    }

    /// <summary>Draws the frame, and waits until that is done.</summary>
    public void Draw(Host host)
    {
        _painter.Draw(host, WindowFramebuffer, _size);
        _window.Gl.Finish();
    }

    /// <summary>The frame's pixels, counted from the top left.</summary>
    public unsafe SKBitmap Capture(Host host)
    {
        Draw(host);

        var gl = _window.Gl;
        var picture = new SKBitmap(_size.X, _size.Y, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, WindowFramebuffer);
        for (var row = 0; row < _size.Y; row++)
        {
            var pixels = (void*)picture.GetAddress(0, row);
            gl.ReadPixels(0, _size.Y - 1 - row, (uint)_size.X, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        return picture;
    }

    /// <summary>
    /// Draws the frame and tells each kind of draw that the driver compiles a program for, which a first draw of it would stall
    /// on, in words that <see cref="KindsWarmedUp"/> shares.
    /// </summary>
    public IReadOnlySet<string> KindsIn(Host host) => KindsDrawn.In(() => Draw(host));

    /// <summary>Each kind of draw that the painter's warm-up draws, all of its steps taken at once.</summary>
    public IReadOnlySet<string> KindsWarmedUp() => KindsDrawn.In(() =>
    {
        foreach (var step in _painter.WarmUp.Steps) step.Take();
        _window.Gl.Finish();
    });

    public void SavePng(Host host, string path)
    {
        using var picture = Capture(host);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _window.Dispose();
    }
}
