/*
 * Measures a frame of either test scene by stepping the host once and then drawing it into a
 * capture that is made on first use. Each setup names one benchmark as its target, so a benchmark
 * never has the other's scene placed with it.
 */
using BenchmarkDotNet.Attributes;
using Corvane.Desktop;

namespace Pelmora.Benchmarks;

/// <summary>One whole frame of each test scene at 540×960: stepped, drawn and finished by the graphics driver.</summary>
[MemoryDiagnoser]
public class RendererBenchmarks
{
    private readonly HeadlessHost _host = new(new Platform { Shaper = Typefaces.Shared });
    private readonly Lazy<FrameCapture> _capture = new(() => new FrameCapture());

    [GlobalSetup(Target = nameof(HundredBlocks))]
    public void PlaceBlocks() => TestScenes.Blocks().SetParent(null);

    [GlobalSetup(Target = nameof(IslandAtSea))]
    public void PlaceIsland() => TestScenes.Island().SetParent(null);

    [Benchmark]
    public void HundredBlocks() => DrawFrame();

    [Benchmark]
    public void IslandAtSea() => DrawFrame();

    [GlobalCleanup]
    public void Close() => _capture.Value.Dispose();

    private void DrawFrame()
    {
        _host.RunFrames();
        _capture.Value.Draw(_host);
    }
}
