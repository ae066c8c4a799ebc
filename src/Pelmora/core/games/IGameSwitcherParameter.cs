namespace Corvane.Core;

/// <summary>Something that a game is told when it is switched to, and can read while it initialises.</summary>
public interface IGameSwitcherParameter;
