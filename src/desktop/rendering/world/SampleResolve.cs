using Silk.NET.OpenGL;

namespace Selvanto.Desktop.Rendering;

/// <summary>
/// Merges the samples of a multisampled picture into a plain target, box by box, as a blit does and to the same
/// value: their sum, taken in order, times one over their count. Software GL renders each blit on its own and wakes
/// all of its threads for it; the draws of one program into one target are rendered together.
/// </summary>
internal sealed class SampleResolve : IDisposable
{
    private const string VERTEX = """
        void main()
        {
            // One triangle over the whole target; the scissor keeps it to a box.
            vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
            gl_Position = vec4(corner, 0.0, 1.0);
        }
        """;

    private const string FRAGMENT = """
        uniform sampler2DMS picture;
        uniform ivec2 offset;
        out vec4 result;

        void main()
        {
            ivec2 at = ivec2(gl_FragCoord.xy) + offset;
            vec4 sum = vec4(0.0);
            for (int i = 0; i < SAMPLES; i++)
            {
                sum += texelFetch(picture, at, i);
            }

            result = sum * (1.0 / float(SAMPLES));
        }
        """;

    private readonly GL m_gl;
    private readonly uint m_program;
    private readonly uint m_vertices;
    private readonly int m_offsetAt;

    public SampleResolve(GL gl, uint samples)
    {
        (m_gl, m_program, m_vertices) =
            (gl, gl.Program($"#define SAMPLES {samples}", VERTEX, FRAGMENT), gl.GenVertexArray());

        m_offsetAt = gl.GetUniformLocation(m_program, "offset");
        gl.UseProgram(m_program);
        gl.Uniform1(gl.GetUniformLocation(m_program, "picture"), 0);
    }

    /// <summary>Copies boxes of a multisampled picture into a target, merging their samples.</summary>
    /// <param name="boxes">Boxes of the target, in pixels from the bottom left, that do not overlap.</param>
    /// <param name="corner">Where the picture's bottom left corner lies on the target.</param>
    public void Draw(OffscreenTarget picture, RenderTarget target, List<Box> boxes, Vector2 corner)
    {
        var gl = m_gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.StencilTest);
        gl.ColorMask(true, true, true, true);
        gl.Enable(EnableCap.ScissorTest);
        gl.UseProgram(m_program);
        gl.Uniform2(m_offsetAt, -(int)corner.X, -(int)corner.Y);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2DMultisample, picture.SampleTexture);
        gl.BindVertexArray(m_vertices);
        foreach (var box in boxes)
        {
            gl.Scissor((int)box.X, (int)box.Y, (uint)box.Width, (uint)box.Height);
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }
    }

    public void Dispose()
    {
        m_gl.DeleteVertexArray(m_vertices);
        m_gl.DeleteProgram(m_program);
    }
}
