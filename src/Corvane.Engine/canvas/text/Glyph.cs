using System.Text;

namespace Corvane.Engine;

/// <summary>A stretch of a label's text that leads somewhere.</summary>
public sealed record TextLink(string Id, string Text);

/// <summary>One letter of a label. Without a <paramref name="Color"/> it has the label's.</summary>
public readonly record struct Glyph(Rune Letter, Font Font, Color? Color, bool IsUnderlined, TextLink? Link)
{
    /// <summary>In font sizes.</summary>
    public float Advance { get; internal init; }

    /// <summary>Where its baseline begins, in the label's space.</summary>
    public Vector2 Origin { get; internal init; }
}
