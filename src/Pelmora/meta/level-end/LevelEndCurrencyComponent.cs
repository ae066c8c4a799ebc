namespace Corvane.Meta;

/// <summary>The coins that the level just won pays, until they have been paid.</summary>
[Game, Unique]
public sealed class LevelEndCurrencyComponent : IComponent { public int Value; }
