namespace Selvanto.Desktop.Rendering;

/// <summary>Keeps what has been uploaded or painted, and lets go of whatever has not been drawn for a while.</summary>
/// <param name="alwaysKept">A cache no larger than this keeps everything, so that a popup opens at once the second time.</param>
internal sealed class ResourceCache<TKey, TResource>(Func<TKey, TResource> create, int alwaysKept = 128) : IDisposable
    where TKey : notnull
    where TResource : IDisposable
{
    private const int FRAMES_KEPT = 300;

    private readonly Dictionary<TKey, Entry> m_entries = [];
    private long m_frame;

    public bool Contains(TKey key) => m_entries.ContainsKey(key);

    public TResource this[TKey key]
    {
        get
        {
            if (!m_entries.TryGetValue(key, out var entry))
            {
                m_entries[key] = entry = new Entry(create(key));
            }

            entry.LastUsed = m_frame;
            return entry.Resource;
        }
    }

    public void EndFrame()
    {
        if (++m_frame % FRAMES_KEPT == 0 && m_entries.Count > alwaysKept)
        {
            DropOlderThan(m_frame - FRAMES_KEPT);
        }
    }

    public void Clear() => DropOlderThan(long.MaxValue);

    /// <summary>Lets go at once of everything whose key nothing uses any more.</summary>
    public void ReleaseUnused(Func<TKey, bool> isInUse) => Drop(long.MinValue, isInUse);

    /// <summary>Lets go of whatever this frame has not used.</summary>
    public void DropUnused() => DropOlderThan(m_frame);

    /// <summary>Lets go of the resources of a kind that this frame has not used.</summary>
    public void DropUnused(Func<TKey, bool> isOfKind)
    {
        foreach (var (key, entry) in m_entries)
        {
            if (entry.LastUsed < m_frame && isOfKind(key))
            {
                entry.Resource.Dispose();
                m_entries.Remove(key);
            }
        }
    }

    public void Dispose() => Clear();

    private void DropOlderThan(long frame) => Drop(frame, isInUse: null);

    /// <summary>Drops what was last used before the frame, and what is not in use. It allocates nothing in play.</summary>
    private void Drop(long frame, Func<TKey, bool>? isInUse)
    {
        foreach (var (key, entry) in m_entries)
        {
            if (entry.LastUsed < frame || isInUse?.Invoke(key) == false)
            {
                entry.Resource.Dispose();
                m_entries.Remove(key);
            }
        }
    }

    private sealed record Entry(TResource Resource)
    {
        public long LastUsed { get; set; }
    }
}
