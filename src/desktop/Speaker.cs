/*
 * Lets SDL pull the mixer's sound: the constructor opens a device stream with a native callback,
 * which SDL calls when the stream needs more samples. A GCHandle carries the mixer through native
 * code as a plain pointer, so it has to stay allocated for as long as the stream exists.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brantle.Desktop;

/// <summary>Feeds the mixer's sound to the default audio device, if there is one.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int Chunk = 512;

    readonly SDL_AudioStream* _stream;
    GCHandle _mixer;

    public Speaker(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));

        if (_stream is null) Log.Warning($"There is no audio device ({SDL_GetError()}); the game plays in silence.");
        else SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, because its callback turns the handle back into the mixer.
        if (_stream is not null) SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[Chunk];
        // Requests are rounded up to whole chunks: 3000 bytes take two chunks of 2048.
        for (; bytesWanted > 0; bytesWanted -= Chunk * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}
