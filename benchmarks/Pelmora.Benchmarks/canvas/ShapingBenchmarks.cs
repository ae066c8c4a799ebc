using System.Text;
using BenchmarkDotNet.Attributes;
using Corvane.Desktop;

namespace Pelmora.Benchmarks;

/// <summary>
/// What shaping costs: letters shaped by the face, against the same letters looked up one by one as they were before, and a label
/// that is set anew, shaped and broken into lines.
/// </summary>
[MemoryDiagnoser]
public class ShapingBenchmarks
{
    private const string Paragraph =
        "La publicité garde le jeu gratuit, et les statistiques nous aident à l’améliorer. Choisis ce que tu autorises ; tu pourras "
        + "changer d’avis dans les réglages.";

    private readonly HeadlessHost _host = new(new Platform { Shaper = Typefaces.Shared });
    private Rune[] _letters = [];
    private LetterShape[] _shapes = [];
    private Label? _label;
    private bool _isAlternate;

    [Params("Los geht’s", Paragraph)]
    public string Text { get; set; } = "";

    [GlobalSetup]
    public void Prepare()
    {
        _letters = [.. Text.EnumerateRunes()];
        _shapes = new LetterShape[_letters.Length];
        var page = new SceneObject("Page").With(new Canvas());
        _label = page.AddText("Text", Text, 42, Color.Black).Sized(792, 400).ShrinkingTo(34);
        page.SetParent(null);
        LetterByLetter();
        Shaped();
    }

    [Benchmark(Baseline = true)]
    public float LetterByLetter()
    {
        var width = 0f;
        foreach (var letter in _letters) width += Typefaces.Shared.Find(Font.SemiBold, letter).Advance;
        return width;
    }

    [Benchmark]
    public void Shaped() => Typefaces.Shared.Shape(Font.SemiBold, _letters, _shapes);

    [Benchmark]
    public int ALabelSetAnew()
    {
        _isAlternate = !_isAlternate;
        _label!.Text = _isAlternate ? Text + "!" : Text;
        return _label.LineCount;
    }

    [GlobalCleanup]
    public void Close() => _host.Dispose();
}
