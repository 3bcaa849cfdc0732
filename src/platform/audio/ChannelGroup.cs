/*
 * Opens channels through the shared AudioCore and remembers them, so that Release can stop the
 * ones still playing.
 */
namespace Selvanto.Platform.Audio;

/// <summary>Channels that belong together and are released together.</summary>
public sealed class ChannelGroup
{
    private readonly AudioCore m_core;
    private readonly List<AudioChannel> m_channels = [];

    internal ChannelGroup(AudioCore core, string name) => (m_core, Name) = (core, name);

    public string Name { get; }

    public AudioChannel Play(AudioClip clip, bool isPaused, bool isLoop)
    {
        var channel = m_core.OpenChannel(clip, isLoop);
        channel.IsPaused = isPaused;
        // A channel that ended by itself does not tell the group, so spent ones are cleared out at
        // each Play.
        m_channels.RemoveAll(other => other.IsStopped);
        m_channels.Add(channel);
        return channel;
    }

    public void Release()
    {
        m_channels.ForEach(channel => channel.Stop());
        m_channels.Clear();
    }
}
