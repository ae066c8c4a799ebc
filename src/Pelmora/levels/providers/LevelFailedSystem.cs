namespace Corvane.Levels;

/// <summary>Counts and reports a loss, then leaves the rest to the provider.</summary>
public sealed class LevelFailedSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.LevelFailed))
{
    private readonly GameContext _game = contexts.game;

    // A skip has been paid for, so a loss cannot take it back.
    protected override bool Filter(GameEntity entity) => entity.isLevelFailed && !_game.isLevelComplete;

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        _game.ReplaceLevelsFailedPerSession(_game.levelsFailedPerSession.Value + 1);
        _game.ReplaceTotalLevelsFailed(_game.totalLevelsFailed.Value.OneMore());
        _game.Attempt = _game.Attempt with { Fails = _game.Attempt.Fails + 1, IsRetry = false };

        var level = LevelService.CurrentLevel;
        if (_game.IsNormalLevel)
            TrackingService.Instance.TrackLevelFail(level, LevelService.CompletedLevels, _game.isLevelReused, _game.Attempt);

        _game.levelProvider.Value.OnLevelFailed(level);
    }
}
