namespace Corvane.Levels;

/// <summary>Keeps the seed of the level order, once it has been drawn, so that every run shuffles alike.</summary>
public sealed class RandomLevelSeedUserDataSystem(Contexts contexts) : UserDataSystem<GameEntity, int>(
    Stored.Int("Game.RandomLevelSeed"), contexts.game.WhenAdded(GameMatcher.RandomLevelSeed), onlyWhenStored: true)
{
    protected override int Value { get => contexts.game.randomLevelSeed.Value; set => contexts.game.ReplaceRandomLevelSeed(value); }
}
