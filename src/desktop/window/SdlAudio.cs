using SDL;
using static SDL.SDL3;

namespace Pelanware.Desktop.Window;

/// <summary>The default sound device.</summary>
sealed unsafe class SdlAudio(SDL_AudioDeviceID device) : IAudioOutput, IDisposable
{
    bool _closed;

    /// <summary>Null on a machine that has none, which is no error.</summary>
    public static SdlAudio? OpenDefault()
    {
        // Without a sound card ALSA fills the terminal with complaints, but a sound server may still answer.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            if (!MayReachSoundServer(Environment.GetEnvironmentVariable))
                return null;
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        return device == 0 ? null : new SdlAudio(device);
    }

    /// <summary>
    /// Whether a sound server could be found: each listens in the user's runtime folder unless told of another place. Asking
    /// without one only prints a complaint that the user cannot act on.
    /// </summary>
    internal static bool MayReachSoundServer(Func<string, string?> environment) =>
        new[] { "XDG_RUNTIME_DIR", "PULSE_SERVER", "PIPEWIRE_REMOTE" }.Any(name => environment(name) is { Length: > 0 });

    public IAudioStream? Open(int sampleRate, int channels)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = channels, freq = sampleRate };
        var stream = SDL_CreateAudioStream(&format, null);
        if (stream is not null && SDL_BindAudioStream(device, stream))
            return new Stream(this, stream);
        SDL_DestroyAudioStream(stream);
        return null;
    }

    public void Dispose()
    {
        _closed = true;
        SDL_CloseAudioDevice(device);
    }

    sealed class Stream(SdlAudio output, SDL_AudioStream* handle) : IAudioStream
    {
        SDL_AudioStream* _handle = handle;

        public float Gain
        {
            set => SDL_SetAudioStreamGain(_handle, value);
        }

        public int QueuedSamples => Math.Max(SDL_GetAudioStreamQueued(_handle), 0) / sizeof(short);

        public void Queue(ReadOnlySpan<short> interleaved)
        {
            fixed (short* samples = interleaved)
                SDL_PutAudioStreamData(_handle, (nint)samples, interleaved.Length * sizeof(short));
        }

        public void Dispose()
        {
            // SDL destroys the streams that are left when it quits.
            if (!output._closed)
                SDL_DestroyAudioStream(_handle);
            _handle = null;
        }
    }
}
