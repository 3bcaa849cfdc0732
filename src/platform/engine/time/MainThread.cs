using System.Collections.Concurrent;

namespace Selvanto.Platform.Engine;

/// <summary>The way back to the frame loop from any thread.</summary>
public static class MainThread
{
    private static ConcurrentQueue<Action> m_posted = new();

    static MainThread() => App.OnReset(() => m_posted = new ConcurrentQueue<Action>());

    /// <summary>Runs the action near the start of the next frame, after those posted before it.</summary>
    public static void Post(Action action) => m_posted.Enqueue(action);

    /// <summary>A <see cref="Post"/> for work that may outlive this launch and must not reach the next.</summary>
    public static Action<Action> Mailbox() => m_posted.Enqueue;

    /// <summary>Posts the next step once the task has ended, however it ends and on whichever thread.</summary>
    public static void ThenOnMainThread<TTask>(this TTask task, Action<TTask> next)
        where TTask : Task
    {
        var post = Mailbox();
        task.ContinueWith(
            _ => post(() => next(task)),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    internal static void RunPosted()
    {
        // Only those already waiting: an action that posts itself again must not hold the frame.
        for (var count = m_posted.Count; count > 0 && m_posted.TryDequeue(out var action); count--)
        {
            App.Guard(action);
        }
    }
}
