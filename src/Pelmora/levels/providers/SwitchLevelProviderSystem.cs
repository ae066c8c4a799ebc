/*
 * Puts the active game's provider into the game context at startup and again whenever the active
 * game is set.
 */
namespace Corvane.Levels;

/// <summary>Installs the active game's level provider.</summary>
public sealed class SwitchLevelProviderSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.ActiveGame)), IInitializeSystem
{
    /// <summary>
    /// No request is raised here, because InitializeLevelProviderSystem initialises the provider in
    /// its own Initialize, which has to run after this one.
    /// </summary>
    public void Initialize() => UpdateLevelProvider(initializeProvider: false);

    protected override void Execute(ReadOnlySpan<AppEntity> entities) => UpdateLevelProvider(initializeProvider: true);

    private void UpdateLevelProvider(bool initializeProvider)
    {
        if (contexts.app.activeGameEntity is not { hasGame: true } active) return;

        // The cast throws if the active game does not implement ILevelBasedGame.
        contexts.game.ReplaceLevelProvider(((ILevelBasedGame)active.game.Game).LevelProvider);
        if (initializeProvider) contexts.input.CreateEntity().isInitializeLevelProvider = true;
    }
}
