namespace Corvane.Engine.Tests;

public sealed class LabelTests : CanvasFixture
{
    // Every digit is 57.2 wide at this size, so five fit a line. The last line of a paragraph holds no word alone if the one above
    // can give it a word.
    [Theory]
    [InlineData("11 22 33", "11|22 33", false)]
    [InlineData("11 22 33333", "11 22|33333", false)]
    [InlineData("11111   22", "11111|22", false)]
    [InlineData("111-222", "111-|222", false)]
    [InlineData("1\r\n2", "1|2", false)]
    [InlineData("1111111", "11111|11", true)]
    [InlineData("1\n2\n3", "1|2|3", true)]
    [InlineData("<b>1</b><color=#F00>2</color>", "12", false)]
    [InlineData("1<2>", "1<2>", false)]
    [InlineData("", "", false)]
    public void TextIsBrokenIntoLines(string text, string lines, bool overflows)
    {
        var label = Page.AddText("Text", text, 100, Color.Black).Sized(290, 250);
        var set = label.Glyphs.ToArray().GroupBy(glyph => glyph.Origin.Y, glyph => glyph.Letter).Select(line => string.Concat(line).Trim());
        Assert.Equal((lines, overflows), (string.Join('|', set), label.Overflows));
    }

    [Fact]
    public void TextShrinksAsFarAsItMustAndMay()
    {
        var label = Page.AddText("Text", "11", 100, Color.Black).Sized(286, 120).ShrinkingTo(40);
        Assert.Equal(100, label.ShownFontSize);

        label.Text = "1111111111";
        Assert.InRange(label.ShownFontSize, 49.5f, 50.1f);
        Assert.False(label.Overflows);

        label.Wide(100);
        Assert.Equal((40, true), (label.ShownFontSize, label.Overflows));
    }

    // Rows of one list are read together: the one with the long text sets the size of all, and a hidden row sets none.
    [Fact]
    public void LabelsThatShareASizeAreShownAtTheLargestAtWhichAllFit()
    {
        var rows = new SharedTextSize();
        var (shortRow, longRow) = (AddRow("11", rows), AddRow("11", rows));
        Assert.Equal((100, 100), (shortRow.ShownFontSize, longRow.ShownFontSize));

        longRow.Text = "1111111111";
        Assert.InRange(longRow.ShownFontSize, 49.5f, 50.1f);
        Assert.Equal(longRow.ShownFontSize, shortRow.ShownFontSize);
        Assert.False(shortRow.Overflows);

        longRow.Object.IsActive = false;
        Assert.Equal(100, shortRow.ShownFontSize);
    }

    // Ten digits are 572 wide at size 100, twice the row's width, so that they fit at half of it.
    private Label AddRow(string text, SharedTextSize rows) =>
        Page.AddText("Row", text, 100, Color.Black).Sized(286, 120).ShrinkingTo(40).SharingSize(rows);

    // Text meant as one line shrinks to stay on it, down to its smallest size, and only then wraps as any other text.
    [Theory]
    [InlineData("11 22", false, "11 22", 100, 100)]
    [InlineData("11 22 33", false, "11|22 33", 100, 100)]
    [InlineData("11 22 33", true, "11 22 33", 72, 74)]
    [InlineData("11 22 33 44 55 66", true, "11 22 33|44 55 66", 72, 74)]
    public void TextMeantAsOneLineShrinksBeforeItWraps(string text, bool prefersOneLine, string lines, float smallest, float largest)
    {
        var label = Page.AddText("Text", text, 100, Color.Black).Sized(290, 250).ShrinkingTo(40);
        label.PrefersOneLine = prefersOneLine;
        var set = label.Glyphs.ToArray().GroupBy(glyph => glyph.Origin.Y, glyph => glyph.Letter).Select(line => string.Concat(line).Trim());
        Assert.Equal(lines, string.Join('|', set));
        Assert.InRange(label.ShownFontSize, smallest, largest);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void ALinkIsFoundUnderThePointerOnAScaledLabel()
    {
        var label = Page.AddText("Text", "11<link=\"https://example.com/?a=b\">2<b>2</b></link>", 100, Color.Black);
        label.Object.LocalScale = new Vector3(2);

        Assert.Equal(new TextLink("https://example.com/?a=b", "22"), label.FindLink(new Vector2(740, 960)));
        Assert.Null(label.FindLink(new Vector2(500, 960)));
        Assert.Null(label.FindLink(new Vector2(740, 1200)));
        Assert.True(Host.CanReach(label));
    }
}
