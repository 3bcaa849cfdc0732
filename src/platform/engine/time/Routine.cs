/*
 * Runs iterators of waits on the frame loop. Start runs a routine's first step inside the call,
 * and each later step comes from ResumeDue or, for end-of-frame waits, ResumeEndOfFrame. Both
 * passes walk one shared list, which only the end-of-frame pass prunes, so indices hold while
 * steps start or stop routines.
 */
using System.Runtime.CompilerServices;

namespace Selvanto.Platform.Engine;

/// <summary>Timed work that the frame loop resumes step by step. It can be awaited to its end.</summary>
public sealed class Routine : INotifyCompletion
{
    private static readonly List<Routine> m_running = [];

    private readonly Component m_owner;
    /// <summary>
    /// The owner's epoch at the start; once the owner's differs, this routine no longer counts as
    /// running.
    /// </summary>
    private readonly int m_epoch;
    private readonly IEnumerator<Wait> m_steps;
    private Wait m_wait;
    private (long Frame, double Time, double RealTime) m_waitBegan;
    private Action? m_continuation;
    private bool m_isStopped;

    static Routine() => App.OnReset(m_running.Clear);

    private Routine(Component owner, IEnumerator<Wait> steps) =>
        (m_owner, m_epoch, m_steps) = (owner, owner.RoutineEpoch, steps);

    public bool IsRunning => !m_isStopped && !IsCompleted && m_epoch == m_owner.RoutineEpoch;

    /// <summary>True once the last step has run; never for a routine that was stopped.</summary>
    public bool IsCompleted { get; private set; }

    public static bool IsAnyRunningOn(Func<Component, bool> isOwner) =>
        m_running.Exists(routine => routine.IsRunning && isOwner(routine.m_owner));

    public void Stop() => m_isStopped = true;

    public Routine GetAwaiter() => this;

    /// <summary>
    /// Empty because a routine yields no value, and a fault goes to App.ReportFault instead of the
    /// awaiter.
    /// </summary>
    public void GetResult()
    {
    }

    void INotifyCompletion.OnCompleted(Action continuation) => m_continuation += continuation;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        // On an inactive owner the routine is born stopped: no step runs, and an await on it never
        // continues.
        var routine = new Routine(owner, steps) { m_isStopped = !owner.Object.IsActiveInScene };
        if (routine.IsRunning)
        {
            m_running.Add(routine);
            routine.Resume(isForced: true);
        }

        return routine;
    }

    internal static void ResumeDue()
    {
        // Count is read afresh because a step may append routines; the frame check then skips
        // those that began waiting in this frame.
        for (var i = 0; i < m_running.Count; i++)
        {
            if (m_running[i].IsRunning && m_running[i].m_waitBegan.Frame < Clock.Frame)
            {
                m_running[i].Resume(isForced: false);
            }
        }
    }

    internal static void ResumeEndOfFrame()
    {
        // The count is fixed first, so routines started during this pass wait for a later one.
        for (int i = 0, count = m_running.Count; i < count; i++)
        {
            if (m_running[i].IsRunning && m_running[i].m_wait.IsEndOfFrame)
            {
                m_running[i].Resume(isForced: true);
            }
        }

        m_running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool isForced)
    {
        try
        {
            if (!isForced && !m_wait.IsOver(Clock.Time - m_waitBegan.Time, Clock.RealTime - m_waitBegan.RealTime))
            {
                return;
            }

            if (m_steps.MoveNext())
            {
                m_wait = m_steps.Current;
                // Each wait counts from the actual resume: a 0.5 s wait begun at 2.0 and resumed
                // at 2.53 makes the next count from 2.53.
                m_waitBegan = (Clock.Frame, Clock.Time, Clock.RealTime);
                return;
            }

            IsCompleted = true;
            m_continuation?.Invoke();
        }
        catch (Exception fault)
        {
            Stop();
            App.ReportFault(fault);
        }
    }
}
