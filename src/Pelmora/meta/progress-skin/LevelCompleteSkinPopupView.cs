namespace Corvane.Meta;

/// <summary>The popup of a win that first fills the bar of a progress skin. The coins and the way on appear when the bar is done.</summary>
public sealed class LevelCompleteSkinPopupView(LevelEndParts parts) : LevelRewardPopupView(parts)
{
    private float _initialCoinsWidth;
    private float _initialSpacing;
    private Sequence? _afterSkinTween;

    public required SkinProgressView SkinProgress { get; init; }

    /// <summary>Holds the coins and the bar.</summary>
    public required RowLayout Row { get; init; }

    protected override float ContinueAppearsAt => 0.6f;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        SkinProgress.Setup(contexts);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        SkinProgress.Stop();
        _afterSkinTween?.Kill();
    }

    protected override void OnWake()
    {
        base.OnWake();
        (_initialCoinsWidth, _initialSpacing) = (CurrencyReward.Rect.PreferredWidth ?? 0, Row.Spacing);
    }

    protected override void FillReveal(Sequence reveal)
    {
        _afterSkinTween?.Kill();
        _afterSkinTween = PrepareAfterSkinAnimation();
        RevealHeading(reveal);

        var bar = SkinProgress.Object.Get<CanvasGroup>();
        bar.Alpha = 0;
        reveal.Insert(0.5f, bar.TweenAlpha(1, 0.25f))
            .InsertCallback(0.5f, () => SkinProgress.Show(0.2f, _afterSkinTween.Resume))
            .Insert(0.6f, bar.Object.PunchScale(new Vector3(0.01f, 0.01f, 0), 0.5f, vibrato: 7, elasticity: 1));
    }

    /// <summary>Hides the coins and the button, and returns the paused sequence that brings them in.</summary>
    private Sequence PrepareAfterSkinAnimation()
    {
        var sequence = Tween.Sequence().OwnedBy(Object).Append(Tween.Value(0, 1, 0.5f, MakeRoomForCoins));
        MakeRoomForCoins(0);
        CurrencyReward.Reveal(sequence, time: 0);
        RevealContinue(sequence);
        sequence.Pause();
        return sequence;
    }

    private void MakeRoomForCoins(float share) =>
        (CurrencyReward.Rect.PreferredWidth, Row.Spacing) = (share * _initialCoinsWidth, share * _initialSpacing);
}
