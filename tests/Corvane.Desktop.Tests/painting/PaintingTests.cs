/*
 * Builds small scenes in a headless host, captures a frame of them and names the colours of chosen
 * pixels, so that a row of letters can stand for an expected picture. Each test starts from a page
 * covered in white paper, on which anything unpainted reads as white. Other tests go to the
 * Rasteriser directly and compare bytes, including drawings read ahead from files and one that is
 * damaged. Build makes the graphic for each row, and NameOf turns a pixel into its letter.
 */
using System.Text;
using SkiaSharp;

namespace Corvane.Desktop.Tests;

public sealed class PaintingTests : IDisposable
{
    /// <summary>
    /// The top quarter is red and the rest blue. Stretched with a border scale of 40, the 10 units
    /// of the slice become 400 of the square's 800, so red fills the upper half; unsliced, it stays
    /// a quarter.
    /// </summary>
    private const string RedOverBlue = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40" data-slice="0 10 0 0">
          <rect width="40" height="40" fill="#00F"/><rect width="40" height="10" fill="#F00"/>
        </svg>
        """;

    private static readonly Color Red = Color.Hex(0xFF0000);

    private readonly HeadlessHost _host = new(new Platform { Shaper = Typefaces.Shared });
    private readonly SceneObject _page = new SceneObject("Page").With(new Canvas());

    public PaintingTests()
    {
        _page.AddBox("Paper", Color.White);
        _page.SetParent(null);
    }

    public void Dispose() => _host.Dispose();

    // A square is sampled in a grid of four by four, from the top left: Red, Blue, Pink (half red) or white.
    [Theory]
    [InlineData("disc", ".RR. RRRR RRRR .RR.")]
    [InlineData("frame", "RRRR R..R R..R RRRR")]
    [InlineData("lip", ".... .RR. .RR. .BB.")]
    [InlineData("bar", "RRR. RRR. RRR. RRR.")]
    [InlineData("clockwise", "..RR ..RR RRRR RRRR")]
    [InlineData("anticlockwise", "RR.. RR.. .... ....")]
    [InlineData("sliced", "RRRR RRRR BBBB BBBB")]
    [InlineData("filled sprite", "RRRR BBBB .... ....")]
    [InlineData("texture", "RRRR RRRR BBBB BBBB")]
    [InlineData("round clip", ".RR. RRRR RRRR .RR.")]
    [InlineData("box clip", "RRRR R..R R..R RRRR")]
    [InlineData("faded", "PPPP PPPP PPPP PPPP")]
    public void EachKindOfGraphicIsPaintedWhereItLies(string kind, string expected)
    {
        Build(kind, _page.AddRect("Square").Sized(800));
        _host.RunFrames();

        // The sample points are mapped through the letterbox, so the test also holds for a window
        // that is not in the screen's proportions.
        var window = new Vector2Int(333, 300);
        using var capture = new FrameCapture(window.X, window.Y);
        using var picture = capture.Capture(_host);
        var letterbox = new Letterbox(window);
        // The points lie 40 units inside the edges of the 800 square and 120 from its middle. A
        // border of 100 covers the outer points and misses the inner ones; a bar filled to 0.75
        // ends at +200, between 120 and 360.
        float[] offsets = [-360, -120, 120, 360];
        Assert.Equal(expected, string.Join(' ', offsets.Select(down => string.Concat(offsets.Select(right =>
        {
            // Offsets count downwards but the scene counts upwards, hence the minus sign; the
            // bitmap has its first row at the top, so the row is turned over again below.
            var pixel = letterbox.Viewport.Min + (Screen.Area.Center + new Vector2(right, -down)) * letterbox.Scale;
            return NameOf(picture.GetPixel((int)pixel.X, window.Y - 1 - (int)pixel.Y));
        })))));
    }

    [Fact]
    public void ALabelIsPaintedAnewWhenItsTextChanges()
    {
        var label = _page.AddText("Text", "-", 900, Red, Font.ExtraBold);
        using var capture = new FrameCapture(270, 480);
        Assert.Equal('.', AboveTheMiddle());
        label.Text = "I";
        Assert.Equal('R', AboveTheMiddle());

        char AboveTheMiddle()
        {
            _host.RunFrames();
            using var picture = capture.Capture(_host);
            return NameOf(picture.GetPixel(135, 180));
        }
    }

    [Fact]
    public void AGraphicForTheWorldIsRasterisedUprightAndWithoutItsAlpha()
    {
        var image = _page.AddImage("Sign", new Sprite(RedOverBlue), Color.White.WithAlpha(0.5f)).Sized(80);
        // 80 units at half a pixel each make 40 pixels. The first pixel is red and the last blue,
        // so rows run from the top, and both are opaque although the image is half transparent.
        var (width, height, pixels) = Rasteriser.Rasterise(image, pixelsPerUnit: 0.5f);
        Assert.Equal((40, 40), (width, height));
        Assert.Equal([255, 0, 0, 255, 0, 0, 255, 255], (byte[])[.. pixels[..4], .. pixels[^4..]]);
    }

    [Fact]
    public async Task DrawingsReadAheadAreDrawnAndADamagedOneIsReportedOnceAndShowsAsNothing()
    {
        // The inner element is left unclosed, so this is not well-formed XML.
        const string Damaged = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"><rect width="4"></svg>""";
        var folder = Directory.CreateTempSubdirectory().FullName;
        string[] paths = [Path.Combine(folder, "Sign.svg"), Path.Combine(folder, "Damaged.svg")];
        File.WriteAllText(paths[0], RedOverBlue);
        File.WriteAllText(paths[1], Damaged);

