/*
 * Opens a playback stream whose callback, Fill, pulls samples from the mixer when SDL wants more.
 * The constructor hands SDL a handle to the mixer as the callback's state, so that handle must
 * outlive the stream. If audio cannot start, the stream stays null and the failure is only logged.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tallyon.Desktop;

/// <summary>Feeds the mixer to the system's default output. Where there is none, the game plays in silence.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    public SoundDevice(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        SilenceAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<Mixer>.ToIntPtr(mixer));

        // SDL opens the device paused, so nothing is heard until the stream is resumed.
        if (stream == null)
            Log.Info($"No sound device, so the game is silent: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed, Fill runs no more and the handle it reads
        // can be freed.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    /// <summary>Runs on SDL's own thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint state, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        const int Chunk = 1024;
        float* samples = stackalloc float[Chunk];
        // A request for 5000 bytes is 1250 samples, read as 1024 and then 226.
        for (int left = bytesWanted / sizeof(float); left > 0; left -= Chunk)
        {
            int count = Math.Min(left, Chunk);
            GCHandle<Mixer>.FromIntPtr(state).Target.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }

    // On a machine without a sound card, ALSA would print a page of complaints to the console.
    static void SilenceAlsa()
    {
        // A handler that does nothing is needed, as passing null would restore the one that
        // prints.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
