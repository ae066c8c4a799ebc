/*
 * Checks each frame whether the player has come far enough for the idle world's button to show,
 * and whether anything there is waiting. A click creates an entity flagged isIdleOpenWorld, unless
 * a blocker or an open popup forbids it.
 */
namespace Corvane.Idle;

/// <summary>
/// The way from the puzzle to the idle world. It appears at its level, and signals while something there waits for the player.
/// </summary>
public sealed class IdleWorldOpenButton(UiButtonBase button, params UiAnimation[] animations) : HudButton(button), IFrameStep
{
    private readonly Group<GameEntity>[] _waiting =
    [
        GroupOf(GameMatcher.IdleStructureUpgradable, GameMatcher.IdleStructureAffordable),
        GroupOf(GameMatcher.IdleStructureUpgradable, GameMatcher.IdleStructureUnlockable),
        GroupOf(GameMatcher.IdleAreaReadyToCollect),
    ];

    /// <summary>
    /// A missing popup stack entity counts as no popup open, since the pattern only matches a stack
    /// holding something.
    /// </summary>
    private static bool CanOpen => Contexts.game.idleOpenButtonBlockers.Value.Count == 0
        && Contexts.app.GetEntityWithModalStack(ModalCategory.Popup) is not { modalStack.Value.Count: > 0 };

    public void OnFrame()
    {
        var game = Contexts.game;
        // With a minimum level of 10, the button shows from 9 completed levels on.
        Button.Object.IsActive = game.hasCompletedLevels && game.completedLevels.Value >= Contexts.config.idle.MinLevelForIdleWorld - 1;

        // One entity in one group is enough; within a group, the same entity must carry both
        // flags.
        var isWaiting = Array.Exists(_waiting, static group => group.Count > 0);
        foreach (var animation in animations) animation.Toggle(isWaiting);
    }

    protected override void OnClick()
    {
        if (CanOpen) Contexts.game.CreateEntity().isIdleOpenWorld = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnFrame();
    }

    private static Group<GameEntity> GroupOf(params Matcher<GameEntity>[] matchers) =>
        Contexts.sharedInstance.game.GetGroup(GameMatcher.AllOf(matchers));
}
