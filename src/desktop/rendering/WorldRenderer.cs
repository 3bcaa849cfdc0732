/*
 * Draws the world's renderers for one camera, in an order that suits depth testing and blending.
 * Draw gathers and sorts the entries, resets the GL state that it relies on, and then draws them
 * one at a time. Each draw finds its mesh and texture in caches that create them on first use, or
 * builds a quad in the shared batch. The current shader and state are remembered only within one
 * Draw, because other code uses the same context between calls.
 */
using Silk.NET.OpenGL;
using Texture = Selvanto.Platform.Graphics.Texture;

namespace Selvanto.Desktop.Rendering;

/// <summary>Draws the engine's renderers as a camera sees them.</summary>
internal sealed class WorldRenderer(GL gl) : IDisposable
{
    private const float LABEL_PIXELS_PER_UNIT = 128;

    /// <summary>
    /// Draw does not call EndFrame on this cache, so a shader stays from its first use until
    /// Dispose.
    /// </summary>
    private readonly ResourceCache<SurfaceShader.Variant, SurfaceShader> m_shaders = new(variant => new(gl, variant));

    /// <summary>
    /// The vertices are read when the mesh is first drawn; later draws reuse the buffers until the
    /// cache drops them.
    /// </summary>
    private readonly ResourceCache<Mesh, GpuMesh> m_meshes =
        new(mesh => new GpuMesh(gl).Upload(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw));

    private readonly ResourceCache<Texture, GpuTexture> m_textures =
        new(texture => new GpuTexture(gl, Painter.Rasterise(texture)));

    /// <summary>
    /// The size is part of the key because the text is laid out to fit it, so one text at two sizes
    /// takes two textures.
    /// </summary>
    private readonly ResourceCache<(string Text, TextStyle Style, Vector2 Size), GpuTexture> m_labels =
        new(label => new GpuTexture(gl, PaintLabel(label.Text, label.Style, label.Size)));

    private readonly QuadBatch m_quads = new(gl);
    private readonly List<Entry> m_entries = [];
    private SurfaceShader? m_shader;
    private (Blending, bool IgnoresDepth, bool IsSolid)? m_state;

    public void Draw(Camera camera)
    {
        Gather(camera);

        // Skia had the context last, and leaves it however it likes.
        gl.Enable(EnableCap.Multisample);
        gl.Disable(EnableCap.StencilTest);
        // Equal depth passes, so of two surfaces at the same depth the one drawn later shows.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // The textures hold premultiplied alpha, so the source is added as it is; multiplying by
        // its alpha again would darken soft edges.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        // A sampler object bound to the unit would override the filter and wrap modes set on each
        // texture.
        gl.BindSampler(0, 0);
        (m_shader, m_state) = (null, null);

        // With shader and state forgotten, the first entry sets both in full.
        foreach (var entry in m_entries)
        {
            Draw(entry.Renderer, camera);
        }

        // Each Draw counts as a frame for these caches. Every 300 frames, one that holds more than
        // 128 entries drops those not used in the last 300.
        m_meshes.EndFrame();
        m_textures.EndFrame();
        m_labels.EndFrame();
    }

    public void Dispose()
    {
        IDisposable[] owned = [m_shaders, m_meshes, m_textures, m_labels, m_quads];
        Array.ForEach(owned, resource => resource.Dispose());
    }

    private static SkiaSharp.SKBitmap PaintLabel(string text, TextStyle style, Vector2 size)
    {
        // World units become pixels here: a label of 2 by 0.5 is painted at 256 by 64, and a text
        // size of 0.25 becomes 32.
        var drawing = new Drawing(size.X * LABEL_PIXELS_PER_UNIT, size.Y * LABEL_PIXELS_PER_UNIT);
        drawing.Write(text, drawing.Bounds, style with { Size = style.Size * LABEL_PIXELS_PER_UNIT });
        return Painter.Rasterise(new Texture(drawing));
    }

