namespace Corvane.Levels;

/// <summary>The level editor is open.</summary>
[Game, Unique]
public sealed class EditingLevelComponent : IComponent;

/// <summary>Asks for the edited level to be written to its file.</summary>
[Game, Unique]
public sealed class SaveLevelComponent : IComponent;
