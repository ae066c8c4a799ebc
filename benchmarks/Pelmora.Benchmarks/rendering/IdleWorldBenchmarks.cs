using BenchmarkDotNet.Attributes;
using Corvane.Desktop;
using Pelmora.Tools;

namespace Pelmora.Benchmarks;

/// <summary>One whole frame of the fully built idle world at 540×960, with the camera so far along the row of islands.</summary>
[MemoryDiagnoser]
public class IdleWorldBenchmarks
{
    private readonly Lazy<HeadlessGame> _game = new(() => new HeadlessGame());
    private readonly Lazy<FrameCapture> _capture = new(() => new FrameCapture());

    /// <summary>The first island, the strait from which two are seen, and the third island.</summary>
    [Params(0, 0.5f, 2)]
    public float Island { get; set; }

    [GlobalSetup]
    public void Visit()
    {
        _game.Value.VisitIdleWorld(openIslands: 3, built: 1);
        _game.Value.LookAt(Vector3.Right * Island * IslandPlan.Spacing);
    }

    [Benchmark]
    public void Frame()
    {
        _game.Value.Host.RunFrames();
        _capture.Value.Draw(_game.Value.Host);
    }

    [GlobalCleanup]
    public void Close()
    {
        _capture.Value.Dispose();
        _game.Value.Dispose();
    }
}
