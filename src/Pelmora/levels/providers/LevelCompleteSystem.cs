namespace Corvane.Levels;

/// <summary>Reports and counts a win, then leaves its celebration to the provider.</summary>
public sealed class LevelCompleteSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.LevelComplete)), IInitializeSystem
{
    private readonly GameContext _game = contexts.game;

    /// <summary>True on reaching the last level, and then once in every round of the repeating levels.</summary>
    private bool AreAllLevelsCompleted =>
        LevelService.IsAtLevelCap && (!_game.isLevelReused
            || LevelService.CompletedLevels.IsInIntervalSequence(LevelService.LevelCount - 1, LevelService.RepeatingLevelCount));

    public void Initialize() => _game.ReplaceLevelCompletePopupDelay(contexts.config.level.WinAnimationDuration);

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        if (_game.IsNormalLevel) Report(TrackingService.Instance);
        if (!_game.Attempt.Skipped) _game.ReplaceLevelsCompletedPerSession(_game.levelsCompletedPerSession.Value + 1);

        LevelService.MarkLevelPlayed();
        _game.levelProvider.Value.OnLevelComplete(LevelService.CurrentLevel);
    }

    private void Report(TrackingService tracking)
    {
        tracking.TrackLevelComplete(LevelService.CurrentLevel, LevelService.CompletedLevels, _game.isLevelReused, _game.Attempt);
        if (AreAllLevelsCompleted) tracking.TrackAllLevelsCompleted(LevelService.LevelCount, _game.isLevelReused);
    }
}
