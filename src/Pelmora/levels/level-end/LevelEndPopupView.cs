namespace Corvane.Levels;

/// <summary>The pieces that every level-end popup reveals. Each carries a canvas group.</summary>
public sealed record LevelEndParts(SceneObject Emoji, UiLabel Title, UiLabel Subtitle, UiButton ContinueButton);

/// <summary>A popup at the end of a level: it reveals its pieces one after another, and only its button leads on.</summary>
public abstract class LevelEndPopupView(LevelEndParts parts) : ModalUiPopup, IModalDelegate
{
    private const float FadeDuration = 0.5f;

    private static readonly Vector2 Lowered = new(0, -50);

    private readonly Dictionary<SceneObject, Vector2> _initialPositions = [];
    private Sequence? _showTween;
    private bool _hasContinued;

    public LevelEndParts Parts => parts;

    /// <summary>Seconds into the reveal at which the button begins to appear.</summary>
    protected virtual float ContinueAppearsAt => 1.5f;

    /// <summary>Seconds into the reveal from which the button takes a tap.</summary>
    protected virtual float ContinueListensAt => ContinueAppearsAt + FadeDuration;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        (_showTween, _hasContinued) = (null, false);
    }

    public override void Show(Action<ModalEngineView>? onComplete = null)
    {
        base.Show(onComplete);
        Reveal();
    }

    public override void Resume(Action<ModalEngineView>? onComplete = null)
    {
        base.Resume(onComplete);

        // A popup that was opened under another is never shown, only resumed.
        if (_showTween is null) Reveal();
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _showTween?.Kill();
    }

    public virtual void AddListeners() => OnClick(parts.ContinueButton, ContinueOnce);

    /// <summary>Called once for each opening, however often the button is tapped while an ad is coming up.</summary>
    protected abstract void Continue();

    /// <summary>Hides the pieces, and puts their return into the sequence.</summary>
    protected virtual void FillReveal(Sequence reveal)
    {
        RevealHeading(reveal);
        RevealContinue(reveal);
    }

    protected void RevealHeading(Sequence reveal)
    {
        FadeIn(reveal, 0.3f, parts.Emoji);
        RiseIn(reveal, 0.4f, parts.Title.Object);
        RiseIn(reveal, 0.5f, parts.Subtitle.Object);
    }

    protected void RevealContinue(Sequence reveal)
    {
        RiseIn(reveal, ContinueAppearsAt, parts.ContinueButton.Object);
        parts.ContinueButton.IsInteractable = false;
        reveal.InsertCallback(ContinueListensAt, () => parts.ContinueButton.IsInteractable = true);
    }

    /// <param name="titles">The candidates, with commas between them.</param>
    protected void PickTitle(string titles)
    {
        var candidates = titles.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        parts.Title.Text = candidates.Length > 0 ? RandomService.View.Element(candidates) : "";
    }

    protected void StartNextLevel()
    {
        LevelService.StartNextLevel();
        Close();
    }

    protected override void OnWake()
    {
        foreach (var piece in (SceneObject[])[parts.Title.Object, parts.Subtitle.Object, parts.ContinueButton.Object])
            _initialPositions[piece] = piece.Rect.AnchoredPosition;
    }

    private static void FadeIn(Sequence reveal, float time, SceneObject piece)
    {
        var group = piece.Get<CanvasGroup>();
        group.Alpha = 0;
        reveal.Insert(time, group.TweenAlpha(1, FadeDuration));
    }

    private void RiseIn(Sequence reveal, float time, SceneObject piece)
    {
        FadeIn(reveal, time, piece);
        piece.Rect.AnchoredPosition = _initialPositions[piece] + Lowered;
        reveal.Insert(time, piece.Rect.TweenAnchoredPosition(_initialPositions[piece], FadeDuration));
    }

    private void Reveal()
    {
        _showTween?.Kill();
        FillReveal(_showTween = Tween.Sequence().OwnedBy(Object));
    }

    private void ContinueOnce()
    {
        if (_hasContinued) return;

        _hasContinued = true;
        Continue();
    }
}
