/*
 * Data of the Audio context: shared and pooled sources, the mute flag, the music, and requests for
 * single sounds. A request is an entity with an AudioComponent, which PlayAudioSystem serves in
 * the frame that makes it, as DestroyAtFrameEnd then removes it.
 */
namespace Corvane.Core;

[Audio, Unique] public sealed class AppAudioSourceComponent : IComponent { public required AudioSource Value; }
[Audio, Unique] public sealed class GameAudioSourceComponent : IComponent { public required AudioSource Value; }
[Audio, Unique] public sealed class AudioSourcePoolComponent : IComponent { public required ObjectPool<AudioSource> Value; }
[Audio] public sealed class PooledAudioSourceComponent : IComponent { public required AudioSource Value; }
/// <summary>
/// Carries no data: its presence means muted, so both adding and removing it must raise an event.
/// </summary>
[Audio, Unique, Events(Notify.Any | Notify.AnyRemoved)] public sealed class MutedComponent : IComponent;

/// <summary>A request to play a clip once.</summary>
[Audio, DestroyAtFrameEnd]
public sealed class AudioComponent : IComponent { public AudioClip? AudioClip; public required AudioSource AudioSource; }

/// <summary>
/// Optional on a request, which plays at 1 without it.
/// </summary>
[Audio] public sealed class VolumeComponent : IComponent { public float Value; }
[Audio] public sealed class PitchComponent : IComponent { public float Value; }

/// <summary>What plays on that source from now on; without a clip, nothing.</summary>
[Audio, Unique] public sealed class MusicComponent : IComponent { public AudioClip? AudioClip; public required AudioSource AudioSource; }
