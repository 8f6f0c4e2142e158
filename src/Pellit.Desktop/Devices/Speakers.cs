using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Halvorne.Pellit.Desktop.Devices;

/// <summary>The sound card, which pulls from a mixer on a thread of its own.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int FramesPerBlock = 256;

    readonly GCHandle mixerHandle;
    readonly SDL_AudioStream* stream;

    Speakers()
    {
        mixerHandle = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null when there is no sound card; the game then runs silent.</summary>
    public static Speakers? Open()
    {
        QuietenSoundLibrary();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;

        var speakers = new Speakers();
        if (speakers.stream is not null && SDL_ResumeAudioStreamDevice(speakers.stream)) return speakers;

        speakers.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    // On Linux the sound library prints half a screen of complaints to the terminal when there is no card, at every start,
    // though the game goes on silent. The handler is the library's own switch for those lines.
    static void QuietenSoundLibrary()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;

        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreComplaint);
    }

    // The library's handler takes further arguments after the format, which a handler that reads none may leave alone.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreComplaint(nint file, int line, nint function, int error, nint format) { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc Vector2[FramesPerBlock];
        for (int sent = 0; sent < bytesWanted; sent += FramesPerBlock * sizeof(Vector2))
        {
            mixer.Fill(new Span<Vector2>(block, FramesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, FramesPerBlock * sizeof(Vector2));
        }
    }
}
