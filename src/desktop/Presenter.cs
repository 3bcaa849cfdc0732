using System.Diagnostics;
using Selvanto.Desktop.Rendering;
using Selvanto.Desktop.Window;

namespace Selvanto.Desktop;

/// <summary>
/// Decides what each frame draws, draws it and shows it in the window: nothing at all when nothing changed, the boxes
/// that changed where the window keeps its picture, else the whole back buffer. Time that a frame leaves spare goes to
/// the warm-up while the player only waits, and to what a scene may show later.
/// </summary>
internal sealed class Presenter(GameWindow window, FrameRenderer renderer)
{
    /// <summary>A frame drawn in less leaves time for a prepared upload, which takes a few milliseconds.</summary>
    private static readonly TimeSpan m_spareTime = TimeSpan.FromMilliseconds(8);

    private int m_activations = Stage.Activations;
    private bool m_isShowingHeldScene;

    /// <summary>Draws what the engine holds now, after one of the game's steps, and shows it.</summary>
    /// <returns>Whether the window was shown anything new.</returns>
    public bool ShowFrame()
    {
        window.FollowTheGamesWishes();
        var target = window.Target;
        var start = Stopwatch.GetTimestamp();

        // A step of the warm-up draws into the view, which is then drawn whole over it.
        var hasWarmedUp = Stage.IsWaiting && renderer.WarmUp.Step(target);
        var isDrawn = renderer.Draw(target, isWhole: hasWarmedUp);
        if (Stopwatch.GetElapsedTime(start) < m_spareTime)
        {
            renderer.UseSpareTime();
        }

        if (m_activations != Stage.Activations && isDrawn)
        {
            // The frame that activated a scene has built it, and drawing it has uploaded all that it shows: the window
            // goes on showing the last scene, and the next frame, which is only a draw, shows it whole.
            m_activations = Stage.Activations;
            m_isShowingHeldScene = true;
            return false;
        }

        if (m_isShowingHeldScene)
        {
            m_isShowingHeldScene = false;
            window.Present();
            return true;
        }

        if (isDrawn)
        {
            window.Present(renderer.Changes);
        }

        return isDrawn;
    }
}
