/*
 * Connects a Mixer to SDL's default playback device. Open builds the stream and starts it, after
 * which SDL calls Supply on its audio thread whenever it needs samples, and Supply has the mixer
 * render them. The mixer reaches that static callback as a GCHandle, which must stay allocated for
 * as long as the stream exists.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Turnout.Platform.Audio;
using static SDL.SDL3;

namespace Turnout.Desktop;

/// <summary>Plays a mixer through the system's sound device, which asks for samples on a thread of its own.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BlockLength = 256;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly, because Free changes the struct and would otherwise work on a copy.
    /// </summary>
    private GCHandle _mixerHandle;

    private Speakers()
    {
        _mixerHandle = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, (nint)_mixerHandle);
    }

    public Mixer Mixer { get; } = new();

    /// <summary>None when there is no sound device.</summary>
    public static Speakers? Open()
    {
        HushAlsa();
        var speakers = new Speakers();
        // SDL opens a device stream paused, so nothing is heard until it is resumed.
        if (speakers._stream != null && SDL_ResumeAudioStreamDevice(speakers._stream))
            return speakers;

        speakers.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Supply is no longer called, and the handle
        // it reads can be freed.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixerHandle.Free();
    }

    // On a Linux machine with no sound card it would fill the terminal with complaints.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        Vector2* block = stackalloc Vector2[BlockLength];
        int blockBytes = BlockLength * sizeof(Vector2);
        // Whole blocks are rendered, so a request is rounded up: 3000 bytes take two blocks of 256
        // * 8 = 2048 bytes, and the surplus waits in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= blockBytes)
        {
            mixer.Render(new Span<Vector2>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
