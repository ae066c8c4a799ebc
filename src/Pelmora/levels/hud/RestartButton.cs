namespace Corvane.Levels;

/// <summary>Starts a level again that has not ended yet.</summary>
public sealed class RestartButton(UiButtonBase button) : HudButton(button)
{
    protected override void OnClick()
    {
        var game = Contexts.game;
        game.Attempt = game.Attempt with { IsRetry = true, Retries = game.Attempt.Retries + 1 };
        TrackingService.Instance.TrackLevelRetry(LevelService.CurrentLevel, LevelService.CompletedLevels, game.isLevelReused, game.Attempt);
        AdService.Instance.ShowInterstitial("level_retry", Restart);
    }

    private static void Restart()
    {
        // Blocks that were still moving may have won the level while the ad was coming up.
        if (Contexts.game.isLevelComplete) Contexts.game.Attempt = Contexts.game.Attempt with { IsRetry = false };
        else LevelService.StartCurrentLevel();
    }
}
