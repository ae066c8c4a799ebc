namespace Corvane.Idle;

/// <summary>Opens an island when the player is on the puzzle level that it asks for.</summary>
public sealed class IdleIslandLevelUnlockSystem(Contexts contexts)
    : IdleIslandUnlockSystem<GameEntity>(contexts, contexts.game.WhenAdded(GameMatcher.CompletedLevels))
{
    protected override IdleIslandUnlockType UnlockType => IdleIslandUnlockType.Level;

    protected override void Execute(ReadOnlySpan<GameEntity> entities, IEnumerable<GameEntity> islands)
    {
        var level = entities[0].completedLevels.Value + 1;
        foreach (var island in islands) island.isIdleIslandUnlocked = level >= island.idleIslandConfig.Value.UnlockAmountRequired;
    }
}
