namespace Corvane.Core;

public sealed class GameSwitcherFeature : Feature
{
    public GameSwitcherFeature(Contexts contexts, IReadOnlyList<IGame> games)
    {
        Add(new InitializeGameSwitcherSystem(contexts, games));
        Add(new SwitchGameSystem(contexts));
    }
}
