/*
 * Runs three displays side by side: UpdateVisible fades the whole badge, the CountDown routine
 * fills the ring and writes the time left, and the animations follow the ready flag. Link
 * subscribes to the changes and then brings the displays to the present state itself. A tap on a
 * ready area marks its entity for collection; any other tap opens the bubble for a moment.
 * RestartCountdown replaces the running routine, both when the times change and when a redraw
 * cannot wait for the next tick.
 */
using System.Globalization;

namespace Corvane.Idle;

/// <summary>
/// The badge over an area: its payout, in a ring that fills as the cooldown runs. A tap collects, or says how long is left.
/// </summary>
public sealed class IdleAreaWorldUiView : VisitView, IHandlesClick,
    IIdleLastCollectedListener, IIdleAreaReadyToCollectListener, IIdleAreaReadyToCollectRemovedListener, IIdleAreaCurrencyGainListener,
    IAnyIdleAreaSelectedListener, IAnyIdleAreaSelectedRemovedListener,
    IAnyIdleCameraTargetPositionListener, IAnyIdleCameraTargetPositionRemovedListener
{
    private const float FadeDuration = 0.2f;

    private Tween? _fade;
    private Tween? _showRemainingTimeTween;
    private Tween? _bounceTween;

    public required CanvasGroup CanvasGroup { get; init; }
    public required Graphic Progress { get; init; }
    public required UiLabel CurrencyAmount { get; init; }
    public required CanvasGroup Bubble { get; init; }
    public required UiLabel RemainingTime { get; init; }
    public required SceneObject Visuals { get; init; }
    public required IReadOnlyList<UiAnimation> Animations { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddIdleLastCollectedListener(this);
        entity.AddIdleAreaReadyToCollectListener(this);
        entity.AddIdleAreaReadyToCollectRemovedListener(this);
        entity.AddIdleAreaCurrencyGainListener(this);
        entity.AddAnyIdleAreaSelectedListener(this);
        entity.AddAnyIdleAreaSelectedRemovedListener(this);
        entity.AddAnyIdleCameraTargetPositionListener(this);
        entity.AddAnyIdleCameraTargetPositionRemovedListener(this);

        // Starts from nothing, so that the fade begun by OnIdleAreaCurrencyGain below brings the
        // badge in.
        CanvasGroup.Alpha = 0;
        HideBubble();
        RestartCountdown();
        OnIdleAreaCurrencyGain(entity, entity.hasIdleAreaCurrencyGain ? entity.idleAreaCurrencyGain.Value : 0);
        Animations.Toggle(entity.isIdleAreaReadyToCollect);
    }

    public void OnIdleLastCollected(GameEntity entity, DateTime value) => RestartCountdown();
    public void OnIdleAreaReadyToCollectRemoved(GameEntity entity) => Animations.Toggle(false);
    public void OnAnyIdleAreaSelected(GameEntity entity, int islandIndex, int areaIndex) => UpdateVisible();
    public void OnAnyIdleAreaSelectedRemoved(GameEntity entity) => UpdateVisible();
    public void OnAnyIdleCameraTargetPosition(GameEntity entity, Vector3 value, float zoom, bool overwriteFreeTransform) => UpdateVisible();
    public void OnAnyIdleCameraTargetPositionRemoved(GameEntity entity) => UpdateVisible();

    public void OnIdleAreaReadyToCollect(GameEntity entity)
    {
        HideBubble();
        Animations.Toggle(true);
        // Redraws the ring at once instead of at the next tick of the running countdown.
        RestartCountdown();
    }

    public void OnIdleAreaCurrencyGain(GameEntity entity, int value)
    {
        CurrencyAmount.Text = $"+{value}";
        // Whether the area pays is part of the visibility test, and a new payout may alter it.
        UpdateVisible();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (LinkedEntity.isIdleAreaReadyToCollect) Collect();
        else ShowRemainingTime();
    }

    // The countdown stops while the island is hidden.
    protected override void OnEnable()
    {
        // Before linking there is no area to count for; Link then starts the countdown itself.
        if (IsLinked) RestartCountdown();
    }

    protected override void RemoveListeners()
    {
        // Mirrors Link: a listener added there has to be taken off here.
        LinkedEntity.RemoveIdleLastCollectedListener(this);
        LinkedEntity.RemoveIdleAreaReadyToCollectListener(this);
        LinkedEntity.RemoveIdleAreaReadyToCollectRemovedListener(this);
        LinkedEntity.RemoveIdleAreaCurrencyGainListener(this);
        LinkedEntity.RemoveAnyIdleAreaSelectedListener(this);
        LinkedEntity.RemoveAnyIdleAreaSelectedRemovedListener(this);
        LinkedEntity.RemoveAnyIdleCameraTargetPositionListener(this);
        LinkedEntity.RemoveAnyIdleCameraTargetPositionRemovedListener(this);
    }

    private void UpdateVisible()
    {
        var isVisible = Contexts.game is { hasIdleCameraTargetPosition: false, hasIdleAreaSelected: false } && LinkedEntity.Pays();
        // Taps follow the new state at once, without waiting for the fade.
        CanvasGroup.BlocksPointer = isVisible;
        _fade?.Kill();
        _fade = CanvasGroup.TweenAlpha(isVisible ? 1 : 0, FadeDuration);
    }

    private void Collect()
    {
        LinkedEntity.doIdleAreaCollect = true;
        LinkedEntity.ReplaceCurrencySourceWorld(Object.Position);

        _bounceTween?.Kill();
        // Dips, overshoots and settles in 0.3 seconds. Killing it resets the scale, so a second
        // tap during a bounce starts from full size.
        _bounceTween = Tween.Sequence().OwnedBy(Object)
            .Append(Visuals.TweenScale(0.9f, 0.15f)).Append(Visuals.TweenScale(1.05f, 0.1f)).Append(Visuals.TweenScale(1, 0.05f))
            .OnKill(() => Visuals.LocalScale = Vector3.One);
    }

    private void ShowRemainingTime()
    {
        _showRemainingTimeTween?.Kill();
        _showRemainingTimeTween = Tween.Sequence().OwnedBy(Object)
            .Append(Bubble.Object.TweenScale(1, FadeDuration)).Join(Bubble.TweenAlpha(1, FadeDuration))
            .AppendInterval(1)
            .Append(Bubble.Object.TweenScale(0, FadeDuration)).Join(Bubble.TweenAlpha(0, FadeDuration));
        // The time is written only while the tween is active, so the restart has to follow it;
        // otherwise the bubble could show an old text for up to a second.
        RestartCountdown();
    }

    private void HideBubble()
    {
        _showRemainingTimeTween?.Kill();
        // A killed tween stops midway, so the closed state is set by hand.
        Bubble.Alpha = 0;
        Bubble.Object.LocalScale = Vector3.Zero;
    }

    private void RestartCountdown()
    {
        // Keeps to one countdown at a time. Without both times none starts, and the ring stays as
        // it was.
        StopRoutines();
        if (LinkedEntity is { hasIdleLastCollected: true, hasIdleCollectTime: true } area)
            StartRoutine(CountDown(area.idleLastCollected.Value, area.idleCollectTime.Value));
    }

    private IEnumerable<Wait> CountDown(DateTime start, DateTime end)
    {
        var length = end - start;
        while (true)
        {
            // Held at zero once the end has passed. Of 4 hours with 1 gone, 3 remain and the ring
            // is 1 - 0.75 = 0.25 full.
            var remaining = TimeSpan.FromTicks(Math.Max(0, (length - TimeService.Instance.Since(start)).Ticks));
            Progress.FillAmount = 1 - Maths.InverseLerp(0, (float)length.TotalSeconds, (float)remaining.TotalSeconds);
            if (_showRemainingTimeTween is { IsActive: true })
                RemainingTime.Text = remaining.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
            // Checked after drawing, so the last pass leaves the ring full.
            if (remaining == TimeSpan.Zero) yield break;

            yield return Wait.Seconds(1);
        }
    }
}
