/*
 * Keeps two separate tables of listeners, one keyed by SVEventID and one by string, so a post
 * under one kind of key never reaches listeners of the other. The public methods only pick the
 * table by overload; Channel does the work. A listener stays until it is removed or
 * ClearAllListener runs, which also happens on destruction.
 */
namespace Selvanto;

/// <summary>
/// The process-wide event bus. A post calls, at once and in order, the listeners that were registered when it began.
/// </summary>
internal sealed class EventDispatcher : SingletonMono<EventDispatcher>
{
    private readonly Channel<SVEventID> m_listenersSV = new();
    private readonly Channel<string> m_listenerString = new();

    public void Initialize()
    {
    }

    public void RegisterListener(SVEventID eventID, Action<object?> callback) => m_listenersSV.Add(eventID, callback);

    public void RegisterListener(string eventID, Action<object?> callback) => m_listenerString.Add(eventID, callback);

    public void PostEvent(SVEventID eventID, object? param = null) => m_listenersSV.Post(eventID, param);

    public void PostEvent(string eventID, object? param = null) => m_listenerString.Post(eventID, param);

    public void RemoveListener(SVEventID eventID, Action<object?> callback) => m_listenersSV.Remove(eventID, callback);

    public void RemoveListener(string eventID, Action<object?> callback) => m_listenerString.Remove(eventID, callback);

    public void ClearAllListener()
    {
        m_listenersSV.Clear();
        m_listenerString.Clear();
    }

    protected override void OnDestroy() => ClearAllListener();

    private sealed class Channel<TId>
        where TId : notnull
    {
        private readonly Dictionary<TId, Action<object?>?> m_chains = [];

        /// <summary>
        /// Adding the same listener twice makes each post call it twice. An absent or null chain
        /// plus a listener gives just that listener.
        /// </summary>
        public void Add(TId id, Action<object?> listener) => m_chains[id] = m_chains.GetValueOrDefault(id) + listener;

        public void Remove(TId id, Action<object?> listener)
        {
            if (m_chains.TryGetValue(id, out var chain))
            {
                // Takes out only the last matching entry, and leaves null under the id once none
                // remain.
                m_chains[id] = chain - listener;
            }
        }

        public void Post(TId id, object? param)
        {
            if (m_chains.GetValueOrDefault(id) is { } chain)
            {
                // Delegates are immutable, so a listener removed during this call still runs if
                // its turn is yet to come. An exception from one listener skips those after it.
                chain(param);
            }
            else
            {
                // Drops the null entry that removing the last listener left behind; for an unknown
                // id this does nothing.
                m_chains.Remove(id);
            }
        }

        public void Clear() => m_chains.Clear();
    }
}
