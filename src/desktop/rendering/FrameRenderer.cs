using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Selvanto.Desktop.Rendering;

/// <summary>Draws whatever the engine holds right now: the camera's view of the world, then the widgets.</summary>
internal sealed class FrameRenderer(GL gl) : IDisposable
{
    /// <summary>How long the warm-up may go on in a frame, after the step that it always takes.</summary>
    private static readonly TimeSpan m_warmUpShare = TimeSpan.FromMilliseconds(4);

    private static readonly Colour m_barColour = Colour.Hex(0x14181F);

    private readonly WorldRenderer m_world = new(gl);
    private readonly WidgetRenderer m_widgets = new(gl);
    private IEnumerator<Action<RenderTarget>>? m_warmUp;
    private bool m_isWarm;

    /// <summary>False for a renderer that draws only a frame or two, such as a screenshot's.</summary>
    public bool WarmsUp { get; init; } = true;

    /// <summary>True once the driver and Skia have been shown every way of drawing.</summary>
    public bool IsWarm => m_isWarm;

    public void Draw(RenderTarget target)
    {
        var view = target.View;
        if (view.Width < 1 || view.Height < 1)
        {
            return;
        }

        if (view.Size != target.Size)
        {
            gl.Clear(target, new Box(Vector2.Zero, target.Size), m_barColour);
        }

        WarmUp(target);
        var world = m_world.Draw(view.Size);
        world.CopyTo(target, new Box(Vector2.Zero, view.Size), new Vector2(view.X, target.Height - view.Max.Y));
        m_widgets.Draw(target);
    }

    /// <summary>The present frame at the size of the game's screen, as a PNG file.</summary>
    public byte[] CapturePng()
    {
        using var offscreen = new OffscreenTarget(gl, Screen.Size);
        Draw(offscreen.Target);
        using var picture = offscreen.ReadPixels();
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        m_warmUp?.Dispose();
        m_widgets.Dispose();
        m_world.Dispose();
    }

    /// <summary>
    /// Takes steps of the warm-up while the first scene, the boot's, waits or another scene loads, and never in a frame
    /// of play: one step may take a tenth of a second. It draws into the view, before the world's picture covers it.
    /// </summary>
    private void WarmUp(RenderTarget target)
    {
        if (m_isWarm || !WarmsUp || !(Stage.IsLoading || Stage.ActiveScene.Index == 0))
        {
            return;
        }

        // Not in the first frame, for which the window waits.
        if (m_warmUp is null)
        {
            m_warmUp = m_world.WarmUp().Select(step => (Action<RenderTarget>)(_ => step()))
                .Concat(m_widgets.WarmUp())
                .GetEnumerator();
            return;
        }

        for (var start = Stopwatch.GetTimestamp(); !m_isWarm && Stopwatch.GetElapsedTime(start) < m_warmUpShare;)
        {
            m_isWarm = !m_warmUp.MoveNext();
            if (!m_isWarm)
            {
                m_warmUp.Current(target);
            }
        }

        if (m_isWarm)
        {
            m_warmUp.Dispose();
        }
    }
}
