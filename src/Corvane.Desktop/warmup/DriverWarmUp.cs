using System.Diagnostics;

namespace Corvane.Desktop;

/// <summary>
/// Takes the <see cref="WarmUpPlan"/>'s steps in order, one at a time: in a quiet frame, or on the thread that the driver is lent
/// to while the logic runs a long step. A step of the <see cref="WarmUpPhase.FirstFrame"/> is taken at once; every later one only
/// once the rehearsal has reported it by name, so that the driver finds its program in its cache and compiles nothing.
/// </summary>
internal sealed class DriverWarmUp : IDisposable
{
    private const string WarmingUp = "warming the driver up";

    private readonly WarmUpPlan _plan;
    private readonly Rehearsal? _rehearsal;
    private readonly DeviceWork _work;
    private readonly LogicTimeWarmUp? _besideLogic;
    private readonly string[] _reports;
    private int _taken;

    /// <param name="rehearsal">Has the driver compile the steps in its cache before they are taken here; none waits without it.</param>
    /// <param name="window">Whose context another thread may take the steps in while the logic runs a long step.</param>
    public DriverWarmUp(WarmUpPlan plan, DeviceWork work, Rehearsal? rehearsal, GlWindow? window)
    {
        (_plan, _work, _rehearsal) = (plan, work, rehearsal);
        _reports = [.. plan.Steps.Select(step => $"{WarmingUp}: {step.Name}")];
        if (window is not null) _besideLogic = new LogicTimeWarmUp(window, () => TryTakingStep(Stopwatch.GetTimestamp()));
    }

    public IReadOnlyList<WarmUpStep> Steps => _plan.Steps;

    /// <summary>How many of the <see cref="Steps"/> have been taken.</summary>
    public int Taken => _taken;

    public bool IsDone => _taken == _plan.Steps.Count;

    /// <summary>Lends the context to the thread beside the logic, if a window was given and steps are left.</summary>
    /// <param name="longStep">How long the logic runs before the other thread begins a step beside it.</param>
    public void Lend(TimeSpan longStep)
    {
        if (_besideLogic is null || IsDone) return;

        // What the other thread does is told of in the frame, on the frame's own thread.
        _work.Hold();
        _besideLogic.Lend(longStep);
    }

    /// <summary>Takes the context back from the thread beside the logic, once the step that it is taking has ended.</summary>
    public void TakeBack()
    {
        if (_besideLogic is null) return;
        _besideLogic.Reclaim();
        _work.Release();
    }

    /// <summary>Takes the next step, if it may be taken yet.</summary>
    /// <param name="started">The <see cref="Stopwatch"/> timestamp from which the step is timed.</param>
    /// <returns>Whether it took one.</returns>
    public bool TryTakingStep(long started)
    {
        if (IsDone) return false;

        var step = _plan.Steps[_taken];
        if (step.Phase != WarmUpPhase.FirstFrame && _rehearsal?.HasTaken(step.Name) == false) return false;

        step.Take();
        _work.Report(_reports[_taken++], started);
        return true;
    }

    public void Dispose()
    {
        _besideLogic?.Dispose();
        _plan.Dispose();
    }
}
