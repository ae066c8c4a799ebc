namespace Corvane.Meta;

/// <summary>Acts once when a session starts on a later UTC date than the one before it.</summary>
public abstract class NewDateSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.SessionStart)), IInitializeSystem
{
    public void Initialize() => CheckDate();

    protected abstract void BeginDate(DateTime date);

    protected sealed override void Execute(ReadOnlySpan<AppEntity> entities) => CheckDate();

    private void CheckDate()
    {
        var start = contexts.app.sessionStart.Value;
        if (start.Date > contexts.app.lastSessionStart.Value.Date && Shared.GetOrCreate<ServedSessions>().Add((GetType(), start)))
            BeginDate(start.Date);
    }

    /// <summary>Outlives the systems, which start afresh when the game is loaded again within a session.</summary>
    private sealed class ServedSessions : HashSet<(Type System, DateTime SessionStart)>;
}
