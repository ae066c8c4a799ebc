using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>When a step of the warm-up may be taken. The plan keeps its steps in this order, and in the order given within each.</summary>
internal enum WarmUpPhase
{
    /// <summary>What the first frame paints: taken as soon as the painter is made, without waiting for the rehearsal.</summary>
    FirstFrame,

    /// <summary>
    /// Makes, without drawing, the programs, meshes and maps that the later steps draw: while the game starts, so that no later
    /// step takes memory and none of them holds up the first frame. From here on a step waits for the rehearsal to report it.
    /// </summary>
    Start,

    /// <summary>What the main menu draws: mostly beside the step of the logic that loads it.</summary>
    Menu,

    /// <summary>What the boards, the skins and the idle world draw: beside a long step of the logic, or one in a quiet frame.</summary>
    Later,
}

/// <summary>One way of drawing, drawn once out of sight in the window's context so that the driver compiles its program.</summary>
/// <param name="Name">What the rehearsal reports once it has taken the step, and what a slow frame is put down to.</param>
/// <param name="Makes">What the step leaves behind it: a program in the driver's cache, or what later steps draw.</param>
/// <param name="Take">Draws or makes it, in the context current on the calling thread.</param>
internal sealed record WarmUpStep(string Name, WarmUpPhase Phase, string Makes, Action Take);

/// <summary>
/// Every way of drawing that play needs, in the order in which they are warmed up: the brush's strokes, the copies out of the
/// samples, the world's surfaces and the letterbox bars, each part giving each of its steps a phase, and the plan ordering them
/// by phase. The rehearsal builds the same plan from the same code, and reports each step by its name.
/// </summary>
internal sealed class WarmUpPlan : IDisposable
{
    private readonly StrokeKinds _strokes;
    private readonly SurfaceKinds _surfaces;

    public WarmUpPlan(GL gl, GlBrush brush, WorldRenderer world, LetterboxBars bars)
    {
        (_strokes, _surfaces) = (new StrokeKinds(brush, gl), new SurfaceKinds(world));
        IEnumerable<WarmUpStep> all =
        [
            .. _strokes.Steps,
            new("copy out of samples", WarmUpPhase.FirstFrame,
                "the driver's programs for copying a picture out of its samples into a texture, into the window and under the canvases",
                world.TryCopyingOutOfSamples),
            .. _surfaces.Steps,
            new("letterbox bars, halving", WarmUpPhase.Later,
                "the driver's program for the copies that halve a strip of the screen's edge", bars.TryHalving),
            new("letterbox bars", WarmUpPhase.Later, "the driver's programs for the copies that fill the bars beside the screen",
                bars.TryFilling),
        ];

        // Ordered by phase, and within a phase as the parts give them: a sort that keeps the order of equal phases.
        Steps = [.. all.OrderBy(step => step.Phase)];
        if (Steps.CountBy(step => step.Name).FirstOrDefault(named => named.Value > 1) is { Key: { } twice })
            throw new InvalidOperationException($"Two steps of the warm-up are named \"{twice}\".");
    }

    public IReadOnlyList<WarmUpStep> Steps { get; }

    public void Dispose() => _strokes.Dispose();
}
