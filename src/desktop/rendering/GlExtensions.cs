using Silk.NET.OpenGL;

namespace Selvanto.Desktop.Rendering;

internal static class GlExtensions
{
    /// <summary>Clears a box of a framebuffer, and leaves whatever is drawn next confined to that box.</summary>
    public static void Clear(this GL gl, RenderTarget target, Box box, Colour colour)
    {
        gl.Aim(target, box);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.ClearColor(colour.R, colour.G, colour.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Confines whatever is drawn next to a box of a framebuffer.</summary>
    public static void Aim(this GL gl, RenderTarget target, Box box)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        gl.Switch(EnableCap.ScissorTest, box.Size != target.Size);
        gl.Scissor((int)box.X, (int)box.Y, (uint)box.Width, (uint)box.Height);
    }

    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
