using Silk.NET.OpenGL;
using SkiaSharp;

namespace Selvanto.Desktop.Rendering;

/// <summary>Draws whatever the engine holds right now: the camera's view of the world, then the widgets.</summary>
internal sealed class FrameRenderer(GL gl) : IDisposable
{
    private static readonly Colour m_barColour = Colour.Hex(0x14181F);

    private readonly WorldRenderer m_world = new(gl);
    private readonly WidgetRenderer m_widgets = new(gl);

    /// <summary>Draws the frame whole, unless it would be the very picture that was last drawn on the target.</summary>
    /// <returns>False when nothing was drawn, so that there is nothing new to show.</returns>
    public bool Draw(RenderTarget target)
    {
        var view = target.View;
        if (view.Width < 1 || view.Height < 1)
        {
            return false;
        }

        var world = m_world.Draw(view.Size);
        if (!m_widgets.Update(target) && !m_world.HasChanged)
        {
            return false;
        }

        if (view.Size != target.Size)
        {
            gl.Clear(target, new Box(Vector2.Zero, target.Size), m_barColour);
        }

        world.CopyTo(target, new Box(Vector2.Zero, view.Size), new Vector2(view.X, target.Height - view.Max.Y));
        m_widgets.Draw();
        return true;
    }

    /// <summary>Has the next frame drawn whole, for a target that has lost its picture.</summary>
    public void Invalidate() => m_world.Invalidate();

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

    public void Dispose()
    {
        m_widgets.Dispose();
        m_world.Dispose();
    }
}
