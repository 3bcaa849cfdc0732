using System.Diagnostics;

namespace Selvanto.Desktop.Rendering;

/// <summary>
/// Shows the driver and Skia every way that the game draws, a way a step, so that no frame of play waits while they
/// compile a program for one: a step may take a tenth of a second. The world's steps come first, and touch nothing but
/// the driver and targets of their own; the widgets' draw into a pixel of the view.
/// </summary>
internal sealed class RendererWarmUp(WorldRenderer world, WidgetRenderer widgets) : IDisposable
{
    /// <summary>How long the steps may go on in a frame, after the one that they always take.</summary>
    private static readonly TimeSpan m_frameShare = TimeSpan.FromMilliseconds(4);

    private IEnumerator<Action>? m_worldSteps;
    private IEnumerator<Action<RenderTarget>>? m_steps;
    private bool m_hasSkippedFirstFrame;

    /// <summary>True once every way of drawing has been shown.</summary>
    public bool IsWarm { get; private set; }

    private IEnumerator<Action> WorldSteps => m_worldSteps ??= world.WarmUp().GetEnumerator();

    /// <summary>
    /// Takes the world's steps for as long as the host waits on something else, as it does for the content check before
    /// the first frame. The first of them compile the programs that the boot's first frame draws with.
    /// </summary>
    public void StepWhile(Func<bool> isWaiting)
    {
        while (isWaiting() && WorldSteps.MoveNext())
        {
            WorldSteps.Current();
        }
    }

    /// <summary>
    /// Takes steps for a share of a frame in which the player only waits, never in the first, for which the window
    /// waits. Those of the widgets draw into the target's view, which the frame must then draw whole.
    /// </summary>
    /// <returns>Whether it took a step.</returns>
    public bool Step(RenderTarget target)
    {
        if (IsWarm)
        {
            return false;
        }

        if (!m_hasSkippedFirstFrame)
        {
            m_hasSkippedFirstFrame = true;
            return false;
        }

        m_steps ??= Steps().GetEnumerator();
        for (var start = Stopwatch.GetTimestamp(); !IsWarm && Stopwatch.GetElapsedTime(start) < m_frameShare;)
        {
            IsWarm = !m_steps.MoveNext();
            if (!IsWarm)
            {
                m_steps.Current(target);
            }
        }

        if (IsWarm)
        {
            Dispose();
        }

        return true;
    }

    public void Dispose()
    {
        m_steps?.Dispose();
        m_worldSteps?.Dispose();
    }

    /// <summary>What is left of the world's steps, then the widgets'.</summary>
    private IEnumerable<Action<RenderTarget>> Steps()
    {
        while (WorldSteps.MoveNext())
        {
            var step = WorldSteps.Current;
            yield return _ => step();
        }

        foreach (var step in widgets.WarmUp())
        {
            yield return step;
        }
    }
}
