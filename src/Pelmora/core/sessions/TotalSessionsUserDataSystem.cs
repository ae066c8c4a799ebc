/*
 * Loads the count at initialisation, so that TotalSessionsSystem has a value to raise, and writes
 * it back after a change.
 */
namespace Corvane.Core;

/// <summary>Keeps the number of sessions between runs.</summary>
public sealed class TotalSessionsUserDataSystem(Contexts contexts)
    : UserDataSystem<AppEntity, int>(Stored.Count("Corvane.Session.TotalSessions"), contexts.app.WhenAdded(AppMatcher.TotalSessions))
{
    protected override int Value { get => contexts.app.totalSessions.Value; set => contexts.app.ReplaceTotalSessions(value); }
}
