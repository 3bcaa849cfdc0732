using Selvanto.Desktop.Window;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Selvanto.Desktop.Rendering;

/// <summary>Draws whatever the engine holds right now: the camera's view of the world, then the widgets.</summary>
internal sealed class FrameRenderer(GL gl) : IDisposable
{
    private static readonly Colour m_barColour = Colour.Hex(0x14181F);

    private readonly WorldRenderer m_world = new(gl);
    private readonly WidgetRenderer m_widgets = new(gl);
    private Camera? m_camera;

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

        var world = m_world.Draw(view.Size);
        world.CopyTo(target, new Box(Vector2.Zero, view.Size), new Vector2(view.X, target.Height - view.Max.Y));
        m_widgets.Draw(target);

        // A new camera is a new scene, and the frame that first shows one is slow anyway.
        if (Camera.Main != m_camera)
        {
            m_camera = Camera.Main;
            NativeHeap.GiveBackFreedMemory();
        }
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
        m_widgets.Dispose();
        m_world.Dispose();
    }
}
