using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Selvanto.Platform.Graphics.Texture;

namespace Selvanto.Desktop.Rendering;

/// <summary>Draws whatever the engine holds right now: the camera's view of the world, then the widgets.</summary>
internal sealed class FrameRenderer(GL gl) : IDisposable
{
    /// <summary>How long the warm-up may go on in a frame, after the step that it always takes.</summary>
    private static readonly TimeSpan m_warmUpShare = TimeSpan.FromMilliseconds(4);

    private static readonly Colour m_barColour = Colour.Hex(0x14181F);

    /// <summary>A frame drawn in less leaves time for a prepared upload, which takes a few milliseconds.</summary>
    private static readonly TimeSpan m_spareTime = TimeSpan.FromMilliseconds(8);

    private readonly WorldRenderer m_world = new(gl);
    private readonly WidgetRenderer m_widgets = new(gl);
    private readonly List<Box> m_shownWorld = [];
    private RenderTarget? m_target;
    private IEnumerator<Action>? m_worldWarmUp;
    private IEnumerator<Action<RenderTarget>>? m_warmUp;
    private bool m_hasDrawnFirstFrame;
    private bool m_isWarm;

    /// <summary>False for a renderer that draws only a frame or two, such as a screenshot's.</summary>
    public bool WarmsUp { get; init; } = true;

    /// <summary>True once the driver and Skia have been shown every way of drawing.</summary>
    public bool IsWarm => m_isWarm;

    /// <summary>Boxes of whole pixels of the target, from the bottom left, that the last draw changed.</summary>
    public List<Box> Changes { get; } = [];

    /// <summary>
    /// Brings the target's picture up to date. A target that keeps its picture is drawn again only where something
    /// changed; another is drawn whole, unless it would be the very picture that was last drawn on it.
    /// </summary>
    /// <returns>False when nothing was drawn, so that there is nothing new to show.</returns>
    public bool Draw(RenderTarget target)
    {
        var start = Stopwatch.GetTimestamp();
        var isDrawn = DrawChanges(target);
        if (Stopwatch.GetElapsedTime(start) < m_spareTime && !m_world.UploadPrepared())
        {
            m_widgets.PaintPrepared();
        }

        return isDrawn;
    }

    /// <summary>
    /// Takes steps of the world's warm-up for as long as the host waits on something else, as it does for the content
    /// check before the first frame. Its first steps compile the programs that the boot's first frame draws with. They
    /// touch nothing but the driver and targets of their own, and the frames take the steps that are left.
    /// </summary>
    public void WarmUpWorldWhile(Func<bool> isWaiting)
    {
        while (WarmsUp && isWaiting() && WorldWarmUp.MoveNext())
        {
            WorldWarmUp.Current();
        }
    }

    /// <inheritdoc cref="IGraphicsCache.Prepare"/>
    public void Prepare(IReadOnlyList<Texture> textures) => m_world.Prepare(textures);

    /// <inheritdoc cref="IGraphicsCache.PreparePictures"/>
    public void PreparePictures(LayoutRect canvas) => m_widgets.Prepare(canvas);

    /// <inheritdoc cref="WidgetRenderer.Painted"/>
    public List<WidgetPicture> PaintedPictures => m_widgets.Painted;

    /// <summary>Whether the world's texture is uploaded.</summary>
    public bool IsUploaded(Texture texture) => m_world.IsUploaded(texture);

    private bool DrawChanges(RenderTarget target)
    {
        Changes.Clear();
        var view = target.View;
        if (view.Width < 1 || view.Height < 1)
        {
            return false;
        }

        // A warm-up draws into the view, which is then drawn whole over it.
        var hasWarmedUp = WarmUp(target);
        m_world.Draw(view.Size);
        var hasWidgetChanges = m_widgets.Update(target);
        if (!hasWarmedUp && !hasWidgetChanges && !m_world.HasChanged && target == m_target)
        {
            return false;
        }

        var isWhole = hasWarmedUp || !target.KeepsPicture || target != m_target;
        m_target = target;
        var corner = new Vector2(view.X, target.Height - view.Max.Y);
        if (isWhole)
        {
            Changes.Add(new Box(Vector2.Zero, target.Size));
            if (view.Size != target.Size)
            {
                gl.Clear(target, new Box(Vector2.Zero, target.Size), m_barColour);
            }
        }
        else
        {
            foreach (var part in m_world.Changes)
            {
                Changes.Include(part.Moved(corner.X, corner.Y), DrawList.SHOWN_BOX_COST);
            }

            foreach (var part in m_widgets.Changes)
            {
                if (Within(part, new Box(Vector2.Zero, target.Size)) is { } inside)
                {
                    Changes.Include(inside, DrawList.SHOWN_BOX_COST);
                }
            }
        }

        var viewPixels = new Box(corner, view.Size);
        m_shownWorld.Clear();
        foreach (var change in Changes)
        {
            if (Within(change, viewPixels) is { } shown)
            {
                m_shownWorld.Add(shown);
            }
        }

        m_world.CopyTo(target, m_shownWorld, corner);

        m_widgets.Draw(Changes);
        return true;
    }

    /// <summary>Has the next frame drawn whole, for a target that has lost its picture.</summary>
    public void Invalidate()
    {
        m_target = null;
        m_world.Invalidate();
    }

    /// <summary>The present frame at the size of the game's screen, as a PNG file.</summary>
    public byte[] CapturePng()
    {
        using var offscreen = new OffscreenTarget(gl, Screen.Size);

        // It starts blank, and may even have the name of a framebuffer that was drawn on before.
        Invalidate();
        Draw(offscreen.Target);
        using var picture = offscreen.ReadPixels();
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>Frees what was uploaded for objects that are gone. What is drawn later is uploaded again.</summary>
    public void ReleaseUnused()
    {
        var used = InUse.Now();
        m_world.ReleaseUnused(used);
        m_widgets.ReleaseUnused(used);
    }

    private static Box? Within(Box box, Box bounds)
    {
        var (min, max) = (Vector2.Max(box.Min, bounds.Min), Vector2.Min(box.Max, bounds.Max));
        return min.X < max.X && min.Y < max.Y ? new Box(min, max - min) : null;
    }

    public void Dispose()
    {
        m_warmUp?.Dispose();
        m_worldWarmUp?.Dispose();
        m_widgets.Dispose();
        m_world.Dispose();
    }

    /// <summary>
    /// Takes steps of the warm-up while the first scene, the boot's, waits or another scene loads, and never in a frame
    /// of play: one step may take a tenth of a second. It draws into the view, before the world's picture covers it.
    /// </summary>
    /// <returns>Whether it took a step.</returns>
    private bool WarmUp(RenderTarget target)
    {
        if (m_isWarm || !WarmsUp || !(Stage.IsLoading || Stage.ActiveScene.Index == 0))
        {
            return false;
        }

        // Not in the first frame, for which the window waits.
        if (!m_hasDrawnFirstFrame)
        {
            m_hasDrawnFirstFrame = true;
            return false;
        }

        m_warmUp ??= WarmUpSteps().GetEnumerator();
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

        return true;
    }

    private IEnumerator<Action> WorldWarmUp => m_worldWarmUp ??= m_world.WarmUp().GetEnumerator();

    /// <summary>What is left of the world's steps, then the widgets', which draw into a frame's view.</summary>
    private IEnumerable<Action<RenderTarget>> WarmUpSteps()
    {
        while (WorldWarmUp.MoveNext())
        {
            var step = WorldWarmUp.Current;
            yield return _ => step();
        }

        foreach (var step in m_widgets.WarmUp())
        {
            yield return step;
        }
    }
}
