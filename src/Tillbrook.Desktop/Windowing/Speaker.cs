/*
 * Feeds the mixer's mono samples to SDL, which pulls them through a callback. The constructor
 * opens the stream with a handle to the mixer, and Feed turns that handle back into the object.
 * The device opens paused, so nothing is heard until IsPlaying is set to true.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tillbrook.Desktop.Windowing;

/// <summary>Plays a mixer on the default sound device. Without one the game runs silently.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public Speaker(AudioMixer mixer)
    {
        // ALSA complains on the console about every device that it tries and does not find.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint("SDL_AUDIO_DRIVER", "pipewire,pulseaudio");

        // Native code cannot hold a managed reference; the handle gives it a number to pass back,
        // and keeps the mixer from being collected meanwhile.
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        if (_stream == null)
            Log.Warning($"There is no sound device: {SDL_GetError()}");
    }

    public bool IsPlaying
    {
        get;
        set
        {
            if (_stream != null && field != value)
                _ = value ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);
            field = value;
        }
    }

    public void Dispose()
    {
        // The stream goes first, because Feed reads the handle until the stream is gone.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        float* block = stackalloc float[BlockSamples];
        // Rounds up to whole blocks: a request for 5000 bytes gets three of 2048, and the surplus
        // 1144 wait in the stream.
        for (; wantedBytes > 0; wantedBytes -= BlockSamples * sizeof(float))
        {
            ((AudioMixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
