/*
 * Plays the mixer's sound through SDL, which calls Feed whenever the stream wants more data. The
 * constructor opens the device and records in the mixer whether playback began; Dispose ends it.
 * The mixer reaches the static callback through a GC handle passed as its state pointer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kestrova.Tessaly.Desktop;

/// <summary>The default audio device, which pulls from the application's mixer on a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer = new(Mixer.Current);

    /// <summary>With no device the game runs on, silently.</summary>
    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.Frequency };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        }

        // SDL opens the device paused, so playback also depends on this resume succeeding.
        Mixer.Current.IsConnected = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!Mixer.Current.IsConnected)
        {
            Log.Information("[Desktop]: No sound: {Reason}", SDL_GetError());
        }
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can still use the handle freed next.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks are sent, so a request is rounded up: 3000 bytes takes two chunks of 2048,
        // and the surplus waits in the stream.
        for (var left = wantedBytes; left > 0; left -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(state).Target.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
