using Silk.NET.OpenGL;
using SkiaSharp;

namespace Selvanto.Desktop.Rendering;

/// <summary>Draws whatever the engine holds right now: the camera's view of the world, then the widgets.</summary>
internal sealed class FrameRenderer(GL gl) : IDisposable
{
    private static readonly Colour m_barColour = Colour.Hex(0x14181F);

    private readonly WorldRenderer m_world = new(gl);
    private readonly WidgetRenderer m_widgets = new(gl);

    public void Draw(RenderTarget target)
    {
        Clear(target);
        if (Camera.Main is { } camera)
        {
            m_world.Draw(camera);
        }

        m_widgets.Draw(target);
    }

    /// <summary>Starts a frame: bars round the view, and the view in the camera's background colour.</summary>
    public void Clear(RenderTarget target)
    {
        var view = target.View;
        var (x, y) = ((int)view.X, target.Height - (int)view.Max.Y);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(x, y, (uint)view.Width, (uint)view.Height);
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        if (view.Size != new Vector2(target.Width, target.Height))
        {
            ClearTo(m_barColour);
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(x, y, (uint)view.Width, (uint)view.Height);
        }

        ClearTo(Camera.Main?.Background ?? Colour.Black);
    }

    /// <summary>The present frame, drawn afresh at a size of its own.</summary>
    public SKBitmap Capture(int width, int height)
    {
        using var offscreen = new OffscreenTarget(gl, width, height);
        Draw(offscreen.Target);
        return offscreen.ReadPixels();
    }

    /// <summary>The present frame at the size of the game's screen, as a PNG file.</summary>
    public byte[] CapturePng()
    {
        using var picture = Capture(Screen.Width, Screen.Height);
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        m_widgets.Dispose();
        m_world.Dispose();
    }

    private void ClearTo(Colour colour)
    {
        gl.ClearColor(colour.R, colour.G, colour.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
