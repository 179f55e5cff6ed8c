using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// Plays the engine's voices on the default sound device, or nowhere if there is none. Each voice is a stream that holds
/// its whole clip, so a slow frame never breaks a sound up.
/// </summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int MostVoices = 24;

    private readonly List<Voice> _starting = [];
    private readonly List<(Voice Voice, nint Stream)> _playing = [];
    private SDL_AudioDeviceID _device;
    private bool _paused;

    /// <summary>May be called before the device is open.</summary>
    public void Play(Voice voice) => _starting.Add(voice);

    public void Open()
    {
        QuietenAlsa();
        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _device = started ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        if (_device == 0)
        {
            Log.Warning($"There is no sound device, so the game is silent ({SDL_GetError()}).");
        }
    }

    /// <summary>Brings the device in line with the voices; call after every frame.</summary>
    public void Update(bool paused)
    {
        foreach (Voice voice in _starting)
        {
            Start(voice);
        }

        _starting.Clear();
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            var stream = (SDL_AudioStream*)_playing[i].Stream;
            if (!Follow(_playing[i].Voice, stream))
            {
                SDL_DestroyAudioStream(stream);
                _playing.RemoveAt(i);
            }
        }

        if (_device != 0 && paused != _paused)
        {
            _paused = paused;
            _ = paused ? SDL_PauseAudioDevice(_device) : SDL_ResumeAudioDevice(_device);
        }
    }

    public void Dispose()
    {
        _playing.ForEach(playing => SDL_DestroyAudioStream((SDL_AudioStream*)playing.Stream));
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>On a machine without a sound card ALSA would print a page of its own errors to the console.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    private static void Queue(SoundClip clip, SDL_AudioStream* stream)
    {
        fixed (float* samples = clip.Samples)
        {
            SDL_PutAudioStreamData(stream, (nint)samples, clip.Samples.Length * sizeof(float));
        }
    }

    /// <summary>
    /// False once the stream has nothing more to play. A finished voice rings out: the device runs a little behind.
    /// </summary>
    private static bool Follow(Voice voice, SDL_AudioStream* stream)
    {
        const int HalfSecondBytes = SoundClip.SampleRate * sizeof(float) / 2;
        SDL_SetAudioStreamGain(stream, voice.Loudness);
        SDL_SetAudioStreamFrequencyRatio(stream, voice.Pitch);
        if (voice.Loops && voice.State == VoiceState.Playing)
        {
            while (SDL_GetAudioStreamQueued(stream) is >= 0 and < HalfSecondBytes)
            {
                Queue(voice.Clip, stream);
            }
        }
        else
        {
            SDL_FlushAudioStream(stream);
        }

        return voice.State != VoiceState.Stopped && SDL_GetAudioStreamAvailable(stream) > 0;
    }

    private void Start(Voice voice)
    {
        if (_device == 0 || (_playing.Count >= MostVoices && !voice.Loops))
        {
            return;
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        SDL_AudioStream* stream = SDL_CreateAudioStream(&format, &format);
        if (stream is null)
        {
            return;
        }

        Queue(voice.Clip, stream);
        if (Follow(voice, stream) && SDL_BindAudioStream(_device, stream))
        {
            _playing.Add((voice, (nint)stream));
        }
        else
        {
            SDL_DestroyAudioStream(stream);
        }
    }
}
