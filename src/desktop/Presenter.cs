using Selvanto.Desktop.Rendering;
using Selvanto.Desktop.Window;

namespace Selvanto.Desktop;

/// <summary>
/// Decides what each frame draws, draws it and shows it in the window: nothing at all when nothing changed, the boxes
/// that changed where the window keeps its picture, else the whole back buffer.
/// </summary>
internal sealed class Presenter(GameWindow window, FrameRenderer renderer)
{
    private int m_activations = Stage.Activations;
    private bool m_isShowingHeldScene;

    /// <summary>Draws what the engine holds now, after one of the game's steps, and shows it.</summary>
    /// <returns>Whether the window was shown anything new.</returns>
    public bool ShowFrame()
    {
        window.FollowTheGamesWishes();
        var target = window.Target;

        // A step of the warm-up draws into the view, which is then drawn whole over it.
        var hasWarmedUp = Stage.IsWaiting && renderer.WarmUp.Step(target);
        var isDrawn = renderer.Draw(target, isWhole: hasWarmedUp);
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
