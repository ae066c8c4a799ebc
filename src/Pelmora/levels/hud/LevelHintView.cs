/*
 * Offers the hint only while the game holds no level hint, and checks its visibility again
 * whenever one is added or removed.
 */
namespace Corvane.Levels;

/// <summary>Buys a hint, which restarts the level and leads through its solution.</summary>
public sealed class LevelHintView(UiBottomUiButton button)
    : BottomUiButton(button, "level_hint"), IAnyLevelHintListener, IAnyLevelHintRemovedListener
{
    protected override bool IsOnOffer => base.IsOnOffer && !Game.hasLevelHint;

    public void OnAnyLevelHint(GameEntity entity, int value) => UpdateVisible();
    public void OnAnyLevelHintRemoved(GameEntity entity) => UpdateVisible();

    protected override void Listen(GameEntity listener)
    {
        base.Listen(listener);
        listener.AddAnyLevelHintListener(this);
        listener.AddAnyLevelHintRemovedListener(this);
    }

    protected override void Grant()
    {
        Game.Attempt = Game.Attempt with { Hint = true };
        // The hint is set, with the number of completed levels as its value, before the level
        // starts again, so that the restarted level begins with it in place.
        Game.ReplaceLevelHint(LevelService.CompletedLevels);
        TrackingService.Instance.TrackLevelHint(LevelService.CurrentLevel, LevelService.CompletedLevels, Game.isLevelReused);
        LevelService.StartCurrentLevel();
    }
}
