using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>
/// Plays a mixer on the system's default device, which SDL follows when it changes or comes back.
/// Without a device the mixer is left to run in silence.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int SampleRate = 48_000;

    /// <summary>About 11 ms: short enough for a knock to come with its press.</summary>
    private const int BlockLength = 512;

    private readonly AudioMixer _mixer;
    private GCHandle<AudioMixer> _handle;
    private SDL_AudioStream* _stream;

    public AudioOutput(AudioMixer mixer)
    {
        _mixer = mixer;
        _handle = new GCHandle<AudioMixer>(mixer);

        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BlockLength}");
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        Open();
    }

    /// <summary>Sounds stand still meanwhile. The device is closed, because feeding it silence takes processor time.</summary>
    public void SetPaused(bool paused)
    {
        if (paused) Close();
        else if (_stream is null && _mixer.HasOutput) Open();
    }

    public void Dispose()
    {
        Close();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.HasOutput = false;
        _handle.Dispose();
    }

    private void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<AudioMixer>.ToIntPtr(_handle));
        _mixer.HasOutput = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        if (!_mixer.HasOutput) Log.Info($"There is no audio device, so there will be no sound ({SDL_GetError()}).");
    }

    private void Close()
    {
        if (_stream is not null) SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(handle).Target;
        var block = stackalloc float[BlockLength];
        for (; wantedBytes > 0; wantedBytes -= BlockLength * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockLength), SampleRate);
            SDL_PutAudioStreamData(stream, (nint)block, BlockLength * sizeof(float));
        }
    }
}
