using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hearthold.Sdl;

/// <summary>Plays a mixer on the system's audio device, or to nobody where there is none.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int channels = 2, samples_at_a_time = 512 * channels;

    readonly SDL_AudioStream* stream;
    GCHandle mixer_handle;

    public AudioOutput(Mixer mixer)
    {
        // Without a sound card ALSA fills the terminal with complaints, while a sound server may still have somewhere to play.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);

        mixer_handle = GCHandle.Alloc(mixer);
        stream = Open();
        if (stream is null)
        {
            // The dummy device keeps time, so sounds still come to their end.
            Log.Info($"Playing without sound: {SDL_GetError()}");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
            stream = Open();
        }
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer_handle.Free();
    }

    SDL_AudioStream* Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = channels, freq = Mixer.SampleRate };
        return SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixer_handle));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytes_wanted, int bytes_in_all)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        float* samples = stackalloc float[samples_at_a_time];
        for (; bytes_wanted > 0; bytes_wanted -= samples_at_a_time * sizeof(float))
        {
            mixer.Mix(new(samples, samples_at_a_time));
            SDL_PutAudioStreamData(stream, (nint)samples, samples_at_a_time * sizeof(float));
        }
    }
}
