/*
 * Measures one HUD canvas at three depths of work: stepping it untouched, stepping and drawing it,
 * and doing both with a large popup built on top. PlaceHud fills the shared canvas once, and the
 * benchmarks then reuse the same host and canvas, so each must leave the canvas as it found it.
 * The popup's figure contains that of Hud, which it calls.
 */
using BenchmarkDotNet.Attributes;
using Corvane.Desktop;

namespace Pelmora.Benchmarks;

/// <summary>Canvases at 540×960 with no world behind them: stepped, painted and finished by the graphics driver.</summary>
[MemoryDiagnoser]
public class CanvasBenchmarks
{
    private static readonly Color Ink = Color.Hex(0x2B3455);
    private static readonly Color Accent = Color.Hex(0x2FA866);

    private readonly HeadlessHost _host = new(new Platform { Shaper = Typefaces.Shared });
    /// <summary>
    /// Made at the first draw, so stepping alone does not have to set up a capture.
    /// </summary>
    private readonly Lazy<FrameCapture> _capture = new(() => new FrameCapture());
    private readonly SceneObject _canvas = new SceneObject("Canvas").With(new Canvas());

    [GlobalSetup]
    public void PlaceHud()
    {
        _canvas.AddText("Level", "Level 12", 84, Color.White, Font.ExtraBold).WithOutline(Ink, 8).AlongTop(120, gap: 36);
        foreach (var corner in (Vector2[])[Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.Bottom, Anchor.BottomRight])
            AddButton(_canvas, "Button").At(corner);
        _canvas.SetParent(null);
    }

    [Benchmark]
    public void StepAtRest() => _host.RunFrames();

    [Benchmark]
    public void Hud()
    {
        _host.RunFrames();
        _capture.Value.Draw(_host);
    }

    [Benchmark]
    public void OpenAPopupOfFortyLabels()
    {
        // Building the popup is part of the measured time. Twenty rows, each with a text and a
        // button's caption, give the forty labels.
        var dim = _canvas.AddBox("Dim", Ink.WithAlpha(0.6f));
        var panel = dim.AddBox("Panel", Color.White, 60).WithShadow(Ink, drop: 18, blur: 40).Inset(90, 240).AsColumn(24, padding: 48);
        var list = panel.AddScrollList("List", spacing: 24).Flexible();
        for (var index = 0; index < 20; index++)
        {
            var row = list.Content.AddRow("Row", spacing: 24);
            row.AddText("Text", $"Goal {index}: push as many blocks as you can", 40, Ink).Flexible();
            AddButton(row, "Claim");
        }

        Hud();
        // Without this, popups would pile up on the shared canvas and each call would measure more
        // than the last.
        dim.Object.DestroyNow();
    }

    [GlobalCleanup]
    public void Close() => _capture.Value.Dispose();

    private static RoundedBox AddButton(ISceneNode parent, string text)
    {
        var button = parent.AddBox(text, Accent.Lighter(0.15f), RoundedBox.Pill).WithGradient(Accent).WithShadow(Ink, drop: 12, blur: 16);
        button.AddText("Text", text, 52, Color.White, Font.ExtraBold).WithShadow(Ink, drop: 4);
        return button.Sized(300, 120);
    }
}
