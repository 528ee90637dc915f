using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vantorel.Engine.Sdl;

/// <summary>The default loudspeakers, which pull from a mixer on a thread of their own.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 1024 * SoundClip.Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _handle;

    public SoundDevice()
    {
        QuietenAlsa();
        var mixer = new Mixer();
        _handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundClip.Channels, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle.ToIntPtr(_handle));

        if (_stream != null && SDL_ResumeAudioStreamDevice(_stream)) Mixer = mixer;
        else Log.Info($"There is no sound device, so the game is silent: {SDL_GetError()}");
    }

    /// <summary>Null when there is nothing to play on.</summary>
    public Mixer? Mixer { get; }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _handle.Free();
    }

    // On a machine without a sound card, ALSA prints a line for each device that it tries; our one line says the same.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreError()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (; bytesNeeded > 0; bytesNeeded -= ChunkSamples * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Fill(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
