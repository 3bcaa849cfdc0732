using Silk.NET.OpenGL;

namespace Selvanto.Desktop.Rendering;

/// <summary>
/// The program that draws the world's surfaces. Light is worked out for each vertex, and each variant does no more for
/// a pixel than it must, because without a graphics card pixels are what a frame costs.
/// </summary>
internal sealed unsafe class SurfaceShader : IDisposable
{
    private const string VERTEX = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 texturePoint;
        layout(location = 3) in vec4 colour;
        uniform mat4 viewProjection;
        uniform mat4 model;
        uniform vec4 tint;
        uniform vec2 surface; // How lit, how glossy.
        uniform vec3 light[5]; // Towards the key light, half way to the eye, then the key, sky and ground colours.
        noperspective out vec2 point;
        noperspective out vec4 shade;
        noperspective out float highlight;

        void main()
        {
            gl_Position = viewProjection * (model * vec4(position, 1.0));
            vec3 facing = normalize(mat3(model) * normal + 1e-9);
            vec3 lit = mix(light[4], light[3], facing.y * 0.5 + 0.5) + light[2] * max(dot(facing, light[0]), 0.0);
            vec4 base = colour * tint;
            point = texturePoint;
            shade = vec4(base.rgb * mix(vec3(1.0), lit, surface.x), 1.0) * base.a;
            highlight = surface.x * surface.y * pow(max(dot(facing, light[1]), 0.0), 24.0);
        #if VARIANT == 0
            shade.rgb += highlight * base.a;
        #endif
        }
        """;

    private const string FRAGMENT = """
        uniform sampler2D picture;
        uniform float outlineSize;
        uniform vec4 outlineColour;
        noperspective in vec2 point;
        noperspective in vec4 shade;
        noperspective in float highlight;
        out vec4 result;

        void main()
        {
        #if VARIANT == 0
            result = shade;
        #else
            result = texture(picture, point) * shade;
            result.rgb += highlight * result.a;
        #endif
        #if VARIANT == 2
            vec2 reach = outlineSize / vec2(textureSize(picture, 0));
            float near = 0.0;
            for (int i = 0; i < 8; i++)
            {
                float angle = float(i) * 0.7854;
                near = max(near, texture(picture, point + reach * vec2(cos(angle), sin(angle))).a);
            }
            result += vec4(outlineColour.rgb, 1.0) * outlineColour.a * near * (1.0 - result.a);
        #endif
        }
        """;

    private readonly GL m_gl;
    private readonly uint m_program;
    private readonly (int ViewProjection, int Light, int Model, int Tint, int Surface) m_at;
    private readonly (int Size, int Colour) m_outlineAt;

    public SurfaceShader(GL gl, Variant variant)
    {
        (m_gl, m_program) = (gl, gl.Program($"#define VARIANT {(int)variant}", VERTEX, FRAGMENT));

        int At(string name) => gl.GetUniformLocation(m_program, name);
        m_at = (At("viewProjection"), At("light"), At("model"), At("tint"), At("surface"));
        m_outlineAt = (At("outlineSize"), At("outlineColour"));
    }

    public enum Variant
    {
        Plain,
        Textured,
        Outlined,
    }

    public void Use(Camera camera)
    {
        var (viewProjection, lighting) = (camera.ViewProjection, camera.Lighting);
        var toLight = -Vector3.Normalize(lighting.Direction);
        var light = stackalloc Vector3[]
        {
            toLight, Vector3.Normalize(toLight - camera.Transform.Forward),
            Rgb(lighting.Key), Rgb(lighting.Sky), Rgb(lighting.Ground),
        };
        m_gl.UseProgram(m_program);
        m_gl.UniformMatrix4(m_at.ViewProjection, 1, false, (float*)&viewProjection);
        m_gl.Uniform3(m_at.Light, 5, (float*)light);
    }

    /// <summary>Uses the program with neither camera nor model, unlit and untinted, to draw in clip space.</summary>
    public void UseInClipSpace()
    {
        var identity = Matrix4x4.Identity;
        m_gl.UseProgram(m_program);
        m_gl.UniformMatrix4(m_at.ViewProjection, 1, false, (float*)&identity);
        m_gl.UniformMatrix4(m_at.Model, 1, false, (float*)&identity);
        m_gl.Uniform4(m_at.Tint, 1f, 1f, 1f, 1f);
    }

    public void Set(DrawCall call)
    {
        var (model, tint, outline) = (call.Model, call.Tint, call.Outline.Colour);
        m_gl.UniformMatrix4(m_at.Model, 1, false, (float*)&model);
        m_gl.Uniform4(m_at.Tint, tint.R, tint.G, tint.B, tint.A);
        m_gl.Uniform2(m_at.Surface, call.Material.Shading == Shading.Lit ? 1f : 0f, call.Material.Gloss);
        if (call.Material.Shading == Shading.Outlined)
        {
            m_gl.Uniform1(m_outlineAt.Size, call.Outline.Size);
            m_gl.Uniform4(m_outlineAt.Colour, outline.R, outline.G, outline.B, outline.A);
        }
    }

    public void Dispose() => m_gl.DeleteProgram(m_program);

    private static Vector3 Rgb(Colour colour) => new(colour.R, colour.G, colour.B);
}
