/*
 * Copies the mute state to its source on wake, then lets a listener entity pass on each later
 * change until the view is destroyed.
 */
namespace Corvane.Core;

/// <summary>Makes a source that plays by itself follow the mute setting.</summary>
public sealed class AmbientAudioView(AudioSource audioSource) : Behaviour, IAnyMutedListener, IAnyMutedRemovedListener
{
    private AudioEntity? _listener;

    public void OnAnyMuted(AudioEntity entity) => audioSource.IsMuted = true;

    public void OnAnyMutedRemoved(AudioEntity entity) => audioSource.IsMuted = false;

    protected override void OnWake()
    {
        var audio = Contexts.sharedInstance.audio;
        _listener = audio.CreateListenerEntity(this);
        _listener.AddAnyMutedListener(this);
        _listener.AddAnyMutedRemovedListener(this);
        // The events report only changes, so a view that wakes while the app is already muted
        // needs the present state here.
        audioSource.IsMuted = audio.isMuted;
    }

    protected override void OnDestroy() => _listener?.DestroyListenerEntity(this);
}
