namespace Corvane.Entities;

/// <summary>Runs in the execute step of frames in which a trigger has fired since its last run.</summary>
public abstract class ReactiveSystem<TEntity>(params ITrigger<TEntity>[] triggers)
    : GatheringSystem<TEntity>(triggers), IExecuteSystem where TEntity : Entity
{
    public void Execute() => Answer();
}
