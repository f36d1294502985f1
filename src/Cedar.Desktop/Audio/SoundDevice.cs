using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Cedar.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace Cedar.Desktop.Audio;

/// <summary>Feeds the mix to the system's sound device, from the device's own thread.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private static readonly Mixer Mix = new();

    private SDL_AudioStream* stream;

    private SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Opens the default device. Null when there is none, and then the game runs silent.</summary>
    public static SoundDevice? Open()
    {
        // Without a sound card, trying the kernel's own driver only fills the terminal with errors.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Mixer.Channels,
            freq = SoundClip.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Log.Warning($"No sound: {SDL_GetError()}");
            return null;
        }

        SoundStage.Output = Mix;
        SoundClip.PrepareInBackground();
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    public void Dispose()
    {
        SoundStage.Output = null;
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var wanted = wantedBytes / sizeof(float); wanted > 0; wanted -= ChunkSamples)
        {
            var count = Math.Min(wanted, ChunkSamples);
            Mix.Render(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
