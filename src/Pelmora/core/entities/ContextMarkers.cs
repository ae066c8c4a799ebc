[assembly: EntityApi("Corvane.Core", "App", "Audio", "Config", "Game", "GameState", "Input")]

namespace Corvane.Core;

/// <summary>Marks a component of the App context: what outlives any one game.</summary>
public sealed class AppAttribute() : ContextAttribute("App");

/// <summary>Marks a component of the Audio context: sound requests, sources and beats.</summary>
public sealed class AudioAttribute() : ContextAttribute("Audio");

/// <summary>Marks a component of the Config context: the configurations.</summary>
public sealed class ConfigAttribute() : ContextAttribute("Config");

/// <summary>Marks a component of the Game context: everything that a game shows and plays with.</summary>
public sealed class GameAttribute() : ContextAttribute("Game");

/// <summary>Marks a component of the GameState context: rounds, scores and the pause.</summary>
public sealed class GameStateAttribute() : ContextAttribute("GameState");

/// <summary>Marks a component of the Input context: one-frame requests.</summary>
public sealed class InputAttribute() : ContextAttribute("Input");
