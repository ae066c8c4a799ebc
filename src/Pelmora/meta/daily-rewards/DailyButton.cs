/*
 * Polls the day and goal entities on each frame and shows the badge while one of them can be
 * claimed, so neither has to announce a change. A click opens the daily screen.
 */
namespace Corvane.Meta;

/// <summary>Opens the daily screen, and wears a mark while a gift or a goal's coins are waiting there.</summary>
public sealed class DailyButton(UiButtonBase button, UiNotification mark) : Behaviour, IFrameStep
{
    private readonly GameContext _game = Contexts.sharedInstance.game;
    private readonly Group<GameEntity> _days = Contexts.sharedInstance.game.GetGroup(GameMatcher.DailyRewardId);
    private readonly Group<GameEntity> _goals = Contexts.sharedInstance.game.GetGroup(GameMatcher.DailyGoalInfo);

    public void OnFrame()
    {
        var isWaiting = false;
        foreach (var day in _days) isWaiting |= day.IsCollectable();
        foreach (var goal in _goals) isWaiting |= goal.IsClaimable();
        if (mark.Active != isWaiting) mark.Toggle(isWaiting);
    }

    protected override void OnWake() => button.AddClickListener(_ =>
    {
        // While the screen is already up as a modal, a further click adds no second one.
        if (ModalService.Instance.GetModalEntity<DailyScreenView>() is null) _game.CreateGameScreen(DailyTemplates.Screen, isPooled: false);
    });
}
