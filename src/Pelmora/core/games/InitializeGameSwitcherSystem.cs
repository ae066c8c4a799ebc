namespace Corvane.Core;

/// <summary>Registers the hosted games and, when there is only one, starts it as soon as the app is initialised.</summary>
public sealed class InitializeGameSwitcherSystem(Contexts contexts, IReadOnlyList<IGame> games)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.AppInitialized)), IInitializeSystem
{
    public void Initialize()
    {
        GameSwitcherService.Instance = new GameSwitcherService(contexts);
        foreach (var game in games.OrderBy(game => game.Name, StringComparer.InvariantCulture))
            contexts.app.CreateEntity().AddGame(game.Name, game);
    }

    protected override void Execute(ReadOnlySpan<AppEntity> entities)
    {
        if (games is [var onlyGame]) contexts.app.ReplaceRequestGameSwitch(onlyGame.Name);
        else contexts.app.isGameReady = true;
    }
}
