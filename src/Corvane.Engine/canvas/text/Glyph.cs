using System.Text;

namespace Corvane.Engine;

/// <summary>A stretch of a label's text that leads somewhere.</summary>
public sealed record TextLink(string Id, string Text);

/// <summary>One letter of a label. Without a <paramref name="Color"/> it has the label's.</summary>
public readonly record struct Glyph(Rune Letter, Font Font, Color? Color, bool IsUnderlined, TextLink? Link)
{
    /// <summary>How the platform's shaper set it among its neighbours.</summary>
    public LetterShape Shape { get; internal init; }

    /// <summary>How far the pen moves on, in font sizes.</summary>
    public float Advance => Shape.Advance;

    /// <summary>Where its baseline begins, in the label's space.</summary>
    public Vector2 Origin { get; internal init; }
}
