namespace Corvane.Levels;

/// <summary>Starts a counter at 0, and again with every session.</summary>
public abstract class SessionCounterSystem(Contexts contexts, Action<int> setCounter)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.SessionStart)), IInitializeSystem
{
    public void Initialize() => setCounter(0);

    protected override void Execute(ReadOnlySpan<AppEntity> entities) => setCounter(0);
}

/// <summary>Resets the session's count of wins.</summary>
public sealed class LevelsCompletedPerSessionSystem(Contexts contexts)
    : SessionCounterSystem(contexts, contexts.game.ReplaceLevelsCompletedPerSession);

/// <summary>Resets the session's count of losses.</summary>
public sealed class LevelFailedPerSessionSystem(Contexts contexts)
    : SessionCounterSystem(contexts, contexts.game.ReplaceLevelsFailedPerSession);

/// <summary>Resets the session's count of skips.</summary>
public sealed class LevelSkipsPerSessionSystem(Contexts contexts)
    : SessionCounterSystem(contexts, contexts.game.ReplaceLevelsSkipsPerSession);

/// <summary>Resets the session's count of hints.</summary>
public sealed class LevelHintsPerSessionSystem(Contexts contexts)
    : SessionCounterSystem(contexts, contexts.game.ReplaceLevelsHintsPerSession);

/// <summary>Resets the session's count of restarts.</summary>
public sealed class LevelRetriesPerSessionSystem(Contexts contexts)
    : SessionCounterSystem(contexts, contexts.game.ReplaceLevelRetriesPerSession);
