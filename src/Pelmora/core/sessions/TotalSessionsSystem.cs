/*
 * Raises the total by one when a session start is set; TotalSessionsUserDataSystem has loaded that
 * total beforehand.
 */
namespace Corvane.Core;

/// <summary>Counts every session that starts.</summary>
public sealed class TotalSessionsSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.SessionStart))
{
    protected override void Execute(ReadOnlySpan<AppEntity> entities) =>
        contexts.app.ReplaceTotalSessions(contexts.app.totalSessions.Value.OneMore());
}
