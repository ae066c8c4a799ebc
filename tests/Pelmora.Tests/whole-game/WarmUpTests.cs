using Corvane.Desktop;
using Pelmora.Tools;

namespace Pelmora.Tests;

/// <summary>
/// The driver compiles a program the first time that it meets each kind of draw, which stalls that frame unless the warm-up has
/// drawn the kind before: so every kind that a screen draws must be one that the warm-up draws.
/// </summary>
public sealed class WarmUpTests
{
    [Fact]
    public void TheWarmUpDrawsEveryKindThatAScreenDraws()
    {
        HashSet<string> warmedUp;
        using (var capture = new FrameCapture()) warmedUp = [.. capture.KindsWarmedUp()];

        var missing = new SortedDictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var scene in StagedScene.All)
        {
            using var game = scene.Stage("base");
            using var capture = new FrameCapture();
            foreach (var kind in capture.KindsIn(game.Host).Where(kind => !warmedUp.Contains(kind)))
                (missing.TryGetValue(kind, out var scenes) ? scenes : missing[kind] = []).Add(scene.Name);
        }

        var faults = missing.Select(pair =>
            $"{pair.Key}, drawn in {string.Join(", ", pair.Value.Take(3))}{(pair.Value.Count > 3 ? "…" : "")}");
        Assert.True(missing.Count == 0, "Not warmed up:\n" + string.Join('\n', faults));
    }
}
