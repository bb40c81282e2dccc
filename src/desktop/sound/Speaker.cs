using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sunmantle.Desktop;

/// <summary>The system's sound output. Without a device the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    // Just over 11 ms. The driver that records to disk counts whole milliseconds, and with this it keeps good time.
    private const int DeviceSamples = 490;

    private readonly SoundQueue queue = new(Mixer.SampleRate);
    private readonly float[] frame = new float[Mixer.SamplesPerFrame * Mixer.Channels];
    private readonly SDL_AudioStream* stream;
    private GCHandle queueHandle;

    public Speaker()
    {
        queueHandle = GCHandle.Alloc(queue);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceSamples.ToString());
        SkipAbsentAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(queueHandle));
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Plays the sound of the frame that has just run.</summary>
    public void Play(Mixer mixer)
    {
        if (stream is null)
            return;

        mixer.Mix(frame);
        queue.Write(MemoryMarshal.Cast<float, Vector2>(frame.AsSpan()));
        SDL_SetAudioStreamFrequencyRatio(stream, queue.Speed);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        queueHandle.Free();
    }

    // With no sound card ALSA fills the terminal with complaints, and only a sound server could help.
    private static void SkipAbsentAlsa()
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
    }

    // Runs on the device's own thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint queueHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var queue = (SoundQueue)GCHandle.FromIntPtr(queueHandle).Target!;
        var block = stackalloc Vector2[DeviceSamples];
        for (var wanted = bytesWanted / sizeof(Vector2); wanted > 0; wanted -= DeviceSamples)
        {
            var count = Math.Min(wanted, DeviceSamples);
            queue.Read(new(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(Vector2));
        }
    }
}
