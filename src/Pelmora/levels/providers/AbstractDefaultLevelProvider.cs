/*
 * Supplies the shared course of a level's end, while subclasses decide how a level is prepared and
 * built. A win schedules confetti and a popup separately, and a loss schedules only a popup. Both
 * popups go through EndLevelAfter and share one tween, so at most one ending is pending. Starting
 * or cleaning up a level kills what is still scheduled.
 */
namespace Corvane.Levels;

/// <summary>Ends a level with effects and, a moment later, a popup. Neither comes once the level has been left.</summary>
public abstract class AbstractDefaultLevelProvider(Contexts contexts) : ILevelProvider
{
    private const float ConfettiVolume = 0.3f;

    /// <summary>
    /// Added to the camera's position without being rotated by it, so the offset follows the
    /// world's axes whichever way the camera looks.
    /// </summary>
    private static readonly Vector3 ParticlesFromCamera = 7 * Vector3.Down + 2 * Vector3.Forward;

    private Tween? _levelEndTween;
    private Tween? _delayedParticles;

    protected Contexts Contexts => contexts;
    protected ILevelConfig Config => contexts.config.level;
    protected string CompletePopup => $"{contexts.app.ActiveGameName} LevelCompletePopup";

    public abstract void Initialize();
    public abstract bool CreateLevel(int level);

    public virtual void CleanUp()
    {
        // The flags go as well as the tweens, since a win or loss left standing would carry over
        // into the next level.
        contexts.game.ClearLevelFlags();
        KillPendingCalls();
    }

    public virtual void OnLevelStart(int level)
    {
        // Without this, a popup scheduled by the previous level could open over the new one.
        KillPendingCalls();
        contexts.game.ReplaceLevelStartTimestamp(TimeService.Instance.UtcNow);
    }

    public virtual void OnLevelComplete(int level)
    {
        // Confetti and popup run on separate delays, so an override of one leaves the other's
        // timing alone.
        PlayLevelCompleteParticles();
        OpenDefaultCompletePopup(CompletePopup);
    }

    public virtual void OnLevelFailed(int level) => OpenDefaultFailPopup($"{contexts.app.ActiveGameName} LevelFailPopup");

    protected virtual void PlayLevelCompleteParticles()
    {
        _delayedParticles?.Kill();
        _delayedParticles = Tween.Delay(Config.WinParticlesDelay, ThrowConfetti, scaled: true);
    }

    /// <summary>
    /// The delay is read from the component when the win happens, so a value replaced before then
    /// takes effect; the component must exist by that time.
    /// </summary>
    protected virtual void OpenDefaultCompletePopup(string popup) =>
        EndLevelAfter(contexts.game.levelCompletePopupDelay.Value, () => ShowCompletePopup(popup));

    protected virtual void OpenDefaultFailPopup(string popup) => EndLevelAfter(Config.FailAnimationDuration, () => ShowFailPopup(popup));

    /// <summary>Takes the place of an ending that is still pending.</summary>
    protected void EndLevelAfter(float seconds, Action showPopup)
    {
        // A skip that follows a loss thus replaces the fail popup with the complete popup instead
        // of showing both.
        _levelEndTween?.Kill();
        _levelEndTween = Tween.Delay(seconds, showPopup, scaled: true);
    }

    protected void ShowCompletePopup(string popup)
    {
        contexts.app.CreateEntity().AddTapticNotificationFeedback(NotificationFeedback.Success);
        contexts.audio.CreateGameAudio(Config.LevelCompleteSfx);
        contexts.game.CreateGamePopup(popup, isPooled: true);
    }

    private void ShowFailPopup(string popup)
    {
        contexts.Impact(ImpactFeedback.Medium);
        contexts.audio.CreateGameAudio(Config.LevelFailedSfx);
        contexts.game.CreateGamePopup(popup, isPooled: true);
    }

    private void ThrowConfetti()
    {
        var camera = contexts.game.camera.Value.Object;
        var rig = camera.FindInAncestors<CameraView>();
        contexts.game.CreateEffect("LevelCompleteParticles", camera.Position + ParticlesFromCamera, camera.Rotation, rig);
        contexts.Impact(ImpactFeedback.Medium);
        contexts.audio.CreateGameAudio(Config.LevelCompleteConfettiSfx).AddVolume(ConfettiVolume);
    }

    private void KillPendingCalls()
    {
        _delayedParticles?.Kill();
        _levelEndTween?.Kill();
    }
}
