namespace Corvane.Desktop.Tests;

public sealed class LetteringTests : IDisposable
{
    private readonly HeadlessHost _host = new(new Platform { Shaper = Typefaces.Shared });
    private readonly PictureKeeper _brush = new();
    private readonly DeviceWork _work = new();
    private readonly List<string> _rasterised = [];
    private readonly GraphicPainter _painter;

    public LetteringTests()
    {
        _painter = new GraphicPainter(_brush, _work);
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
        opened.Object.Parent!.Destroy();
        _host.RunFrames();
        _painter.Sweep();

        var label = Open("Continue");
        Assert.Same(first, Paint(label));
        label.Text = "Done";
        Assert.NotSame(first, Paint(label));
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

        var kept = _brush.Pictures.SkipLast(1).Where(picture => picture.Image.Handle != IntPtr.Zero).Sum(picture => picture.Bytes);
        Assert.Equal(30, _brush.Pictures.Count);
        Assert.InRange(kept, 1, GraphicPainter.IdlePictureBytes);
    }

    private Label Open(string text, float fontSize = 60)
    {
        var popup = new SceneObject("Popup").With(new Canvas());
        var label = popup.AddText("Text", text, fontSize, Color.Hex(0x204060), Font.ExtraBold).Sized(900, 700);
        popup.SetParent(null);
        return label;
    }

    /// <summary>Paints the label in a frame of its own, and returns the picture that it showed.</summary>
    private Picture Paint(Label label)
    {
        _host.RunFrames();
        _painter.Paint(label, label.Rect.ToScreen, opacity: 1);
        return _brush.Pictures[^1];
    }

    private sealed class PictureKeeper : IBrush
    {
        public List<Picture> Pictures { get; } = [];

        public void Fill(in Blot blot) { }
        public void Copy(Picture picture, Rect crop, Rect target, Tint tint) => Pictures.Add(picture);
        public void Copy(Texture texture, Rect crop, Rect target, Tint tint) { }
    }
}
