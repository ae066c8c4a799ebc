namespace Corvane.Core;

/// <summary>Tells the first run ever by the absence of a key, whose value means nothing.</summary>
public sealed class FirstSessionUserDataSystem(Contexts contexts)
    : StoredStateSystem<AppEntity>(contexts.app.WhenAddedOrRemoved(AppMatcher.FirstSession))
{
    private readonly StoredSetting<int> _marker = Stored.Int("Corvane.Session.FirstSession");

    protected override void Load() => contexts.app.isFirstSession = !_marker.Exists;

    protected override void Execute(ReadOnlySpan<AppEntity> entities) => _marker.Write(0);
}
