namespace Corvane.Core;

/// <summary>Something that a game is told when it is switched to, and can read while it initialises.</summary>
public interface IGameSwitcherParameter;

/// <param name="Level">The level to start with, counted from 1.</param>
public sealed record GameSwitcherStartLevelParameter(int Level) : IGameSwitcherParameter;
