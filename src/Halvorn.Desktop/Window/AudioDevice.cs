using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Halvorn.Desktop;

/// <summary>
/// Feeds a mixer to the default output, from the device's own thread. With no device the game plays in silence.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesPerBlock = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<AudioMixer> mixerHandle;

    private AudioDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream == null)
            Log.Info($"No audio device, so the game is silent: {SDL_GetError()}");
    }

    /// <summary>
    /// Opens the default output, paused, on a worker: the sound system can take tens of milliseconds to answer, and the
    /// world is made meanwhile. Until the task ends, nothing else may start or stop a part of SDL, and nothing plays.
    /// </summary>
    public static Task<AudioDevice> OpenAside() => Task.Run(() => new AudioDevice());

    /// <summary>Lets the device pull samples from the mixer from now on, if there is a device.</summary>
    public void Feed(AudioMixer mixer)
    {
        if (stream == null)
            return;

        mixerHandle = new GCHandle<AudioMixer>(mixer);
        mixer.HasDevice = SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<AudioMixer>.ToIntPtr(mixerHandle))
            && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasDevice)
            Log.Info($"The audio device cannot be started, so the game is silent: {SDL_GetError()}");
    }

    public void Dispose()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        if (mixerHandle.IsAllocated)
            mixerHandle.Dispose();
    }

    // On a Linux machine without a sound card, ALSA would fill the terminal with complaints.
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[SamplesPerBlock];
        for (; bytesWanted > 0; bytesWanted -= SamplesPerBlock * sizeof(float))
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, SamplesPerBlock * sizeof(float));
        }
    }
}
