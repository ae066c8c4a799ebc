namespace Corvane.Levels;

/// <summary>Starts a counter at 0, and again with every session.</summary>
public abstract class SessionCounterSystem(Contexts contexts, Action<int> setCounter)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.SessionStart)), IInitializeSystem
{
    public void Initialize() => setCounter(0);

    protected override void Execute(ReadOnlySpan<AppEntity> entities) => setCounter(0);
}

public sealed class LevelsCompletedPerSessionSystem(Contexts contexts)
    : SessionCounterSystem(contexts, contexts.game.ReplaceLevelsCompletedPerSession);

public sealed class LevelFailedPerSessionSystem(Contexts contexts)
    : SessionCounterSystem(contexts, contexts.game.ReplaceLevelsFailedPerSession);

public sealed class LevelSkipsPerSessionSystem(Contexts contexts)
    : SessionCounterSystem(contexts, contexts.game.ReplaceLevelsSkipsPerSession);

public sealed class LevelHintsPerSessionSystem(Contexts contexts)
    : SessionCounterSystem(contexts, contexts.game.ReplaceLevelsHintsPerSession);

public sealed class LevelRetriesPerSessionSystem(Contexts contexts)
    : SessionCounterSystem(contexts, contexts.game.ReplaceLevelRetriesPerSession);
