namespace Corvane.Core;

/// <summary>Tells the first run ever by the absence of a key, whose value means nothing.</summary>
public sealed class FirstSessionUserDataSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAddedOrRemoved(AppMatcher.FirstSession)), IInitializeSystem
{
    private readonly StoredSetting<int> _marker = Stored.Int("Corvane.Session.FirstSession");

    public void Initialize() => contexts.app.isFirstSession = !_marker.Exists;

    protected override void Execute(ReadOnlySpan<AppEntity> entities) => _marker.Write(0);
}
