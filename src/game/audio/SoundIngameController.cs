using Selvanto.Platform.Audio;

namespace Selvanto;

/// <summary>Pools of emitters by event path, to play a sound several times at once and stop one copy.</summary>
internal class SoundIngameController : Component
{
    private const string SFX_NAME = "Sfx";
    private const int NOT_PLAYED = -1;

    /// <summary>Should a path be given twice, its first row stands.</summary>
    internal required List<SoundIngameData> m_listSound;

    private readonly Dictionary<string, bool> m_dicAllowInstantiateMore = [];
    private readonly Dictionary<string, List<EventEmitter>> m_dictEventEmitter = [];

    public virtual void PreloadSoundInstance()
    {
        foreach (var row in m_listSound)
        {
            if (row.Event != "" && m_dicAllowInstantiateMore.TryAdd(row.Event, row.AllowInstantiateMore))
            {
                m_dictEventEmitter[row.Event] =
                    [.. Enumerable.Repeat(row.Event, Math.Max(0, row.NumberPreload)).Select(CreateEventEmitter)];
            }
        }
    }

    public EventEmitter CreateEventEmitter(string eventPath) =>
        new SceneObject(SFX_NAME, Transform).Add(new EventEmitter(eventPath));

    /// <returns>The copy's id, or -1. Once that copy has ended, its id may be given to a newer one.</returns>
    public int PlaySound(string eventPath)
    {
        if (!m_dictEventEmitter.TryGetValue(eventPath, out var pool))
        {
            return NOT_PLAYED;
        }

        var id = pool.FindIndex(emitter => !emitter.IsPlaying);
        if (id < 0)
        {
            if (!m_dicAllowInstantiateMore[eventPath])
            {
                return NOT_PLAYED;
            }

            id = pool.Count;
            pool.Add(CreateEventEmitter(eventPath));
        }

        pool[id].Play();
        return id;
    }

    /// <returns>False when there is no such pool, or no such copy in it.</returns>
    public bool StopSound(string eventPath, int id, bool stopAll)
    {
        if (!m_dictEventEmitter.TryGetValue(eventPath, out var pool))
        {
            return false;
        }

        if (stopAll)
        {
            pool.ForEach(emitter => emitter.Stop());
            return true;
        }

        var emitter = pool.ElementAtOrDefault(id);
        emitter?.Stop();
        return emitter is not null;
    }

    protected override void OnWake() => PreloadSoundInstance();
}
