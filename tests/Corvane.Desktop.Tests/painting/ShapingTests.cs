/*
 * Compares the shapes that the shared typefaces give to a text with those of its letters taken
 * alone, and with the tabulated widths that headless hosts use. Shape runs the shaper over a whole
 * text, while Alone looks up a single letter's glyph and advance. The expected strings name glyphs
 * by letter, so no glyph number is written down.
 */
using System.Text;

namespace Corvane.Desktop.Tests;

public sealed class ShapingTests
{
    [Fact]
    public void ALetterAloneIsAsWideAsTheTableOfHeadlessHostsSays()
    {
        foreach (var font in Font.All)
        {
            for (var letter = ' '; letter <= '~'; letter++)
                Assert.Equal(TabulatedShaper.Advance(font, new Rune(letter)), Shape(font, letter.ToString())[0].Advance, 0.0001f);
        }
    }

    // For each letter, the letter whose own glyph draws it, "*" for a glyph of no letter, or "-" for nothing, where a glyph before
    // draws it too. Punctuation keeps its own width, and a ligature takes the width of the letters that it joins.
    [Theory]
    [InlineData("office", "o * - - c e")]
    [InlineData("d’usage", "d ’ u s a g e")]
    [InlineData("e\u0301té", "é - t é")]
    [InlineData("<\u0301", "< \u0301")]
    public void LettersAreSetAsTheFaceShapesThem(string text, string expected)
    {
        var letters = text.EnumerateRunes().ToArray();
        var shapes = Shape(Font.ExtraBold, text);
        // Each glyph is traced back to a letter by its number. The letters of the expected string
        // are searched too, since a joined é does not occur in a text of e and a separate accent.
        // With no match the default rune has the value 0, which gives "*".
        Assert.Equal(expected, string.Join(' ', shapes.Select(shape => shape.Id switch
        {
            LetterShape.NoGlyph => "-",
            var id => letters.Concat(expected.EnumerateRunes()).FirstOrDefault(letter => Alone(letter).Id == id) is { Value: > 0 } own
                ? own.ToString()
                : "*",
        })));

        // In "office" one glyph stands for f, f and i and carries the width of all three, so the
        // sums agree although two places are empty.
        Assert.Equal(letters.Sum(letter => Alone(letter).Advance), shapes.Sum(shape => shape.Advance), 0.03f);
        Assert.All(shapes.Where(shape => shape.Id == LetterShape.NoGlyph), shape => Assert.Equal(0, shape.Advance));
    }

    [Fact]
    public void ALetterThatTheFaceBuildsOfSeveralGlyphsIsSetAloneAsOneThatItLacks()
    {
        const string text = "\u1E09\u01F9";
        var alone = text.EnumerateRunes().Select(letter => new LetterShape(Alone(letter).Id, Alone(letter).Advance));
        Assert.Equal(alone, Shape(Font.ExtraBold, text));
    }

    private static (ushort Id, float Advance) Alone(Rune letter)
    {
        var (_, id, advance) = Typefaces.Shared.Find(Font.ExtraBold, letter);
        return (id, advance);
    }

    private static LetterShape[] Shape(Font font, string text)
    {
        var letters = text.EnumerateRunes().ToArray();
        // There is one shape for each letter, so a joined letter leaves an empty place and the
        // positions still match the text.
        var shapes = new LetterShape[letters.Length];
        Typefaces.Shared.Shape(font, letters, shapes);
        return shapes;
    }
}
