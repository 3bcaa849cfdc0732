/*
 * Queues 16-bit samples in an SDL stream, which sounds only while it is bound to the device. A new
 * stream starts unbound, so samples written to it wait until SetPaused(false) binds it.
 */
using SDL;
using Selvanto.Platform.Audio;
using static SDL.SDL3;

namespace Selvanto.Desktop.Audio;

/// <summary>A stream that is bound to its device while it plays. Should SDL refuse it, it is simply silent.</summary>
internal sealed unsafe class SdlAudioStream : IAudioStream
{
    private readonly SDL_AudioDeviceID m_device;
    private readonly SDL_AudioStream* m_stream;
    private readonly int m_frameSize;

    public SdlAudioStream(SDL_AudioDeviceID device, int rate, int channels)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = channels, freq = rate };
        m_device = device;
        // Both ends start with the same format; binding makes SDL convert the output to the
        // device's own.
        m_stream = SDL_CreateAudioStream(&format, &format);
        m_frameSize = channels * sizeof(short);
    }

    /// <summary>
    /// SDL counts bytes and gives -1 on failure, which becomes 0 here. In stereo a frame is 4
    /// bytes, so 4096 bytes are 1024 frames.
    /// </summary>
    public int QueuedFrames => Math.Max(SDL_GetAudioStreamQueued(m_stream), 0) / m_frameSize;

    public void Write(ReadOnlySpan<short> samples)
    {
        fixed (short* first = samples)
        {
            SDL_PutAudioStreamData(m_stream, (nint)first, samples.Length * sizeof(short));
        }
    }

    public void Finish() => SDL_FlushAudioStream(m_stream);

    public void Clear() => SDL_ClearAudioStream(m_stream);

    /// <summary>
    /// Pausing keeps the queued samples. Resuming binds only a stream that has no device, since SDL
    /// refuses to bind one twice.
    /// </summary>
    public void SetPaused(bool isPaused)
    {
        if (isPaused)
        {
            SDL_UnbindAudioStream(m_stream);
        }
        else if (SDL_GetAudioStreamDevice(m_stream) == 0)
        {
            SDL_BindAudioStream(m_device, m_stream);
        }
    }

    public void SetVolume(float volume) => SDL_SetAudioStreamGain(m_stream, volume);

    public void SetPitch(float pitch) => SDL_SetAudioStreamFrequencyRatio(m_stream, pitch);

    public void Dispose() => SDL_DestroyAudioStream(m_stream);
}
