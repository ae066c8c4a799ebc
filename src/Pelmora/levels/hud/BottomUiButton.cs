namespace Corvane.Levels;

/// <summary>A button of the bottom bar, whose help is paid for by watching a video.</summary>
/// <param name="button">What the player taps.</param>
/// <param name="trigger">The name of the video's placement.</param>
public abstract class BottomUiButton(UiBottomUiButton button, string trigger) : Behaviour, IAnyCurrentLevelListener, IAnyLevelFailedListener
{
    private Contexts? _contexts;
    private GameEntity? _gameListener;

    protected GameContext Game => _contexts?.game ?? throw new InvalidOperationException($"The {GetType().Name} is in no bottom bar.");
    protected virtual bool IsOnOffer => !Game.isLevelFailed;

    public virtual void Setup(Contexts contexts) => _contexts = contexts;

    public void OnAnyCurrentLevel(GameEntity entity, int value) => UpdateVisible();
    public void OnAnyLevelFailed(GameEntity entity) => UpdateVisible();

    /// <summary>The video has been watched through.</summary>
    protected abstract void Grant();

    protected virtual void Listen(GameEntity listener)
    {
        listener.AddAnyCurrentLevelListener(this);
        listener.AddAnyLevelFailedListener(this);
    }

    protected void UpdateVisible() => SetEnabled(IsOnOffer);

    protected override void OnStart()
    {
        Listen(_gameListener = Game.CreateListenerEntity(this));
        UpdateVisible();
    }

    protected override void OnEnable() => button.AddClickListener(OnClick);
    protected override void OnDisable() => button.RemoveAllClickListeners();
    protected override void OnDestroy() => _gameListener?.DestroyListenerEntity(this);

    private void SetEnabled(bool isEnabled) => button.UiElement.IsEnabled = button.IsInteractable = isEnabled;

    private void OnClick(UiBottomUiButton clicked)
    {
        // The bar is still there while it fades.
        if (!Game.IsLevelInPlay) return;

        SetEnabled(false);
        AdService.Instance.ShowRewardedVideo(trigger, OnVideoClosed, UpdateVisible);
    }

    private void OnVideoClosed(bool rewarded)
    {
        // Blocks that were still moving may have won the level while the video was coming up.
        if (rewarded && !Game.isLevelComplete) Grant();
        else UpdateVisible();
    }
}
