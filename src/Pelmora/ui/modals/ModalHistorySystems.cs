namespace Corvane.Ui;

/// <summary>Starts the history empty.</summary>
public sealed class InitializeModalHistorySystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.game.SetModalHistory([]);
}

/// <summary>Moves a screen or popup that has come to the top to the end of the history.</summary>
public sealed class AddModalToHistorySystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.TopModal))
{
    protected override void Execute(GameEntity entity)
    {
        var history = contexts.game.modalHistory.Value;
        history.Remove(entity);
        history.Add(entity);
        contexts.game.ReplaceModalHistory(history);
    }
}

/// <summary>Drops a closed screen or popup from the history.</summary>
public sealed class RemoveModalFromHistorySystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenRemoved(GameMatcher.Modal))
{
    protected override void Execute(GameEntity entity)
    {
        var history = contexts.game.modalHistory.Value;
        history.Remove(entity);
        contexts.game.ReplaceModalHistory(history);
    }
}
