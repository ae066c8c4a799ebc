namespace Corvane.Entities;

/// <summary>
/// Runs in the cleanup step of frames in which a trigger has fired, so that it answers every change of the frame's execute step
/// in the same frame, whichever system made it.
/// </summary>
public abstract class CleanupReactiveSystem<TEntity>(params ITrigger<TEntity>[] triggers)
    : GatheringSystem<TEntity>(triggers), ICleanupSystem where TEntity : Entity
{
    public void Cleanup() => Answer();
}
