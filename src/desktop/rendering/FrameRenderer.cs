using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Selvanto.Platform.Graphics.Texture;

namespace Selvanto.Desktop.Rendering;

/// <summary>Draws whatever the engine holds right now: the camera's view of the world, then the widgets.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Colour m_barColour = Colour.Hex(0x14181F);

    private readonly GL m_gl;
    private readonly WorldRenderer m_world;
    private readonly WidgetRenderer m_widgets;
    private readonly WidgetSteps m_widgetSteps = new();
    private readonly List<Box> m_shownWorld = [];
    private RenderTarget? m_target;

    public FrameRenderer(GL gl)
    {
        m_gl = gl;
        m_world = new(gl);
        m_widgets = new(gl);
        WarmUp = new(m_world, m_widgets);
    }

    /// <summary>Steps that a host takes in spare time, so that no frame of play waits for the driver to compile.</summary>
    public RendererWarmUp WarmUp { get; }

    /// <summary>Boxes of whole pixels of the target, from the bottom left, that the last draw changed.</summary>
    public List<Box> Changes { get; } = [];

    /// <summary>
    /// Brings the target's picture up to date. A target that keeps its picture is drawn again only where something
    /// changed; another is drawn whole, unless it would be the very picture that was last drawn on it.
    /// </summary>
    /// <param name="isWhole">Draws it whole all the same, for something else has drawn on it.</param>
    /// <returns>False when nothing was drawn, so that there is nothing new to show.</returns>
    public bool Draw(RenderTarget target, bool isWhole = false)
    {
        Changes.Clear();
        var view = target.View;
        if (view.Width < 1 || view.Height < 1)
        {
            return false;
        }

        m_world.Draw(view.Size);
        var hasWidgetChanges = m_widgetSteps.Update(target);
        if (!isWhole && !hasWidgetChanges && !m_world.HasChanged && target == m_target)
        {
            return false;
        }

        DrawChanges(target, isWhole || !target.KeepsPicture || target != m_target);
        return true;
    }

    /// <summary>
    /// Work for a frame that left time to spare: uploads a texture that a scene may show later, or else paints ahead
    /// the pictures of a card that may show later, or uploads them once painted.
    /// </summary>
    public void UseSpareTime()
    {
        if (!m_world.UploadPrepared())
        {
            m_widgets.Pictures.PaintPrepared();
        }
    }

    /// <inheritdoc cref="IGraphicsCache.Prepare"/>
    public void Prepare(IReadOnlyList<Texture> textures) => m_world.Prepare(textures);

    /// <inheritdoc cref="IGraphicsCache.PreparePictures"/>
    public void PreparePictures(LayoutRect canvas) => m_widgets.Pictures.Prepare(canvas);

    /// <inheritdoc cref="WidgetPictures.Painted"/>
    public List<WidgetPicture> PaintedPictures => m_widgets.Pictures.Painted;

    /// <summary>Whether the world's texture is uploaded.</summary>
    public bool IsUploaded(Texture texture) => m_world.IsUploaded(texture);

    /// <summary>Draws the changes that the update found, or the whole target, and notes the boxes that it drew.</summary>
    private void DrawChanges(RenderTarget target, bool isWhole)
    {
        var view = target.View;
        m_target = target;
        var corner = new Vector2(view.X, target.Height - view.Max.Y);
        if (isWhole)
        {
            Changes.Add(new Box(Vector2.Zero, target.Size));
            if (view.Size != target.Size)
            {
                m_gl.Clear(target, new Box(Vector2.Zero, target.Size), m_barColour);
            }
        }
        else
        {
            foreach (var part in m_world.Changes)
            {
                Changes.Include(part.Moved(corner.X, corner.Y), SoftwareDriver.SHOWN_BOX_COST);
            }

            foreach (var part in m_widgetSteps.Changes)
            {
                if (part.Within(new Box(Vector2.Zero, target.Size)) is { } inside)
                {
                    Changes.Include(inside, SoftwareDriver.SHOWN_BOX_COST);
                }
            }
        }

        var viewPixels = new Box(corner, view.Size);
        m_shownWorld.Clear();
        foreach (var change in Changes)
        {
            if (change.Within(viewPixels) is { } shown)
            {
                m_shownWorld.Add(shown);
            }
        }

        m_world.CopyTo(target, m_shownWorld, corner);

        m_widgets.Draw(m_widgetSteps, Changes);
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
        using var offscreen = new OffscreenTarget(m_gl, Screen.Size);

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
        m_widgets.Pictures.ReleaseUnused(used);
    }

    public void Dispose()
    {
        WarmUp.Dispose();
        m_widgets.Dispose();
        m_world.Dispose();
    }
}
