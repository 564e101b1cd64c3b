/*
 * Feeds the mixer's samples to the system through an SDL audio stream. The constructor opens the
 * stream, which starts paused, connects the mixer and only then resumes; from then on SDL calls
 * Pull when the stream needs data. Pull is static, so it finds the mixer through a GC handle that
 * must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Starhaul.Game.GameFlow;
using static SDL.SDL3;

namespace Starhaul.Desktop;

/// <summary>The system's sound output, which pulls from the mixer on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int SamplesPerPull = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    /// <summary>Where there is no device the mixer is left unconnected, and the game plays silently.</summary>
    public SoundDevice(Mixer source)
    {
        mixer = GCHandle.Alloc(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, (nint)mixer);
        if (stream is null)
        {
            Log.Warning($"No sound device, so the game is silent: {SDL_GetError()}");
            return;
        }

        source.Connect(AudioManager.FoldersToPrepare);
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, as Pull may still use the handle until then.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BytesPerPull = SamplesPerPull * sizeof(float);
        var samples = stackalloc float[SamplesPerPull];
        // Mixes whole blocks, rounding up: with two channels a block is 4096 bytes, so a request
        // for 5000 queues 8192, and the surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= BytesPerPull)
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(samples, SamplesPerPull));
            SDL_PutAudioStreamData(stream, (nint)samples, BytesPerPull);
        }
    }
}
