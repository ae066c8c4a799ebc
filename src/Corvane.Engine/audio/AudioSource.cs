namespace Corvane.Engine;

/// <summary>
/// Plays sounds while it is live: its own <see cref="Clip"/>, and any number of one-shots on top.
/// Volume, pitch and mute also act on what is already playing, and a muted sound goes on unheard.
/// </summary>
public sealed class AudioSource : Behaviour
{
    public AudioClip? Clip { get; set; }
    public bool Loops { get; set; }

    /// <summary>Whether <see cref="Clip"/> starts by itself whenever the source becomes live.</summary>
    public bool PlaysOnEnable { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave up, in half the time.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsMuted { get; set; }
    public bool IsPlaying => Mixer.IsPlaying(this);

    private static AudioMixer Mixer => Host.Current.Audio;

    /// <summary>Starts <see cref="Clip"/> from its beginning. One-shots play on.</summary>
    public void Play()
    {
        Mixer.Stop(this, oneShotsToo: false);
        if (IsLive && Clip is not null) Mixer.Start(new Sound(this, Clip, Volume: 1, IsOneShot: false));
    }

    /// <summary>Plays a clip once, over whatever else is playing. Without a clip it does nothing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (IsLive && clip is not null) Mixer.Start(new Sound(this, clip, volume, IsOneShot: true));
    }

    public void Stop() => Mixer.Stop(this, oneShotsToo: true);

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable() => Stop();
}
