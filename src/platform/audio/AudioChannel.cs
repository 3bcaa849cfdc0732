namespace Selvanto.Platform.Audio;

/// <summary>One playing of a clip, which keeps a stream of the output supplied until it ends or is stopped.</summary>
public sealed class AudioChannel
{
    /// <summary>How far ahead the stream is filled: enough to play on through the slowest frame.</summary>
    private const float QUEUE_SECONDS = 2;

    private const float MIN_PITCH = 0.01f;
    private const float MAX_PITCH = 16;

    private readonly AudioClip m_clip;
    private readonly bool m_isLoop;
    private readonly IAudioStream m_stream;

    // Counts on past the clip's end in a loop.
    private long m_framesWritten;

    internal AudioChannel(AudioClip clip, bool isLoop, IAudioStream stream)
    {
        m_clip = clip;
        m_isLoop = isLoop;
        m_stream = stream;
        Fill();
    }

    /// <summary>A stopped channel is spent: it ignores whatever is set on it.</summary>
    public bool IsStopped { get; private set; }

    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            LiveStream?.SetPaused(value);
        }
    } = true;

    public float Volume
    {
        get;
        set
        {
            field = value;
            LiveStream?.SetVolume(value);
        }
    } = 1;

    public float Pitch
    {
        get;
        set
        {
            field = Math.Clamp(value, MIN_PITCH, MAX_PITCH);
            LiveStream?.SetPitch(field);
        }
    } = 1;

    /// <summary>Milliseconds from the clip's start. A place past its end counts as its last moment.</summary>
    public uint Position
    {
        get
        {
            var played = m_framesWritten - (LiveStream?.QueuedFrames ?? 0);
            return (uint)((m_isLoop ? played % m_clip.Frames : played) * 1000 / m_clip.Rate);
        }

        set
        {
            if (IsStopped)
            {
                return;
            }

            // Rounded up to a frame, so that the position reads back as it was set.
            m_framesWritten = Math.Min((value * (long)m_clip.Rate + 999) / 1000, m_clip.Frames - 1);
            m_stream.Clear();
            Fill();
        }
    }

    private IAudioStream? LiveStream => IsStopped ? null : m_stream;

    private bool IsAllWritten => !m_isLoop && m_framesWritten == m_clip.Frames;

    public void Stop()
    {
        if (!IsStopped)
        {
            m_framesWritten -= m_stream.QueuedFrames;
            IsStopped = true;
            m_stream.Dispose();
        }
    }

    internal void Update()
    {
        if (IsStopped)
        {
            return;
        }

        Fill();
        if (IsAllWritten && m_stream.QueuedFrames == 0)
        {
            Stop();
        }
    }

    private void Fill()
    {
        var wanted = (int)(QUEUE_SECONDS * Pitch * m_clip.Rate) - m_stream.QueuedFrames;
        while (wanted > 0 && !IsAllWritten)
        {
            var from = (int)(m_framesWritten % m_clip.Frames);
            var frames = Math.Min(wanted, m_clip.Frames - from);
            m_stream.Write(m_clip.Slice(from, frames));
            m_framesWritten += frames;
            wanted -= frames;
            if (IsAllWritten)
            {
                m_stream.Finish();
            }
        }
    }
}
