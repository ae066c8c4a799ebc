/*
 * Runs the HUD button that opens the skin selector. One listener entity, held from OnWake to
 * OnDestroy, reports level changes, which decide whether the button is shown, and theme marks,
 * which decide whether its badge is animated. Both update methods read the state afresh, so the
 * events' values are ignored.
 */
namespace Corvane.Meta;

/// <summary>Opens the selector, from the configured level on. It calls for attention while there is a skin to see or to buy.</summary>
public sealed class SkinButton(UiImageButton button, IReadOnlyList<UiAnimation> animations) : HudButton(button), IAnyCurrentLevelListener,
    IAnyCanPurchaseThemeListener, IAnyCanPurchaseThemeRemovedListener, IAnyUnseenThemesListener, IAnyUnseenThemesRemovedListener
{
    /// <summary>
    /// An entity with both marks counts once and leaves the group only when both are gone, so a
    /// removal event rechecks the count instead of switching the badge off.
    /// </summary>
    private readonly Group<GameEntity> _marks =
        Contexts.game.GetGroup(GameMatcher.AnyOf(GameMatcher.UnseenThemes, GameMatcher.CanPurchaseTheme));

    private GameEntity? _gameListener;

    public void OnAnyCurrentLevel(GameEntity entity, int value) => UpdateVisible();
    public void OnAnyCanPurchaseTheme(GameEntity entity, string value) => UpdateNotificationVisible();
    public void OnAnyCanPurchaseThemeRemoved(GameEntity entity) => UpdateNotificationVisible();
    public void OnAnyUnseenThemes(GameEntity entity, string value) => UpdateNotificationVisible();
    public void OnAnyUnseenThemesRemoved(GameEntity entity) => UpdateNotificationVisible();

    protected override void OnWake()
    {
        _gameListener = Contexts.game.CreateListenerEntity(this);
        _gameListener.AddAnyCanPurchaseThemeListener(this);
        _gameListener.AddAnyCanPurchaseThemeRemovedListener(this);
        _gameListener.AddAnyUnseenThemesListener(this);
        _gameListener.AddAnyUnseenThemesRemovedListener(this);
        _gameListener.AddAnyCurrentLevelListener(this);
        UpdateVisible();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateNotificationVisible();
    }

    protected override void OnDestroy() => _gameListener?.DestroyListenerEntity(this);

    protected override void OnClick()
    {
        TrackingService.Instance.TrackSkinSelectorButton();
        Contexts.game.CreateGamePopup(SkinScreenTemplate.Name, isPooled: true);
    }

    /// <summary>
    /// With SkinUnlockLevel at 5 the button shows from CurrentLevel 4 on. Without a current level
    /// it stays hidden.
    /// </summary>
    private void UpdateVisible() =>
        Object.IsActive = Contexts.game.hasCurrentLevel && LevelService.CurrentLevel >= Contexts.config.skin.SkinUnlockLevel - 1;

    private void UpdateNotificationVisible() => animations.Toggle(_marks.Count > 0);
}
