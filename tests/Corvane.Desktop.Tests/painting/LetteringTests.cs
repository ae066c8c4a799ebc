/*
 * Paints labels and drawings with a GraphicPainter whose brush only records the pictures handed to
 * it, so that the tests can tell by identity, byte count and native handle which were reused, made
 * anew or freed. Paint runs one host frame, paints one graphic and returns the picture recorded
 * last. The descriptions of finished device work gather in a list, which shows what was
 * rasterised. Between paints the tests destroy popups, change texts or scales, and sweep, since
 * sweeping is when idle pictures are let go.
 */
using System.Diagnostics;

namespace Corvane.Desktop.Tests;

public sealed class LetteringTests : IDisposable
{
    private const string Square = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40"><rect width="40" height="40" fill="#F80"/></svg>
        """;

    private readonly HeadlessHost _host = new(new Platform { Shaper = Typefaces.Shared });
    private readonly PictureKeeper _brush = new();
    private readonly DeviceWork _work = new();
    private readonly List<string> _rasterised = [];
    private readonly GraphicPainter _painter;

    public LetteringTests()
    {
        _painter = new GraphicPainter(_brush, _work);
        // The tests count rasterisings by these descriptions, so the handler must be attached
        // before the first paint.
        _work.Done += (what, _) => _rasterised.Add(what);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void APopupThatOpensAgainShowsItsTextsWithoutRasterisingThemAndANewTextShowsInItsFrame()
    {
        var opened = Open("Continue");
        var first = Paint(opened);
        // The whole popup goes, and the frame and the sweep let the painter see its text unused.
        // The label opened next is a new object, so getting the same picture back shows that it is
        // found by what it looks like and not by its owner.
        opened.Object.Parent!.Destroy();
        _host.RunFrames();
        _painter.Sweep();

        var label = Open("Continue");
        Assert.Same(first, Paint(label));
        label.Text = "Done";
        Assert.NotSame(first, Paint(label));
        // What follows the last comma of a description is cut off, leaving the text. Two entries
        // for three paints show that the second opening rasterised nothing.
        Assert.Equal(["rasterising \"Continue\"", "rasterising \"Done\""], _rasterised.Select(what => what[..what.LastIndexOf(',')]));
    }

    [Fact]
    public void ACounterKeepsNoMoreOfItsEarlierTextsThanTheIdleRoomHolds()
    {
        var counter = Open("0", fontSize: 300);
        for (var count = 1; count <= 30; count++)
        {
            counter.Text = $"{count}";
            Paint(counter);
            _painter.SweepLetterings();
        }

        // The last picture is left out because the counter still shows it, so it is not idle. A
        // zero handle marks an image already freed; the others must fit the room, and the lower
        // bound of 1 demands that something was kept.
        var kept = _brush.Pictures.SkipLast(1).Where(picture => picture.Image.Handle != IntPtr.Zero).Sum(picture => picture.Bytes);
        Assert.Equal(30, _brush.Pictures.Count);
        Assert.InRange(kept, 1, GraphicPainter.IdlePictureBytes);
    }

    [Fact]
    public void AClosedPopupsDrawingMakesRoomForTextsInTheIdleRoomThatTheyShare()
    {
        var popup = new SceneObject("Popup").With(new Canvas());
        var drawing = popup.AddImage("Flare", new Sprite(Square), Color.White).Sized(900, 700);
        popup.SetParent(null);
        var closed = Paint(drawing);
        popup.Destroy();
        _host.RunFrames();
        _painter.Sweep();
        // The drawing must be big enough to matter and still fit the room; otherwise its release
        // below would prove nothing.
        Assert.InRange(closed.Bytes, GraphicPainter.IdlePictureBytes / 4, GraphicPainter.IdlePictureBytes);
        Assert.NotEqual(IntPtr.Zero, closed.Image.Handle);

        var counter = Open("0", fontSize: 300);
        for (var count = 1; count <= 30; count++)
        {
            counter.Text = $"{count}";
            Paint(counter);
            _painter.SweepLetterings();
        }

        // The loop swept only letterings, so the drawing can have gone only because texts and
        // drawings draw on one room, where it had been unused the longest.
        Assert.Equal(IntPtr.Zero, closed.Image.Handle);
    }

    [Theory]
    [InlineData("label")]
    [InlineData("sprite")]
    public void AGraphicThatGrowsShowsItsPictureOfTheSizeBeforeUntilTheOneOfItsSizeIsMadeElsewhere(string kind)
    {
        Graphic graphic = kind == "label" ? Open("Continue") : OpenDrawing();
        // The deadline is ten seconds ahead, in Stopwatch ticks. The test after this one leaves it
        // unset, and there the full size is expected straight after the scaling.
        _painter.WaitsUntil = Stopwatch.GetTimestamp() + 10 * Stopwatch.Frequency;
        var first = Paint(graphic);
        for (var frame = 1; frame <= 4; frame++)
        {
            // The scale runs through 1.5, 2, 2.5 and 3, so the final picture has 3 × 3 = 9 times
            // the pixels of the first.
            graphic.Object.Parent!.LocalScale = Vector3.One * (1 + 0.5f * frame);
            Paint(graphic);
        }

        // Once it holds still, the picture of its exact size shows as soon as it is made.
        var waited = Stopwatch.StartNew();
        var settled = Paint(graphic);
        // Eight times lies between the 6.25 of scale 2.5 and the 9 of scale 3, so a picture of an
        // earlier size cannot end the wait.
        while (settled.Bytes < 8 * first.Bytes && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(1);
            settled = Paint(graphic);
        }

        Assert.Equal(9 * first.Bytes, settled.Bytes, tolerance: first.Bytes / 10);
        // Only the first picture was reported by the device work; the larger one was made without
        // it.
        Assert.Single(_rasterised);
    }

    [Theory]
    [InlineData("label")]
    [InlineData("sprite")]
    public void AFrameThatWaitsForAllShowsEachPictureAtItsOwnSize(string kind)
    {
        Graphic graphic = kind == "label" ? Open("Continue") : OpenDrawing();
        var first = Paint(graphic);
        graphic.Object.Parent!.LocalScale = Vector3.One * 3;
        Paint(graphic);

        Assert.Equal(9 * first.Bytes, Paint(graphic).Bytes, tolerance: first.Bytes / 10);
    }

    /// <summary>
    /// The label's parent is the popup, which the tests reach through it to destroy or scale the
    /// whole.
    /// </summary>
    private Label Open(string text, float fontSize = 60)
    {
        var popup = new SceneObject("Popup").With(new Canvas());
        var label = popup.AddText("Text", text, fontSize, Color.Hex(0x204060), Font.ExtraBold).Sized(900, 700);
        popup.SetParent(null);
        return label;
    }

    private static Image OpenDrawing()
    {
        var popup = new SceneObject("Popup").With(new Canvas());
        var drawing = popup.AddImage("Flare", new Sprite(Square), Color.White).Sized(300, 300);
        popup.SetParent(null);
        return drawing;
    }

    /// <summary>Paints the graphic in a frame of its own, and returns the picture that it showed.</summary>
    private Picture Paint(Graphic graphic)
    {
        var shown = _brush.Pictures.Count;
        _host.RunFrames();
        _painter.Paint(graphic, graphic.Rect.ToScreen, opacity: 1);
        // Exactly one picture must have been copied, or the last one recorded might belong to an
        // earlier paint.
        Assert.Equal(shown + 1, _brush.Pictures.Count);
        return _brush.Pictures[^1];
    }

    /// <summary>
    /// Fills and texture copies are dropped, so that the count in Paint covers pictures alone.
    /// </summary>
    private sealed class PictureKeeper : IBrush
    {
        public List<Picture> Pictures { get; } = [];

        public void Fill(in Blot blot) { }
        public void Copy(Picture picture, Rect crop, Rect target, Tint tint) => Pictures.Add(picture);
        public void Copy(Texture texture, Rect crop, Rect target, Tint tint) { }
    }
}
