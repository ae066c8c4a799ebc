namespace Corvane.Core;

/// <summary>Hosts the games. It is the last step of a frame, so a switch never cuts into another system's work.</summary>
public sealed class GameSwitcherFeature : Feature
{
    public GameSwitcherFeature(Contexts contexts, IReadOnlyList<IGame> games)
    {
        Add(new InitializeGameSwitcherSystem(contexts, games));
        Add(new SwitchGameSystem(contexts));
    }
}
