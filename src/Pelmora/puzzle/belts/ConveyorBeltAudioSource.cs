/*
 * Fades one looping clip in while blocks ride belts, and out when the last gets off or the level
 * ends or changes. OnWake registers the listeners and starts the clip silently; from then on
 * events only pass a target to Fade, which moves the volume. Muting is a separate switch, so a
 * fade runs on unheard.
 */
namespace Pelmora;

/// <summary>The hum of the belts. It loops all the time, and is faded in while any block rides.</summary>
public sealed class ConveyorBeltAudioSource(AudioSource audioSource, float volume) : Behaviour,
    IAnyItemOnConveyorBeltListener, IAnyItemOnConveyorBeltRemovedListener, IAnyMutedListener, IAnyMutedRemovedListener,
    IAnyLevelCompleteListener, IAnyLevelFailedListener, IAnyCurrentLevelListener
{
    private const float FadeIn = 0.25f;
    private const float FadeOut = 0.5f;

    private readonly Group<GameEntity> _onBeltGroup = Contexts.sharedInstance.game.GetGroup(GameMatcher.ItemOnConveyorBelt);
    private bool _playing;
    private Tween? _fadeTween;

    public void PlaySound() => Fade(playing: true, FadeIn);
    public void StopSound(float fadeDuration) => Fade(playing: false, fadeDuration);

    public void OnAnyItemOnConveyorBelt(GameEntity entity) => PlaySound();

    public void OnAnyItemOnConveyorBeltRemoved(GameEntity entity)
    {
        // Other blocks may still be riding, so the hum ends only once the group is empty.
        if (_onBeltGroup.Count == 0) StopSound(FadeOut);
    }

    /// <summary>
    /// Silences the hum even with blocks still on belts; the next one to get on starts it again.
    /// </summary>
    public void OnAnyLevelComplete(GameEntity entity) => StopSound(FadeOut);
    public void OnAnyLevelFailed(GameEntity entity) => StopSound(FadeOut);
    public void OnAnyCurrentLevel(GameEntity entity, int value) => StopSound(FadeOut);
    public void OnAnyMuted(AudioEntity entity) => audioSource.IsMuted = true;
    public void OnAnyMutedRemoved(AudioEntity entity) => audioSource.IsMuted = false;

    // The two listener entities carry the game's tag, so they go when the game does, like this object.
    protected override void OnWake()
    {
        var contexts = Contexts.sharedInstance;
        var gameListener = contexts.game.CreateEntity();
        gameListener.AddAnyItemOnConveyorBeltListener(this);
        gameListener.AddAnyItemOnConveyorBeltRemovedListener(this);
        gameListener.AddAnyLevelCompleteListener(this);
        gameListener.AddAnyLevelFailedListener(this);
        gameListener.AddAnyCurrentLevelListener(this);

        var audioListener = contexts.audio.CreateEntity();
        audioListener.AddAnyMutedListener(this);
        audioListener.AddAnyMutedRemovedListener(this);

        audioSource.Volume = 0;
        // The listeners report only later changes, so the present state has to be read once.
        audioSource.IsMuted = contexts.audio.isMuted;
        audioSource.Play();
    }

    private void Fade(bool playing, float duration)
    {
        // _playing is the target, not what is heard, so a repeated request leaves a running fade
        // alone.
        if (_playing == playing) return;

        _playing = playing;
        _fadeTween?.Kill();
        // Starts from the present volume, so a fade-in cut short at 0.3 sinks from 0.3 without a
        // jump.
        _fadeTween = Tween.Value(audioSource.Volume, playing ? volume : 0, duration, value => audioSource.Volume = value).OwnedBy(Object);
    }
}
