namespace Selvanto.Platform.Audio;

/// <summary>An event that its owner can start, stop and turn down. It holds nothing while it is stopped.</summary>
public sealed class EventInstance(string path)
{
    private AudioChannel? m_channel;

    public bool IsPlaying => m_channel is { IsStopped: false };

    public float Volume
    {
        get;
        set
        {
            field = value;
            m_channel?.Volume = value;
        }
    } = 1;

    /// <summary>Plays from the beginning, even if it was playing already.</summary>
    public void Start()
    {
        Stop();
        m_channel = AudioEvents.Start(path, Volume);
    }

    public void Stop()
    {
        m_channel?.Stop();
        m_channel = null;
    }
}
