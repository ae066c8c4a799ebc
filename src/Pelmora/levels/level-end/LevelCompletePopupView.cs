namespace Corvane.Levels;

/// <summary>Praises a win, and leads to the next level by way of an interstitial or, now and then, a request for a rating.</summary>
public class LevelCompletePopupView(LevelEndParts parts) : LevelEndPopupView(parts)
{
    protected override float ContinueListensAt => ContinueAppearsAt;

    private bool IsTimeForRating => !Contexts.app.isAppRated && AppRating.IsPossible && LevelService.CompletedLevels.IsInIntervalSequence(
        Contexts.config.level.RatePopupLevelStart - 1, Contexts.config.level.RatePopupLevelInterval);

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        PickTitle(contexts.app.localization.value.LevelCompleteTitle);
    }

    protected override void Continue()
    {
        if (IsTimeForRating)
        {
            Contexts.game.CreateGamePopup("AppRatingPopup", isPooled: false);
            StartNextLevel();
        }
        else
        {
            AdService.Instance.ShowInterstitial(AdService.LevelCompleteTrigger, StartNextLevel);
        }
    }
}
