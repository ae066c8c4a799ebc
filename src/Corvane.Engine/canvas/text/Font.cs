namespace Corvane.Engine;

/// <summary>A weight of the app's typeface. As a resource it goes by the name of its property.</summary>
public sealed class Font : Resource
{
    /// <summary>How far a line reaches above its baseline, in font sizes.</summary>
    public const float Ascent = 0.96f;

    /// <summary>The height of a line, in font sizes. Capital letters stand in its middle.</summary>
    public const float LineHeight = 1.2f;

    private Font(string name) => Name = name;

    public static Font SemiBold { get; } = new(nameof(SemiBold));
    public static Font ExtraBold { get; } = new(nameof(ExtraBold));
    public static IReadOnlyList<Font> All { get; } = [SemiBold, ExtraBold];
}
