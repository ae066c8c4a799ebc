/*
 * Ties the muted flag to one stored flag through UserDataSystem, triggered whenever the muted flag
 * is added or removed.
 */
namespace Corvane.Core;

/// <summary>Keeps the mute setting between runs.</summary>
public sealed class MutedUserDataSystem(Contexts contexts)
    : UserDataSystem<AudioEntity, bool>(Stored.Flag("Corvane.Audio.Muted"), contexts.audio.WhenAddedOrRemoved(AudioMatcher.Muted))
{
    protected override bool Value { get => contexts.audio.isMuted; set => contexts.audio.isMuted = value; }
}
