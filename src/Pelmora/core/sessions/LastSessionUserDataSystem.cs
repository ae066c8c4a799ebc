namespace Corvane.Core;

/// <summary>Stores the start of the current session, which the next run reads as the start of the last one.</summary>
public sealed class LastSessionUserDataSystem(Contexts contexts)
    : UserDataSystem<AppEntity, DateTime>(
        Stored.PastTime("Corvane.Session.LastSession", static () => TimeService.Instance.UtcNow),
        contexts.app.WhenAdded(AppMatcher.SessionStart))
{
    protected override DateTime Value { get => contexts.app.sessionStart.Value; set => contexts.app.SetLastSessionStart(value); }

    protected override void WriteAtTearDown()
    {
        if (contexts.app.hasSessionStart) Save();
    }
}
