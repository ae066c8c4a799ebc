namespace Corvane.Core;

/// <summary>
/// Asks the host for the configured frame rate once the game is ready. Until then the splash screen covers the start, each of whose
/// steps waits for a callback that comes in the next frame; those frames draw next to nothing, and are not held back.
/// </summary>
public sealed class TargetFrameRateSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.GameReady)), IInitializeSystem
{
    public void Initialize() => Host.Current.TargetFrameRate = 0;

    protected override void Execute(ReadOnlySpan<AppEntity> entities) => Host.Current.TargetFrameRate = contexts.config.app.TargetFrameRate;
}
