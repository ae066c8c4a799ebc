/*
 * Shows the idle level and the progress bar from the game context, refreshing both on link and
 * again as the level and experience events arrive. Each event handler reads the current values
 * afresh through the two update methods and starts its own tween: a pulse of the star for
 * experience, a burst of the effect image for a level gained. The two tween fields let a new run,
 * or the destruction of the view, end the one before.
 */
namespace Corvane.Idle;

/// <summary>The idle level and the bar towards the next. Experience flies to its star.</summary>
public sealed class IdleLevelUiView(Label level, Label experience, Graphic experienceBar, SceneObject experienceTarget, Image levelUpEffect)
    : EngineView, IAnyIdleLevelListener, IAnyIdleExperienceListener
{
    /// <summary>How long flying experience takes to arrive.</summary>
    private const float FlightTime = 0.7f;

    private Tween? _scaleSequence;
    private Tween? _levelUpSequence;
    private int _currentLevel;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyIdleLevelListener(this);
        entity.AddAnyIdleExperienceListener(this);
        entity.AddTargetFlyingParticles(FlyingParticleType.Experience, () => experienceTarget.ScreenCenter);
        // Filling both displays here also sets _currentLevel, so that a later event repeating the
        // same level starts no celebration.
        UpdateExperience();
        UpdateLevel();
    }

    public override void OnDestroyed(GameEntity entity)
    {
        _scaleSequence?.Kill();
        _levelUpSequence?.Kill();
        base.OnDestroyed(entity);
    }

    public void OnAnyIdleLevel(GameEntity entity, int value)
    {
        // The comparison needs the level shown so far, so it must come before UpdateLevel
        // overwrites it.
        if (_currentLevel < value) Celebrate();
        UpdateLevel();
    }

    public void OnAnyIdleExperience(GameEntity entity, int value)
    {
        UpdateExperience();
        _scaleSequence?.Kill();
        // The delay lets the flying experience arrive before the star pulses. The kill callback
        // puts the scale back to one, so a pulse cut short leaves no enlarged star.
        _scaleSequence = Tween.Sequence().OwnedBy(Object).WithDelay(FlightTime).WithLoops(4)
            .Append(experienceTarget.TweenScale(1.1f, 0.15f)).Append(experienceTarget.TweenScale(1, 0.075f))
            .OnKill(() => experienceTarget.LocalScale = Vector3.One);
    }

    private void Celebrate()
    {
        Contexts.audio.CreateGameAudio(Contexts.config.idle.SfxLevelUp);
        // Ending the old run comes before enabling the image, because its kill callback disables
        // the image and would hide the new burst.
        _levelUpSequence?.Kill();
        levelUpEffect.IsEnabled = true;
        _levelUpSequence = Tween.Sequence().OwnedBy(Object)
            .Append(levelUpEffect.Object.TweenScale(1.5f, 0.4f).From(Vector3.One))
            .Append(levelUpEffect.TweenAlpha(0, 0.3f).From(1))
            .OnKill(() => levelUpEffect.IsEnabled = false);
    }

    private void UpdateLevel()
    {
        _currentLevel = Contexts.game.idleLevel.Value;
        // The stored level counts from 0 and the label from 1: a value of 0 reads "1".
        level.Text = $"{_currentLevel + 1}";
    }

    private void UpdateExperience()
    {
        var required = IdleService.GetRequiredExperienceForLevel(Contexts.game.idleLevel.Value);
        // Clamped to what the level needs: 130 of 100 shows as "100/100", and a negative amount as
        // 0.
        var gained = Math.Max(0, Math.Min(Contexts.game.idleExperience.Value, required));
        experienceBar.TweenFill(Maths.InverseLerp(0, required, gained), 0.2f);
        experience.Text = $"{gained}/{required}";
    }
}
