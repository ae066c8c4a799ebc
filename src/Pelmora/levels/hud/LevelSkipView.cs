/*
 * Marks the attempt as skipped before it sets the completion flag, so that whatever reacts to the
 * win already finds the skip.
 */
namespace Corvane.Levels;

/// <summary>Buys a win of the running level.</summary>
public sealed class LevelSkipView(UiBottomUiButton button) : BottomUiButton(button, "level_skip")
{
    protected override void Grant()
    {
        Game.Attempt = Game.Attempt with { Skipped = true };
        TrackingService.Instance.TrackLevelSkip(LevelService.CurrentLevel, LevelService.CompletedLevels, Game.isLevelReused, Game.Attempt);
        Game.isLevelComplete = true;
    }
}
