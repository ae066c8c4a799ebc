/*
 * Behaviour.Refresh adds a behaviour here when it becomes live and removes it when it stops being
 * live. The interfaces it implements decide which step lists it joins, and one that has not
 * started also waits in the unstarted list. Both passes start the waiting ones before they run any
 * step.
 */
namespace Corvane.Engine;

/// <summary>Runs the start and frame steps of the live behaviours, in the order in which they became live.</summary>
internal sealed class BehaviourScheduler
{
    private readonly LiveList<Behaviour> _unstarted = new();
    private readonly LiveList<IFrameStep> _frameSteps = new();
    private readonly LiveList<ILateFrameStep> _lateFrameSteps = new();

    public void Add(Behaviour behaviour, bool needsStart)
    {
        if (needsStart) _unstarted.Add(behaviour);
        if (behaviour is IFrameStep step) _frameSteps.Add(step);
        if (behaviour is ILateFrameStep lateStep) _lateFrameSteps.Add(lateStep);
    }

    public void Remove(Behaviour behaviour)
    {
        // One removed before its start keeps its need for it: Refresh passes needsStart again when
        // it is next live.
        _unstarted.Remove(behaviour);
        if (behaviour is IFrameStep step) _frameSteps.Remove(step);
        if (behaviour is ILateFrameStep lateStep) _lateFrameSteps.Remove(lateStep);
    }

    public void RunFrameSteps()
    {
        StartNewcomers();
        foreach (var step in _frameSteps) Guard.Run(step, static live => live.OnFrame());
        StartNewcomers();
    }

    public void RunLateFrameSteps()
    {
        StartNewcomers();
        foreach (var step in _lateFrameSteps) Guard.Run(step, static live => live.OnLateFrame());
    }

    private void StartNewcomers()
    {
        // An OnStart may make further behaviours live, so this repeats until none waits.
        while (_unstarted.Count > 0)
        {
            foreach (var behaviour in _unstarted)
            {
                _unstarted.Remove(behaviour);
                behaviour.Start();
            }
        }
    }
}
