/*
 * Keeps only a count of frames and discards the samples themselves. No timer runs: Drain takes off
 * what would have played since the last call, whenever the queue is read or its state changes.
 */
namespace Selvanto.Platform.Audio;

/// <summary>Stands in where there is no output: nothing is heard, but the queue drains as game time passes.</summary>
internal sealed class SilentStream(int rate, int channels) : IAudioStream
{
    private double m_frames;
    private double m_drainedAt;
    private bool m_isPaused = true;
    private float m_pitch = 1;

    public int QueuedFrames => (int)Math.Round(Drain());

    public void Write(ReadOnlySpan<short> samples) => m_frames = Drain() + samples.Length / channels;

    /// <summary>
    /// The drain time can stay old, since Drain never goes below zero.
    /// </summary>
    public void Clear() => m_frames = 0;

    public void SetPaused(bool isPaused)
    {
        // Settles the time so far under the old state; otherwise a pause would count as played
        // once it ended.
        Drain();
        m_isPaused = isPaused;
    }

    public void SetPitch(float pitch)
    {
        Drain();
        m_pitch = pitch;
    }

    public void SetVolume(float volume)
    {
    }

    public void Finish()
    {
    }

    public void Dispose()
    {
    }

    private double Drain()
    {
        // At a rate of 44100 and a pitch of 2, half a second takes off 44100 frames.
        var seconds = m_isPaused ? 0 : Clock.Time - m_drainedAt;
        m_drainedAt = Clock.Time;
        return m_frames = Math.Max(0, m_frames - seconds * m_pitch * rate);
    }
}
