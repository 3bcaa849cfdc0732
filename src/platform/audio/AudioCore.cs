namespace Selvanto.Platform.Audio;

/// <summary>Plays clips on the host's output, or in silence without one. Sound holds while the app is paused.</summary>
public sealed class AudioCore : Component
{
    private static AudioCore? m_instance;

    private readonly List<AudioChannel> m_channels = [];
    private readonly IAudioOutput? m_output = App.FindService<IAudioOutput>();

    static AudioCore() => App.OnReset(() => m_instance = null);

    private AudioCore() => m_output?.SetPaused(App.IsPaused);

    public static AudioCore Instance => m_instance ??= Create();

    /// <summary>A channel at the clip's start, paused. It stops by itself at the end unless it loops.</summary>
    public AudioChannel OpenChannel(AudioClip clip, bool isLoop)
    {
        var stream = m_output?.Open(clip.Rate, clip.Channels) ?? new SilentStream(clip.Rate, clip.Channels);
        var channel = new AudioChannel(clip, isLoop, stream);
        m_channels.Add(channel);
        return channel;
    }

    public ChannelGroup CreateChannelGroup(string name) => new(this, name);

    protected override void OnUpdate()
    {
        foreach (var channel in m_channels)
        {
            channel.Update();
        }

        m_channels.RemoveAll(static channel => channel.IsStopped);
    }

    protected override void OnAppPause(bool isPaused) => m_output?.SetPaused(isPaused);

    private static AudioCore Create()
    {
        var holder = new SceneObject(nameof(AudioCore));
        holder.KeepAcrossScenes();
        return holder.Add(new AudioCore());
    }
}
