using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL_EventType;

namespace Quellmarsh.Desktop;

/// <summary>
/// Plays the mix on the system's default device, or nowhere. SDL moves an open stream to the next default device when its own
/// goes away.
/// </summary>
public sealed unsafe class SoundOutput(Mixer mixer, Logbook log) : IDisposable
{
    private const int BlockSamples = 1024;

    private GCHandle<Mixer> mixerHandle = new(mixer);
    private SDL_AudioStream* stream;

    public void Start()
    {
        if (log.Try(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))) Open();
    }

    /// <summary>The device that plays the mix, or 0 while there is none.</summary>
    public SDL_AudioDeviceID Device => stream == null ? 0 : SDL_GetAudioStreamDevice(stream);

    public void Handle(in SDL_Event e)
    {
        if (e.Type is not (SDL_EVENT_AUDIO_DEVICE_ADDED or SDL_EVENT_AUDIO_DEVICE_REMOVED) || e.adevice.recording) return;
        if (e.Type == SDL_EVENT_AUDIO_DEVICE_ADDED)
        {
            if (stream == null) Open();
        }

        // Where SDL cannot take the stream to another device, the game goes on in silence until one is plugged in.
        else if (stream != null && e.adevice.which == Device)
        {
            log.Info("The sound device has gone.");
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int missingBytes, int wantedBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        float* block = stackalloc float[BlockSamples];
        for (; missingBytes > 0; missingBytes -= BlockSamples * sizeof(float))
        {
            mixer.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }

    private void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        nint forFeed = GCHandle<Mixer>.ToIntPtr(mixerHandle);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, forFeed);
        if (log.Try(stream != null, nameof(SDL_OpenAudioDeviceStream))) log.Try(SDL_ResumeAudioStreamDevice(stream));
    }
}
