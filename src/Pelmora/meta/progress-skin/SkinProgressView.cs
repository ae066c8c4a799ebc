namespace Corvane.Meta;

/// <summary>The bar that wins fill towards a skin. When it is full the player takes the skin for a video, or lets it go.</summary>
public sealed class SkinProgressView : Behaviour
{
    private const int Full = 100;
    private const float FadeSeconds = 0.5f;

    private Contexts _contexts = Contexts.sharedInstance;
    private Tween? _progressTween;
    private SkinData? _currentSkin;
    private Action? _onComplete;
    private int _oldProgress;
    private int _newProgress;

    public required Graphic Fill { get; init; }
    public required Image Icon { get; init; }
    public required Graphic Frame { get; init; }
    public required SceneObject Flare { get; init; }
    public required SceneObject ImageGroup { get; init; }
    public required UiLabel ProgressText { get; init; }
    public required UiLabel ButtonLabel { get; init; }

    /// <summary>Holds the two buttons.</summary>
    public required CanvasGroup ShowOnComplete { get; init; }

    public required CanvasGroup ProgressTextCanvasGroup { get; init; }
    public required UiButton GetSkinButton { get; init; }
    public required UiButton LoseSkinButton { get; init; }

    private GameContext Game => _contexts.game;
    private ISkinConfig Config => _contexts.config.skin;
    private Localization Texts => _contexts.app.localization.value;
    private bool AreButtonsInteractable { set => GetSkinButton.IsInteractable = LoseSkinButton.IsInteractable = value; }

    /// <summary>Adds this level's progress at once, so that it is kept however little of the animation is seen.</summary>
    public void Setup(Contexts contexts)
    {
        _contexts = contexts;
        _progressTween?.Kill();
        ShowOnComplete.Inactive().Alpha = 0;

        _currentSkin = GetSkinData();
        Object.IsActive = _currentSkin is not null;
        if (_currentSkin is not { } skin) return;

        (Icon.Sprite, Icon.Material) = (skin.ProgressIconOverride ?? skin.Icon, Config.SkinProgressLockedIcon);
        Icon.Object.LocalScale = ImageGroup.LocalScale = ProgressText.Object.LocalScale = Vector3.One;
        Bind(GetSkinButton, () => GetSkin(skin));
        Bind(LoseSkinButton, () => LoseSkin(skin));

        _oldProgress = Game.hasSkinProgress ? Math.Clamp(Game.skinProgress.Value, 0, Full) : 0;
        _newProgress = (int)Math.Clamp((long)_oldProgress + RandomService.Game.Int(Config.MinProgress, Config.MaxProgress), 0, Full);
        Game.ReplaceSkinProgress(_newProgress);

        // A full bar offers the skin, which the player may put on before the popup closes: its holes are made while the bar fills,
        // over the levels before.
        (skin as BlockSkinData)?.MakeHolesAhead();
    }

    /// <summary>Calls back when the bar has stopped short of full or the player has decided; at once with no skin on offer.</summary>
    public void Show(float delay, Action onComplete)
    {
        _onComplete = onComplete;
        if (_currentSkin is not { } skin)
        {
            onComplete();
            return;
        }

        Frame.Object.IsActive = Icon.Object.IsActive = Fill.Object.IsActive = true;
        Flare.IsActive = false;
        _progressTween?.Kill();
        ShowProgress(_oldProgress);
        _progressTween = Tween.Value(_oldProgress, _newProgress, 1.5f, ShowProgress)
            .WithDelay(delay).OwnedBy(Object).OnComplete(() => CheckUnlock(skin));
    }

    /// <summary>Stops the bar of a popup that closes early, before it can announce a skin.</summary>
    public void Stop() => _progressTween?.Kill();

    private static void Bind(UiButton button, Action action)
    {
        button.RemoveAllClickListeners();
        button.AddClickListener(_ => action());
    }

