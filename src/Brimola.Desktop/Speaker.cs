/*
 * Opens SDL's default playback device and lets it pull sound from a Mixer. Open readies the
 * drivers, wraps the mixer in a GCHandle that native code can carry, publishes it as Audio.Output
 * and starts the device. SDL then calls Feed whenever it wants data, and Feed finds the mixer
 * through that handle. The handle therefore has to outlive the stream, an order that Dispose
 * keeps.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brimola.Desktop.Startup;
using SDL;
using static SDL.SDL3;

namespace Brimola.Desktop;

/// <summary>The default audio device, fed from the mixer on the device's own thread so that a slow frame is not heard.</summary>
public sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2;
    const int BlockSamples = 512 * Channels;

    readonly SDL_AudioStream* stream;
    readonly GCHandle mixerHandle;

    Speaker(SDL_AudioStream* stream, GCHandle mixerHandle)
    {
        this.stream = stream;
        this.mixerHandle = mixerHandle;
    }

    /// <summary>Null when there is no device; the game is then silent.</summary>
    public static Speaker? Open()
    {
        // Both calls must come before the subsystem starts, since that is when SDL reads the
        // driver hint and probes for devices.
        QuietenAlsa();
        SdlDrivers.ChooseAudio();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return Silence();

        var mixer = new Mixer();
        GCHandle handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        SDL_AudioStream* stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle));
        if (stream == null)
        {
            handle.Free();
            return Silence();
        }

        // SDL opens the device paused, so the mixer is already published before Feed first runs.
        Audio.Output = mixer;
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream, handle);
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        Audio.Output = null;
        // This also closes the device and ends the calls to Feed, which is why the handle is freed
        // only afterwards.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    static Speaker? Silence()
    {
        Log.Info($"No sound: {Log.Escape($"{SDL_GetError()}")}");
        return null;
    }

    /// <summary>On a machine without a sound card, Linux's sound library prints a screenful of errors unless it has a handler.</summary>
    static void QuietenAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out IntPtr alsa))
            return;

        var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        setHandler(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(IntPtr mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* block = stackalloc float[BlockSamples];
        // Only whole blocks are rendered, so the last may overshoot: 5000 bytes wanted give two
        // blocks of 4096, and the surplus waits in the stream. Zero wanted renders nothing.
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            mixer.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (IntPtr)block, BlockBytes);
        }
    }
}
