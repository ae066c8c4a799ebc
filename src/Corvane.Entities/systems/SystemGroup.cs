namespace Corvane.Entities;

/// <summary>
/// Runs each step of its systems in the order in which they were added; it is a system itself, so groups nest.
/// An exception ends the step, and the next call starts again from the first system.
/// </summary>
public class SystemGroup : IInitializeSystem, IExecuteSystem, ICleanupSystem, ITearDownSystem
{
    private readonly StepList<IInitializeSystem> _initialize = new();
    private readonly StepList<IExecuteSystem> _execute = new();
    private readonly StepList<ICleanupSystem> _cleanup = new();
    private readonly StepList<ITearDownSystem> _tearDown = new();
    private readonly List<ISystem> _members = [];

    public IReadOnlyList<ISystem> Members => _members;

    public virtual SystemGroup Add(ISystem system)
    {
        _members.Add(system);
        _initialize.Add(system);
        _execute.Add(system);
        _cleanup.Add(system);
        _tearDown.Add(system);
        return this;
    }

    public void Remove(ISystem system)
    {
        _members.Remove(system);
        _initialize.Remove(system);
        _execute.Remove(system);
        _cleanup.Remove(system);
        _tearDown.Remove(system);
    }

    public virtual void Initialize() => _initialize.Run(static system => system.Initialize());

    public virtual void Execute() => _execute.Run(static system => system.Execute());

    public virtual void Cleanup() => _cleanup.Run(static system => system.Cleanup());

    public virtual void TearDown() => _tearDown.Run(static system => system.TearDown());

    public void ActivateReactiveSystems() => ForEachReactive(static system => system.Activate());

    public void DeactivateReactiveSystems() => ForEachReactive(static system => system.Deactivate());

    private void ForEachReactive(Action<IReactiveSystem> action)
    {
        foreach (var system in _members)
        {
            if (system is IReactiveSystem reactive) action(reactive);
            if (system is SystemGroup nested) nested.ForEachReactive(action);
        }
    }
}
