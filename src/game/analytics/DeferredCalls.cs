namespace Selvanto;

/// <summary>Calls that wait for a service to be ready. It may never be, so the oldest give way to new ones.</summary>
internal sealed class DeferredCalls
{
    public const int CAPACITY = 1000;

    private readonly Queue<Action?> m_calls = [];

    public void Add(Action? call)
    {
        if (m_calls.Count == CAPACITY)
        {
            m_calls.Dequeue();
        }

        m_calls.Enqueue(call);
    }

    public void RunAll()
    {
        while (m_calls.TryDequeue(out var call))
        {
            call?.Invoke();
        }
    }
}
