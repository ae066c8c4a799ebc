namespace Corvane.Core;

/// <summary>Starts the game on a level other than the one that the player has reached.</summary>
/// <param name="Level">The level to start with, counted from 1.</param>
public sealed record GameSwitcherStartLevelParameter(int Level) : IGameSwitcherParameter;
