namespace Corvane.Ui;

/// <summary>Starts with nothing hiding the HUD.</summary>
public sealed class GameUiBlockersSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.game.SetGameUiBlockers([]);
}

/// <summary>Starts with nothing hiding the default parts of the HUD.</summary>
public sealed class DefaultGameUiBlockersSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.game.SetDefaultGameUiBlockers([]);
}
