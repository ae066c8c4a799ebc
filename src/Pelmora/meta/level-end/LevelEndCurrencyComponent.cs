namespace Corvane.Meta;

/// <summary>The coins that the level just won pays.</summary>
[Game, Unique]
public sealed class LevelEndCurrencyComponent : IComponent { public int Value; }
