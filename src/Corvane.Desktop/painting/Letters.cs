namespace Corvane.Desktop;

/// <summary>
/// All that a label's picture is rasterised from, taken when it is: labels that look alike, such as those of a popup that opens
/// again, share their pictures. Its opacity is not in it, nor where it stands.
/// </summary>
internal sealed class Letters : IEquatable<Letters>
{
    private readonly Glyph[] _glyphs;
    private readonly int _hash;

    public Letters(Label label)
    {
        (_glyphs, FontSize, Color, Outline, Shadow, Area) =
            (label.Glyphs.ToArray(), label.ShownFontSize, label.Color.WithAlpha(1), label.Outline, label.Shadow, label.PaintedArea);

        var hash = new HashCode();
        foreach (var glyph in _glyphs) hash.Add(glyph);
        hash.Add((FontSize, Color, Outline, Shadow, Area));
        _hash = hash.ToHashCode();
    }

    public ReadOnlySpan<Glyph> Glyphs => _glyphs;
    public float FontSize { get; }

    /// <summary>The label's colour, without its alpha.</summary>
    public Color Color { get; }

    public Outline? Outline { get; }
    public Shadow? Shadow { get; }

    /// <summary>The label's <see cref="Graphic.PaintedArea"/>, which the picture covers.</summary>
    public Rect Area { get; }

    public bool Equals(Letters? other) => ReferenceEquals(this, other) || (other is not null && _hash == other._hash
        && (FontSize, Color, Outline, Shadow, Area) == (other.FontSize, other.Color, other.Outline, other.Shadow, other.Area)
        && Glyphs.SequenceEqual(other.Glyphs));

    public override bool Equals(object? obj) => Equals(obj as Letters);
    public override int GetHashCode() => _hash;
}
