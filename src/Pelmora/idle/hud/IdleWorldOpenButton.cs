namespace Corvane.Idle;

/// <summary>
/// The way from the puzzle to the idle world. It appears at its level, and signals while something there waits for the player.
/// </summary>
public sealed class IdleWorldOpenButton(UiButtonBase button, params UiAnimation[] animations) : Behaviour, IFrameStep
{
    private readonly Contexts _contexts = Contexts.sharedInstance;

    private readonly Group<GameEntity>[] _waiting =
    [
        GroupOf(GameMatcher.IdleStructureUpgradable, GameMatcher.IdleStructureAffordable),
        GroupOf(GameMatcher.IdleStructureUpgradable, GameMatcher.IdleStructureUnlockable),
        GroupOf(GameMatcher.IdleAreaReadyToCollect),
    ];

    private bool CanOpen => !_contexts.game.HasLevelEnded && _contexts.game.idleOpenButtonBlockers.Value.Count == 0
        && _contexts.app.GetEntityWithModalStack(ModalCategory.Popup) is not { modalStack.Value.Count: > 0 };

    public void OnFrame()
    {
        var game = _contexts.game;
        button.Object.IsActive = game.hasCompletedLevels && game.completedLevels.Value >= _contexts.config.idle.MinLevelForIdleWorld - 1;

        var isWaiting = Array.Exists(_waiting, static group => group.Count > 0);
        foreach (var animation in animations) animation.Toggle(isWaiting);
    }

    protected override void OnWake() => button.AddClickListener(_ =>
    {
        if (CanOpen) _contexts.game.CreateEntity().isIdleOpenWorld = true;
    });

    protected override void OnEnable() => OnFrame();

    private static Group<GameEntity> GroupOf(params Matcher<GameEntity>[] matchers) =>
        Contexts.sharedInstance.game.GetGroup(GameMatcher.AllOf(matchers));
}
