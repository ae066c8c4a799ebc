using Pelmora.Tools;
using SkiaSharp;

namespace Pelmora.Tests;

public sealed class MacIconTests
{
    /// <summary>When the icon art changes, `dotnet run --project tools/Pelmora.Tools -- mac-icon` draws the Mac app's icon anew.</summary>
    [Fact]
    public void TheMacAppsIconIsTheIconArtAtEverySizeThatAMacAsksFor()
    {
        var shipped = MacIcon.Read(File.ReadAllBytes(Path.Combine(System.AppContext.BaseDirectory, "Pelmora.icns")));
        var art = PelmoraApp.CreateResources().Get<Sprite>("AppIcon");

        // 16, 32, 128, 256 and 512 points, each at one pixel to a point and at two.
        (string Type, int Side)[] sizes =
        [
            ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128),
            ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
        ];
        Assert.Equal(sizes.Select(size => size.Type), shipped.Select(picture => picture.Type));
        foreach (var ((_, side), (_, png)) in sizes.Zip(shipped))
        {
            var pixels = Decode(png, side);
            Assert.Equal(MacIcon.Picture(art, side).Pixels, pixels, (drawn, read) => Math.Abs(drawn - read) <= 1);
        }

        // The art's square fills the middle 824 pixels of 1024, give or take its edge's pixel, and leaves the rest to a Mac's shadow.
        var largest = Decode(shipped[^1].Png, 1024);
        Assert.Equal([0, 255, 255, 0], [Alpha(largest, 98, 512), Alpha(largest, 102, 512), Alpha(largest, 512, 102), Alpha(largest, 512, 926)]);
    }

    private static byte[] Decode(byte[] png, int side)
    {
        using var image = SKImage.FromEncodedData(png);
        Assert.Equal((side, side), (image.Width, image.Height));
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        Assert.True(image.ReadPixels(bitmap.PeekPixels()));
        return bitmap.Bytes;
    }

    private static int Alpha(byte[] pixels, int x, int y) => pixels[4 * (y * 1024 + x) + 3];
}
