/*
 * Follows who owns a picture's pixels: in memory, they are freed once the picture moves to an
 * upload or is disposed, and a zero native handle on the image shows it.
 */
using SkiaSharp;

namespace Corvane.Desktop.Tests;

public sealed class PictureTests
{
    [Fact]
    public void OnceOnTheCardAPictureLetsGoOfItsPixelsInMemory()
    {
        var image = Rasteriser.Draw(new Vector2Int(4, 4), SKRect.Create(4, 4), static _ => { });
        var upload = new Upload();
        var picture = new Picture(image);
        Assert.Same(image, picture.Image);

        picture.MoveTo(upload);
        Assert.Equal(IntPtr.Zero, image.Handle);
        // After the move the image can no longer be asked for; the picture now owns the upload and
        // disposes it with itself.
        Assert.Throws<InvalidOperationException>(() => picture.Image);

        picture.Dispose();
        Assert.True(upload.IsFreed);
    }

    [Fact]
    public void APictureMadeElsewhereAndNeverShownLetsGoOfItsPixelsWithoutTakingMemory()
    {
        var image = Rasteriser.Draw(new Vector2Int(4, 4), SKRect.Create(4, 4), static _ => { });
        var picture = new Picture(new Vector2Int(4, 4), () => image);
        // Waiting for the picture to be made first keeps its making out of the measurement, which
        // covers only this thread.
        Assert.True(picture.IsMadeWithin(Timeout.InfiniteTimeSpan));

        var before = GC.GetAllocatedBytesForCurrentThread();
        picture.Dispose();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(IntPtr.Zero, image.Handle);
    }

    private sealed class Upload : IDisposable
    {
        public bool IsFreed { get; private set; }

        public void Dispose() => IsFreed = true;
    }
}
