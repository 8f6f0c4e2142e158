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
