using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brevantor.Desktop.Audio;

/// <summary>Feeds a mixer to the default device, on that device's thread, so a slow frame is not heard.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 256;

    private readonly Mixer mixer;
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> handle;

    /// <summary>Without a device the game plays on silently.</summary>
    public Speaker(Mixer mixer)
    {
        this.mixer = mixer;
        handle = new GCHandle<Mixer>(mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
            var context = GCHandle<Mixer>.ToIntPtr(handle);
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, context);
        }

        mixer.HasListener = stream != null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasListener)
        {
            Log.Info($"No audio device, so the game is silent: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        mixer.HasListener = false;

        // Waits for a feed in progress, so the handle is safe to free afterwards.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint context, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var mixer = GCHandle<Mixer>.FromIntPtr(context).Target;
        var block = stackalloc float[BlockSamples];
        for (var fed = 0; fed < bytesNeeded; fed += BlockBytes)
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
