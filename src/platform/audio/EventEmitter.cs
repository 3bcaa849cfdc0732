namespace Selvanto.Platform.Audio;

/// <summary>Plays an event on behalf of its object, and falls silent when the object is destroyed.</summary>
public sealed class EventEmitter(string path) : Component
{
    private readonly EventInstance m_instance = new(path);

    public bool IsPlaying => m_instance.IsPlaying;

    public void Play() => m_instance.Start();

    public void Stop() => m_instance.Stop();

    protected override void OnDestroy() => Stop();
}
