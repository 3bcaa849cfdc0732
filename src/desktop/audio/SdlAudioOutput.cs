using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Selvanto.Platform.Audio;
using static SDL.SDL3;

namespace Selvanto.Desktop.Audio;

/// <summary>The system's default playback device. SDL converts and mixes the streams that are bound to it.</summary>
internal sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    private readonly SDL_AudioDeviceID m_device;
    private GCHandle<Limiter> m_limiter = new(new Limiter());

    private SdlAudioOutput(SDL_AudioDeviceID device)
    {
        m_device = device;
        SDL_SetAudioDeviceGain(device, 1 / Limiter.HEADROOM);
        SDL_SetAudioPostmixCallback(device, &OnMixed, GCHandle<Limiter>.ToIntPtr(m_limiter));
    }

    /// <summary>Opens the device, or gives null on a machine that has none.</summary>
    public static SdlAudioOutput? TryOpen()
    {
        AlsaMessages.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        return new SdlAudioOutput(device);
    }

    public IAudioStream Open(int rate, int channels) => new SdlAudioStream(m_device, rate, channels);

    public void SetPaused(bool isPaused) =>
        _ = isPaused ? SDL_PauseAudioDevice(m_device) : SDL_ResumeAudioDevice(m_device);

    /// <summary>Closes the device, and with it every stream that is still open.</summary>
    public void Dispose()
    {
        SDL_CloseAudioDevice(m_device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        m_limiter.Dispose();
    }

    // Runs on SDL's audio thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMixed(nint limiter, SDL_AudioSpec* format, float* samples, int bytes) =>
        GCHandle<Limiter>.FromIntPtr(limiter).Target
            .Process(new Span<float>(samples, bytes / sizeof(float)), format->freq * format->channels);
}
