namespace Corvane.Meta;

/// <summary>
/// Fixes what a level pays at the moment it is won: in the cleanup step, so that the coins are stored in the frame that stores the win,
/// whichever system won it. The draw is seeded, so that winning it again cannot raise the pay.
/// </summary>
public sealed class LevelCompleteCurrencySystem(Contexts contexts)
    : CleanupReactiveSystem<GameEntity>(contexts.game.WhenAddedOrRemoved(GameMatcher.LevelComplete))
{
    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        var game = contexts.game;
        if (!game.isLevelComplete)
        {
            if (game.hasLevelEndCurrency) game.RemoveLevelEndCurrency();
        }
        else if (contexts.config.hasCurrencyConfig)
        {
            var (config, random) = (contexts.config.currency, new RandomService(LevelService.CompletedLevels));
            game.ReplaceLevelEndCurrency(random.Int(config.CurrencyFromLevelCompleteMin, config.CurrencyFromLevelCompleteMax + 1));
        }
    }
}