    /// <summary>The skin that is being earned; else a new one, one that was let go, or last of all the previous one.</summary>
    private SkinData? GetSkinData()
    {
        if (Game.hasSkinProgressCurrentSkin && Locked(Game.skinProgressCurrentSkin.Value) is { } current) return current;

        var previous = Game.hasSkinProgressPreviousSkin ? Locked(Game.skinProgressPreviousSkin.Value) : null;
        var others = SkinService.GetLockedSkins(SkinUnlockType.Progress, skin => skin.skinData.Value != previous);
        var next = others.FirstOrDefault(skin => !Game.EntityOf(skin).isSkinUnlockable)
            ?? (others.Length > 0 ? RandomService.Game.Element(others) : previous);

        if (next is not null) Game.ReplaceSkinProgressCurrentSkin(next.Id);
        return next;
    }

    private SkinData? Locked(string id) => Game.GetEntityWithSkinId(id) is { isSkinUnlocked: false } skin ? skin.skinData.Value : null;

    private void ShowProgress(float percent)
    {
        ProgressText.Text = Texts.SkinProgressProgressLabel(((int)MathF.Round(percent)).AsText());
        Fill.FillAmount = percent / Full;
    }

    private void CheckUnlock(SkinData skin)
    {
        if (_newProgress < Full)
        {
            _onComplete?.Invoke();
            return;
        }

        _contexts.audio.CreateGameAudio(Config.SkinFull);
        (Icon.Sprite, Icon.Material) = (skin.Icon, Config.SkinProgressUnlockedIcon);
        Swell(ImageGroup);

        AreButtonsInteractable = true;
        ShowOnComplete.Object.IsActive = true;
        ShowOnComplete.TweenAlpha(1, FadeSeconds);
        ButtonLabel.Text = Texts.SkinProgressGetSkinButton(Texts[skin.LocalizedName]);

        Game.ReplaceSkinProgressPreviousSkin(skin.Id);
        if (Game.hasSkinProgressCurrentSkin) Game.RemoveSkinProgressCurrentSkin();
    }

    private void GetSkin(SkinData skin)
    {
        AreButtonsInteractable = false;

        // The bar is spent from here on. Should the player leave before a video has ended, the skin waits in its cell.
        Game.EntityOf(skin).isSkinUnlockable = true;
        AdService.Instance.ShowRewardedVideo("get_extra_skin", OnVideoEnded, () => OnVideoEnded(wasWatched: false));
        ResetProgress();

        void OnVideoEnded(bool wasWatched)
        {
            if (wasWatched) GetSkinConfirmed(skin);
            else AreButtonsInteractable = true;
        }
    }

    private void GetSkinConfirmed(SkinData skin)
    {
        var entity = Game.EntityOf(skin);
        (entity.isSkinUnlocked, entity.isSkinUnlockable) = (true, false);
        Game.SelectSkin(skin);

        HideButtons();
        Swell(ProgressText.Object);
        Swell(Icon.Object);
        Flare.IsActive = true;
        ProgressText.Text = Texts.SkinProgressUnlockedLabel;
    }

    private void LoseSkin(SkinData skin)
    {
        AreButtonsInteractable = false;
        Tween.Sequence()
            .Append(ProgressTextCanvasGroup.TweenAlpha(0, FadeSeconds))
            .AppendCallback(() => ProgressText.Text = Texts.SkinProgressLostLabel)
            .Append(ProgressTextCanvasGroup.TweenAlpha(1, FadeSeconds))
            .OwnedBy(Object);
        HideButtons();

        Game.EntityOf(skin).isSkinUnlockable = true;
        ResetProgress();
    }

    private void ResetProgress()
    {
        Game.ReplaceSkinProgressCurrentSkin("");
        Game.ReplaceSkinProgress(0);
    }

    private void HideButtons() => ShowOnComplete.TweenAlpha(0, FadeSeconds).OnComplete(() =>
    {
        ShowOnComplete.Inactive();
        _onComplete?.Invoke();
    });

    private static void Swell(SceneObject part) => part.TweenScale(1.1f, 1).WithEase(Ease.OutElastic);
}
