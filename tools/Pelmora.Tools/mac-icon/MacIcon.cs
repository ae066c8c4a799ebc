using System.Buffers.Binary;
using System.Text;
using Corvane.Desktop;
using SkiaSharp;

namespace Pelmora.Tools;

/// <summary>
/// The game's icon art as the icon of its Mac app: a .icns file, which holds a PNG for each size at which the Mac shows it. The file
/// is "icns" and its length, then each picture's type, its length and its PNG, each length counting its own eight bytes, big-endian.
/// </summary>
public static class MacIcon
{
    /// <summary>Each picture's type and its side in pixels. A Mac asks for 16 to 512 points, at one pixel and at two to a point.</summary>
    public static readonly (string Type, int Side)[] Pictures =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128),
        ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    private const int HeaderBytes = 8;

    // A Mac's icons fill 824 of 1024 pixels, which leaves room for their shadow; the art's rounded square fills 120 of its 128.
    private const float ArtShare = 824f / 1024 * 128 / 120;

    public static byte[] Draw(Sprite art)
    {
        var pictures = Pictures.Select(picture => (picture.Type, Png: Png(Picture(art, picture.Side)))).ToList();
        var file = new MemoryStream();
        WriteHeader(file, "icns", HeaderBytes + pictures.Sum(picture => HeaderBytes + picture.Png.Length));
        foreach (var (type, png) in pictures)
        {
            WriteHeader(file, type, HeaderBytes + png.Length);
            file.Write(png);
        }

        return file.ToArray();
    }

    /// <summary>The art, centred on a clear square of that side, in premultiplied RGBA.</summary>
    public static RasterImage Picture(Sprite art, int side)
    {
        var artSide = Maths.RoundToInt(side * ArtShare);
        var drawn = Rasteriser.Rasterise(art, artSide, artSide);
        var picture = RasterImage.Clear(new Vector2Int(side, side));
        var margin = (side - artSide) / 2;
        for (var row = 0; row < artSide; row++)
            drawn.Pixels.AsSpan(4 * row * artSide, 4 * artSide).CopyTo(picture.Pixels.AsSpan(4 * ((margin + row) * side + margin)));
        return picture;
    }

    /// <summary>The pictures in a .icns file, by type, in their order.</summary>
    public static List<(string Type, byte[] Png)> Read(byte[] file)
    {
        if (file.Length < HeaderBytes || Encoding.ASCII.GetString(file, 0, 4) != "icns" || LengthAt(file, 0) != file.Length)
            throw new InvalidDataException("This is not a whole .icns file.");

        var pictures = new List<(string, byte[])>();
        for (var start = HeaderBytes; start < file.Length;)
        {
            var length = start + HeaderBytes <= file.Length ? LengthAt(file, start) : 0;
            if (length < HeaderBytes || start + length > file.Length) throw new InvalidDataException($"The picture at {start} is cut short.");
            pictures.Add((Encoding.ASCII.GetString(file, start, 4), file[(start + HeaderBytes)..(start + length)]));
            start += length;
        }

        return pictures;
    }

    private static byte[] Png(RasterImage picture)
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, picture.Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private static void WriteHeader(Stream file, string type, int length)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        file.Write(header);
    }

    private static int LengthAt(byte[] file, int start) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(start + 4, 4));
}
