using Silk.NET.OpenGL;
using Texture = Selvanto.Platform.Graphics.Texture;

namespace Selvanto.Desktop.Rendering;

/// <summary>Keeps a picture of what the main camera sees, and draws again only the parts of it that change.</summary>
internal sealed class WorldRenderer(GL gl) : IDisposable
{
    private const float LABEL_PIXELS_PER_UNIT = 128;

    private readonly ResourceCache<SurfaceShader.Variant, SurfaceShader> m_shaders = new(variant => new(gl, variant));

    private readonly ResourceCache<Mesh, GpuMesh> m_meshes =
        new(mesh => new GpuMesh(gl).Upload(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw));

    private readonly ResourceCache<Texture, GpuTexture> m_textures = new(texture => new GpuTexture(gl, texture));

    /// <summary>A count that has gone down is not shown again.</summary>
    private readonly ResourceCache<(string Text, TextStyle Style, Vector2 Size), GpuTexture> m_labels =
        new(label => new GpuTexture(gl, LabelTexture(label.Text, label.Style, label.Size)), alwaysKept: 0);

    private readonly ParticleMesh m_particles = new(gl);
    private readonly DrawList m_list = new();
    private OffscreenTarget? m_samples;
    private OffscreenTarget? m_picture;
    private SurfaceShader? m_shader;
    private (Blending, bool IgnoresDepth)? m_state;

    /// <summary>Brings the picture up to date, at the given size in pixels.</summary>
    public OffscreenTarget Draw(Vector2 size)
    {
        if (m_samples is null || m_picture?.Target.Size != size)
        {
            m_samples?.Dispose();
            m_picture?.Dispose();
            (m_samples, m_picture) = (new OffscreenTarget(gl, size, isForSolids: true), new OffscreenTarget(gl, size));
        }

        m_list.Update(Camera.Main, size);
        foreach (var part in m_list.Changes)
        {
            gl.Clear(m_samples.Target, part, Camera.Main?.Background ?? Colour.Black);
            DrawWithin(part);
            m_samples.CopyTo(m_picture.Target, part, part.Min);
        }

        // Only the labels come and go: the rest is the game's art, which stays in use.
        m_labels.EndFrame();
        return m_picture;
    }

    public void Dispose()
    {
        IDisposable?[] owned = [m_shaders, m_meshes, m_textures, m_labels, m_particles, m_samples, m_picture];
        Array.ForEach(owned, resource => resource?.Dispose());
    }

    private static Texture LabelTexture(string text, TextStyle style, Vector2 size)
    {
        var drawing = new Drawing(size.X * LABEL_PIXELS_PER_UNIT, size.Y * LABEL_PIXELS_PER_UNIT);
        drawing.Write(text, drawing.Bounds, style with { Size = style.Size * LABEL_PIXELS_PER_UNIT });
        return new Texture(drawing);
    }

    private void DrawWithin(Box part)
    {
        // Skia had the context last, and leaves it however it likes.
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.StencilTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        (m_shader, m_state) = (null, null);

        foreach (var entry in m_list.Entries)
        {
            if (entry.Pixels.Overlaps(part))
            {
                Draw(entry.Call, Camera.Main!);
            }
        }
    }

    private void Draw(DrawCall call, Camera camera)
    {
        var mesh = call.Mesh is null ? m_particles.Of((ParticleEmitter)call.Renderer, camera) : m_meshes[call.Mesh];
        var texture = call.Renderer is WorldText label ? m_labels[(label.Value, label.Style, label.Size)]
            : call.Texture is null ? null
            : m_textures[call.Texture];
        var shader = m_shaders[
            texture is null ? SurfaceShader.Variant.Plain
            : call.Material.Shading == Shading.Outlined ? SurfaceShader.Variant.Outlined
            : SurfaceShader.Variant.Textured];
        if (shader != m_shader)
        {
            (m_shader = shader).Use(camera);
        }

        if (m_state != (call.Material.Blending, call.Material.IgnoresDepth))
        {
            m_state = (call.Material.Blending, call.Material.IgnoresDepth);
            gl.Switch(EnableCap.Blend, call.Material.Blending != Blending.Opaque);
            gl.Switch(EnableCap.DepthTest, !call.Material.IgnoresDepth);
            gl.DepthMask(call.Material.Blending == Blending.Opaque);
        }

        shader.Set(call);
        texture?.Bind();
        mesh.Draw();
    }
}