    private void Gather(Camera camera)
    {
        m_entries.Clear();
        var (renderers, forward) = (Renderer.All, camera.Transform.Forward);
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            // Renderers placed by a LayoutRect are left out, and so are emitters without
            // particles, which would give an empty mesh.
            if (renderer.Transform is not LayoutRect && renderer is not ParticleEmitter { Particles.IsEmpty: true })
            {
                var isBlended = renderer.Material.Blending != Blending.Opaque;
                // The depth along the camera's view, not the straight distance to it. It is
                // relative to the world's origin, which shifts all entries equally and leaves
                // their order alone.
                var distance = Vector3.Dot(renderer.Transform.Position, forward);
                // False sorts before true, so opaque entries come first, and Order outranks depth.
                // Blended depths are negated: 9 and 5 become -9 and -5, which puts the farther one
                // first. The index settles ties, as List.Sort may otherwise swap equal entries
                // from frame to frame.
                m_entries.Add(new Entry(renderer, (isBlended, renderer.Order, isBlended ? -distance : distance, i)));
            }
        }

        m_entries.Sort(static (a, b) => a.Turn.CompareTo(b.Turn));
    }

    private void Draw(Renderer renderer, Camera camera)
    {
        var model = renderer.Transform.WorldMatrix;
        // The quads all go through one batch, so each is flushed here and drawn at the end of this
        // method, before the next entry overwrites it. A mesh without a texture yields null and
        // takes the plain shader.
        var (mesh, texture) = renderer switch
        {
            MeshRenderer solid => (
                m_meshes[solid.Mesh], solid.Property(PropertySet.TEXTURE) is Texture skin ? m_textures[skin] : null),
            SpriteRenderer sprite => (
                m_quads.Add(sprite.Sprite.Area, sprite.Tint).Flush(), m_textures[sprite.Sprite.Texture]),
            WorldText label => (
                m_quads.Add(new Box(-label.Size / 2, label.Size), Colour.White).Flush(),
                m_labels[(label.Value, label.Style, label.Size)]),
            ParticleEmitter emitter => (m_quads.Add(emitter, camera).Flush(), m_textures[emitter.Effect.Texture]),
            _ => throw new NotSupportedException($"{renderer} cannot be drawn."),
        };

        var variant = texture is null ? SurfaceShader.Variant.Plain
            : renderer.Material.Shading == Shading.Outlined ? SurfaceShader.Variant.Outlined
            : SurfaceShader.Variant.Textured;
        var shader = m_shaders[variant];
        // Use runs only when the shader changes, which is enough because the camera is the same
        // for the whole Draw.
        if (shader != m_shader)
        {
            (m_shader = shader).Use(camera);
        }

        var tint = renderer.Property(PropertySet.COLOUR) as Colour? ?? Colour.White;
        // Particles were already put into world space by the batch, so the emitter's matrix would
        // move them twice.
        shader.SetSurface(renderer is ParticleEmitter ? Matrix4x4.Identity : model, tint, renderer.Material);
        if (variant == SurfaceShader.Variant.Outlined)
        {
            shader.SetOutline(
                renderer.Property(PropertySet.OUTLINE_SIZE) as float? ?? 0,
                renderer.Property(PropertySet.OUTLINE_COLOUR) as Colour? ?? Colour.White);
        }

        SetState(renderer.Material, isSolid: renderer is MeshRenderer);
        texture?.Bind();
        mesh.Draw();
    }

    private void SetState(Material material, bool isSolid)
    {
        // Neighbouring entries often agree on these three values, and then the GL calls are
        // skipped. Whatever else this method comes to set must join the tuple, or a change in it
        // would go unnoticed.
        var state = (material.Blending, material.IgnoresDepth, isSolid);
        if (state == m_state)
        {
            return;
        }

        m_state = state;
        Switch(EnableCap.Blend, material.Blending != Blending.Opaque);
        Switch(EnableCap.DepthTest, !material.IgnoresDepth);
        // Only meshes lose their back faces; sprites, labels and particles show from both sides.
        Switch(EnableCap.CullFace, isSolid);
        // Blended things are tested against depth but do not write it, so they cannot hide what is
        // drawn after them.
        gl.DepthMask(material.Blending == Blending.Opaque);
    }

    private void Switch(EnableCap capability, bool isOn)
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

    /// <param name="Turn">Opaque things near to far, so less is painted over; then blended ones far to near.</param>
    private readonly record struct Entry(Renderer Renderer, (bool Blends, int Order, float Far, int Index) Turn);
}
