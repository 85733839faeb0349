/*
 * Opens the default playback device as one SDL stream of mono 32-bit floats and lets SDL pull the
 * sound: when the stream wants data it calls Feed, which has the Mixer fill it in chunks. A
 * GCHandle carries the mixer through native code, and must live as long as the stream does.
 * Playback begins only once IsPaused is set to false.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Posy.Desktop.Devices;

/// <summary>Feeds a mixer to the default audio device.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private GCHandle mixerHandle;
    private SDL_AudioStream* stream;

    private AudioDevice() => mixerHandle = GCHandle.Alloc(Mixer);

    public Mixer Mixer { get; } = new();

    public bool IsPaused
    {
        get;
        set
        {
            // SDL opens the stream paused, which the initial true matches, so only a real change
            // reaches it.
            if (field != value)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    } = true;

    /// <summary>Null where there is no device; the game then runs silently.</summary>
    public static AudioDevice? Open(ILog log)
    {
        HushAlsa();
        var device = new AudioDevice();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Synth.SampleRate };
            device.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(device.mixerHandle));
        }
        if (device.stream is not null)
            return device;
        log.Info("There is no audio device; playing without sound.");
        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first: Feed may run on SDL's thread until then, and it reads the handle
        // freed below.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    /// <summary>Without a sound card, ALSA fills the log with lines of its own.</summary>
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&SayNothing);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void SayNothing() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // A sample takes four bytes, so a request for 10000 bytes is 2500 samples, mixed as 1024,
        // 1024 and 452.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
