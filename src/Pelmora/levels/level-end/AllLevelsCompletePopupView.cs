namespace Corvane.Levels;

/// <summary>Congratulates on the last level, and leads on to the repeats.</summary>
public sealed class AllLevelsCompletePopupView(LevelEndParts parts) : LevelEndPopupView(parts)
{
    protected override void Continue() => AdService.Instance.ShowInterstitial("level_all_complete", StartNextLevel);
}
