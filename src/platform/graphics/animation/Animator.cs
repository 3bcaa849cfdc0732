namespace Selvanto.Platform.Graphics;

/// <summary>Plays one of its clips at a time, in game time. A clip that ends leaves its last pose.</summary>
public sealed class Animator(params Clip[] clips) : Component
{
    private (Clip Clip, bool Loops)? m_current;
    private (Clip Clip, bool Loops)? m_queued;
    private float m_time;

    /// <summary>A clip that plays once whenever the animator is enabled.</summary>
    public string? EntranceClip { get; init; }

    /// <summary>A clip that loops from then on.</summary>
    public string? IdleClip { get; init; }

    /// <summary>The name of the clip that is playing, if one is.</summary>
    public string? Playing => m_current?.Clip.Name;

    /// <summary>Plays the clip of that name once, from its start.</summary>
    public void Trigger(string name) => Play(name, loops: false);

    public void Play(string name, bool loops)
    {
        (m_current, m_queued, m_time) = ((Named(name), loops), null, 0);
        m_current.Value.Clip.Pose(0);
    }

    /// <summary>Plays a clip as soon as the present one reaches its end.</summary>
    public void Queue(string name, bool loops)
    {
        if (m_current is null)
        {
            Play(name, loops);
        }
        else
        {
            m_queued = (Named(name), loops);
        }
    }

    protected override void OnEnable()
    {
        if ((EntranceClip ?? IdleClip) is { } first)
        {
            Play(first, loops: false);
        }

        if (IdleClip is not null)
        {
            Queue(IdleClip, loops: true);
        }
    }

    protected override void OnUpdate()
    {
        if (m_current is not var (clip, loops))
        {
            return;
        }

        m_time += Clock.DeltaTime;
        clip.Pose(m_time);
        if (m_time >= clip.Duration)
        {
            m_time -= clip.Duration;
            (m_current, m_queued) = (m_queued ?? (loops ? m_current : null), null);
        }
    }

    private Clip Named(string name) =>
        Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"{this} has no clip \"{name}\".");
}
