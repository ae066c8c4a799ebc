namespace Corvane.Meta;

/// <summary>A win ends in chests on the set levels, while a skin is left to be found in them or coins alone will do.</summary>
public sealed class ChestSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.LevelComplete))
{
    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        var config = contexts.config.skin;
        contexts.game.isChestReady =
            LevelService.CompletedLevels.IsInIntervalSequence(config.ChestLevelStart - 1, config.ChestLevelInterval)
            && (config.ChestWithoutSkinsEnabled || SkinService.GetLockedSkins(SkinUnlockType.Chest).Length > 0);
    }
}
