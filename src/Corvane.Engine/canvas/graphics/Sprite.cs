using System.Globalization;
using System.Xml;

namespace Corvane.Engine;

/// <summary>
/// A picture for images to show. An .svg file's viewBox gives its size in canvas units, and an optional
/// data-slice="left top right bottom" on its root the borders that keep their size when it is stretched.
/// </summary>
public sealed class Sprite : Resource
{
    /// <exception cref="InvalidDataException">The text is no SVG picture with a size.</exception>
    public Sprite(string svg, string name = "")
    {
        (Svg, Name) = (svg, name);
        try
        {
            using var root = XmlReader.Create(new StringReader(svg));
            root.MoveToContent();
            Size = Numbers(root["viewBox"] ?? $"0 0 {root["width"]} {root["height"]}") is [_, _, > 0 and var width, > 0 and var height]
                ? new Vector2(width, height)
                : throw new FormatException("It has no viewBox.");
            Border = Numbers(root["data-slice"] ?? "0") switch
            {
                [var all] => new Insets(all),
                [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
                _ => throw new FormatException("Its data-slice is neither one number nor four."),
            };
        }
        catch (Exception fault) when (fault is XmlException or FormatException)
        {
            throw new InvalidDataException($"{this} cannot be read: {fault.Message}", fault);
        }
    }

    /// <summary>Shows a texture, such as a <see cref="ModelPicture"/>, wherever a sprite is asked for.</summary>
    public Sprite(Texture texture, Vector2? size = null) => (Texture, Size) = (texture, size ?? texture switch
    {
        ModelPicture picture => picture.Size,
        RenderTexture view => view.Size,
        PatternTexture pattern => pattern.Size,
        _ => throw new ArgumentException($"The size of {texture} must be given.", nameof(size)),
    });

    public string? Svg { get; }
    public Texture? Texture { get; }
    public Vector2 Size { get; }
    public Insets Border { get; }

    private static float[] Numbers(string text) => Array.ConvertAll(
        text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), number => float.Parse(number, CultureInfo.InvariantCulture));
}
