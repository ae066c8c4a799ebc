/*
 * Fades a bar of buttons in and out as level events arrive. Link registers the view for these
 * events and sets the hidden starting state. Each event ends in UpdateVisible, which stops the
 * running fade and starts the one that fits IsVisible.
 */
namespace Corvane.Levels;

/// <summary>The bar with hint and skip. It lets the player try a level unaided first, and comes with the second attempt.</summary>
public sealed class BottomUiView(CanvasGroup canvasGroup, params BottomUiButton[] bottomUiButtons) : DefaultGameUiView,
    IAnyCurrentLevelListener, IAnyLevelCompleteListener, IAnyLevelCompleteRemovedListener,
    IAnyLevelFailedListener, IAnyLevelFailedRemovedListener
{
    private const float FadeDuration = 0.5f;
    /// <summary>
    /// No count of completed levels equals -1, so the first start after Link does not pass for a
    /// second attempt.
    /// </summary>
    private const int NoLevel = -1;

    private int _lastLevel = NoLevel;
    private bool _active;
    private Tween? _fade;

    protected override bool IsVisible =>
        base.IsVisible && _active && Contexts.game is { HasLevelEnded: false, hasCompletedLevels: true }
        && LevelService.CompletedLevels >= Contexts.config.level.MinLevelForBottomUi;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyCurrentLevelListener(this);
        entity.AddAnyLevelCompleteListener(this);
        entity.AddAnyLevelCompleteRemovedListener(this);
        entity.AddAnyLevelFailedListener(this);
        entity.AddAnyLevelFailedRemovedListener(this);

        Object.SetAsFirstSibling();
        _lastLevel = NoLevel;
        canvasGroup.Alpha = 0;
        SetButtonsActive(false);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        _fade?.Kill();
        base.OnDestroyed(entity);
    }

    public void OnAnyCurrentLevel(GameEntity entity, int value)
    {
        // An unchanged count means that the same level has started again: after starts at 4 and 4
        // the bar is active, and a start at 5 turns it off unless a hint is held. The old count
        // must be compared before the next line overwrites it.
        _active = _lastLevel == LevelService.CompletedLevels || Contexts.game.hasLevelHint;
        _lastLevel = LevelService.CompletedLevels;
        UpdateVisible();
    }

    public void OnAnyLevelComplete(GameEntity entity) => UpdateVisible();
    public void OnAnyLevelCompleteRemoved(GameEntity entity) => UpdateVisible();
    public void OnAnyLevelFailed(GameEntity entity) => UpdateVisible();
    public void OnAnyLevelFailedRemoved(GameEntity entity) => UpdateVisible();

    protected override void OnWake()
    {
        foreach (var button in bottomUiButtons) button.Setup(Contexts.sharedInstance);
    }

    protected override void UpdateVisible()
    {
        // Stopped before Show, so that the end of an earlier Hide cannot switch off the buttons
        // that Show has just switched on.
        _fade?.Kill();
        if (IsVisible) Show();
        else Hide();
    }

    private void Show()
    {
        SetButtonsActive(true);
        _fade = canvasGroup.TweenAlpha(1, FadeDuration);
    }

    /// <summary>
    /// The buttons stay active until the fade ends, since they would otherwise vanish at once.
    /// </summary>
    private void Hide() => _fade = canvasGroup.TweenAlpha(0, FadeDuration).OnComplete(() => SetButtonsActive(false));

    private void SetButtonsActive(bool isActive)
    {
        foreach (var button in bottomUiButtons) button.Object.IsActive = isActive;
    }
}
