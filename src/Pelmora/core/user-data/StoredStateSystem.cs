namespace Corvane.Core;

/// <summary>
/// Keeps part of the game's state in the preferences: it reads it in the initialise step, gathers every change from then on,
/// and writes what it has gathered when <see cref="StoredState"/> asks at the end of the frame, and once more at tear-down.
/// Everything else reads and changes only the components.
/// </summary>
public abstract class StoredStateSystem<TEntity>(params ITrigger<TEntity>[] triggers)
    : GatheringSystem<TEntity>(triggers), IInitializeSystem, ITearDownSystem, IStoredState where TEntity : Entity
{
    public void Initialize()
    {
        Load();
        StoredState.Add(this);
    }

    public void TearDown()
    {
        WriteAtTearDown();
        StoredState.Remove(this);
    }

    public void WriteChanges() => Answer();

    /// <summary>Reads the stored values into the components.</summary>
    protected virtual void Load() { }

    /// <summary>Writes a change that came after the last frame's writing.</summary>
    protected virtual void WriteAtTearDown() => WriteChanges();
}
