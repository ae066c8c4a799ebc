namespace Corvane.Meta;

/// <summary>Acts when a session starts on a later UTC date than the one before it.</summary>
public abstract class NewDateSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.SessionStart)), IInitializeSystem
{
    public void Initialize()
    {
        var date = contexts.app.sessionStart.Value.Date;
        if (date > contexts.app.lastSessionStart.Value.Date) BeginDate(date);
    }

    protected abstract void BeginDate(DateTime date);

    protected sealed override void Execute(ReadOnlySpan<AppEntity> entities) => Initialize();
}