        // Asked for while they are still being read, as on a first frame.
        var reading = Rasteriser.ReadAhead(paths);
        var (sign, damaged) = (new Sprite(RedOverBlue), new Sprite(Damaged, "Damaged"));
        Assert.Equal([255, 0, 0, 255], Rasteriser.Rasterise(sign, 4, 4).Pixels[..4]);
        Assert.All(Rasteriser.Rasterise(damaged, 4, 4).Pixels, value => Assert.Equal(0, value));
        await reading;
        // Drawn once more after the reading is over: by then both the reading and two drawings
        // have met the damage, and the log must still hold one error.
        Rasteriser.Rasterise(damaged, 4, 4);

        Assert.Single(_host.Log.Errors, error => error.Contains("Damaged") && error.Contains("cannot be drawn"));
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// A kind without an arm of its own falls to the last one, a red box in a half transparent
    /// group, which "faded" relies on.
    /// </summary>
    private static Graphic Build(string kind, SceneObject square) => kind switch
    {
        "disc" => square.AddBox(kind, Red, RoundedBox.Pill),
        "frame" => square.AddChild(kind, new RoundedBox { IsHollow = true }).WithBorder(Red, 100),
        "lip" => square.AddBox(kind, Red).Inset(200).WithShadow(Color.Hex(0x0000FF), drop: 200),
        "bar" => square.AddBox(kind, Red).Filled(0.75f),
        "clockwise" => square.AddBox(kind, Red).Filled(0.75f, FillMode.Clockwise),
        "anticlockwise" => square.AddImage(kind, null, Red).Filled(0.25f, FillMode.Anticlockwise),
        "sliced" => square.AddChild(kind, new Image(new Sprite(RedOverBlue)) { BorderScale = 40 }),
        "filled sprite" => square.AddChild(kind, new Image(new Sprite(RedOverBlue)) { KeepsAspect = true }).Filled(0.5f, FillMode.FromTop),
        "texture" => square.AddChild(kind, new RawImage(new PatternTexture(16, 16, at => at.Y > 0.5f ? Red : Color.Hex(0x0000FF)))),
        "round clip" => square.Clipping(radius: 400).AddBox(kind, Red).Inset(-100),
        "box clip" => FramesInAndOutOfABoxClip(square),
        _ => square.And(new CanvasGroup { Alpha = 0.5f }).AddBox(kind, Red),
    };

    // A frame that a box clip hides wholly, then one beside it, drawn in the same way but not clipped.
    private static Graphic FramesInAndOutOfABoxClip(SceneObject square)
    {
        // The clip spans 100 units either way from the centre, and the hidden frame's border runs
        // from 100 to 200, just outside it. The sample points at 120 would turn red if the clip
        // failed.
        var clip = square.AddRect("Clip").Inset(new Insets(300)).Clipping();
        clip.AddChild("Hidden", new RoundedBox { IsHollow = true }).WithBorder(Red, 100).Inset(new Insets(-100));
        return square.AddChild("Shown", new RoundedBox { IsHollow = true }).WithBorder(Red, 100);
    }

    /// <summary>
    /// Half red over white may round to 127 or 128. Any other mixture becomes a question mark and
    /// fails the comparison.
    /// </summary>
    private static char NameOf(SKColor color) => (color.Red, color.Green, color.Blue) switch
    {
        (255, 255, 255) => '.',
        (255, 0, 0) => 'R',
        (0, 0, 255) => 'B',
        (255, 127 or 128, 127 or 128) => 'P',
        _ => '?',
    };
}
