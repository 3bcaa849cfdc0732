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

    /// <summary>Compiles and links a program of two stages, each source after the version and the header.</summary>
    /// <exception cref="StartupException">The driver refused it.</exception>
    public static uint Program(this GL gl, string header, string vertex, string fragment)
    {
        var program = gl.CreateProgram();
        foreach (var (type, source) in (ReadOnlySpan<(ShaderType, string)>)
            [(ShaderType.VertexShader, vertex), (ShaderType.FragmentShader, fragment)])
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, $"#version 330 core\n{header}\n{source}");
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
            gl.DeleteShader(shader);
        }

        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            var reason = gl.GetProgramInfoLog(program).ReplaceLineEndings(" ");
            throw new StartupException($"The graphics driver refused a shader ({reason}); update the driver.");
        }

        return program;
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
