using System.Diagnostics.CodeAnalysis;
using Silk.NET.OpenGL;
using Texture = Selvanto.Platform.Graphics.Texture;

namespace Selvanto.Desktop.Rendering;

/// <summary>Keeps a picture of what the main camera sees, and draws again only the parts of it that change.</summary>
internal sealed class WorldRenderer(GL gl) : IDisposable
{
    private const float LABEL_PIXELS_PER_UNIT = 128;

    /// <summary>Each state that materials draw in: solid, blended, and blended over whatever stands in front.</summary>
    private static readonly (Blending, bool IgnoresDepth)[] m_states =
        [(Blending.Opaque, false), (Blending.Alpha, false), (Blending.Alpha, true)];

    /// <summary>A square that fills the view, in clip space, seen from both sides.</summary>
    private static readonly Vertex[] m_wholeView = [Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)];

    private static readonly int[] m_bothSides = [0, 1, 2, 0, 2, 3, 2, 1, 0, 3, 2, 0];

    private readonly ResourceCache<SurfaceShader.Variant, SurfaceShader> m_shaders = new(variant => new(gl, variant));

    private readonly ResourceCache<Mesh, GpuMesh> m_meshes =
        new(mesh => new GpuMesh(gl).Upload(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw));

    private readonly ResourceCache<Texture, GpuTexture> m_textures = new(texture => new GpuTexture(gl, texture));

    /// <summary>A count that has gone down is not shown again.</summary>
    private readonly ResourceCache<(string Text, TextStyle Style, Vector2 Size), GpuTexture> m_labels =
        new(label => new GpuTexture(gl, LabelTexture(label.Text, label.Style, label.Size)), alwaysKept: 0);

    private readonly ParticleMesh m_particles = new(gl);
    private readonly ScissorSpill m_spill = new(gl);

    /// <summary>Textures that the scene may show later, uploaded ahead and kept until others are prepared.</summary>
    private IReadOnlyList<Texture> m_prepared = [];

    private int m_nextPrepared;
    private readonly DrawList m_list = new();

    /// <summary>The still solid things alone, with their depth, from which each changed part starts.</summary>
    private OffscreenTarget? m_scenery;

    /// <summary>Whether the scenery layer was made since the last draw, and holds nothing yet.</summary>
    private bool m_isSceneryNew;

    private OffscreenTarget? m_samples;
    private SampleResolve? m_resolve;
    private SurfaceShader? m_shader;
    private (Blending, bool IgnoresDepth)? m_state;

    /// <summary>Whether the last draw changed the picture.</summary>
    public bool HasChanged => m_list.Changes.Count > 0;

    /// <summary>Boxes of the picture that hold all that the last draw changed, in whole pixels from the bottom left.</summary>
    public List<Box> Changes => m_list.Shown;

    /// <summary>Brings the picture up to date, at the given size in pixels.</summary>
    /// <returns>The picture, with all its samples: <see cref="CopyTo"/> merges them into a plain target.</returns>
    public OffscreenTarget Draw(Vector2 size)
    {
        if (m_scenery is null || m_samples?.Target.Size != size)
        {
            FitTargets(size);
        }

        m_list.Update(Camera.Main, size);
        if (m_list.Changes.Count + m_list.Joining.Count > 0 || m_isSceneryNew)
        {
            TakeOverFromSkia();
        }

        m_spill.Keep(m_samples, m_list.Changes);
        if (m_scenery is null)
        {
            // Without the layer, each part is drawn from nothing, which gives the same picture.
            foreach (var part in m_list.Changes)
            {
                gl.Clear(m_samples.Target, part, Camera.Main?.Background ?? Colour.Black);
                DrawWithin(part, isScenery: true);
                DrawWithin(part, isScenery: false);
            }
        }
        else
        {
            DrawFromScenery(m_scenery, m_samples);
        }

        m_spill.PutBack(m_samples);

        // Only the labels come and go: the rest is the game's art, which stays in use.
        m_labels.EndFrame();
        return m_samples;
    }

    /// <summary>Brings the scenery layer up to date, and draws each changed part over a copy of it.</summary>
    private void DrawFromScenery(OffscreenTarget scenery, OffscreenTarget samples)
    {
        if (m_isSceneryNew)
        {
            m_isSceneryNew = false;
            DrawScenery(scenery, new Box(Vector2.Zero, scenery.Target.Size));
        }
        else
        {
            foreach (var part in m_list.SceneryChanges)
            {
                DrawScenery(scenery, part);
            }
        }

        foreach (var entry in m_list.Joining)
        {
            gl.Aim(scenery.Target, entry.Pixels);
            Draw(entry.Call, Camera.Main!);
        }

        // Software GL finishes what is pending before it copies, so the copies go together. The parts never overlap.
        foreach (var part in m_list.Changes)
        {
            scenery.CopyTo(samples.Target, part, part.Min, withDepth: true);
        }

        foreach (var part in m_list.Changes)
        {
            gl.Aim(samples.Target, part);
            DrawWithin(part, isScenery: false);
        }
    }

    /// <summary>Draws a part of the scenery layer again from nothing.</summary>
    private void DrawScenery(OffscreenTarget scenery, Box part)
    {
        gl.Clear(scenery.Target, part, Camera.Main?.Background ?? Colour.Black);
        DrawWithin(part, isScenery: true);
    }

    /// <summary>Copies boxes of the last picture into a plain target, merging the samples of each pixel.</summary>
    /// <param name="boxes">Boxes of the target, in pixels from its bottom left, that do not overlap.</param>
    /// <param name="corner">Where the picture's bottom left corner lies on the target.</param>
    public void CopyTo(RenderTarget target, List<Box> boxes, Vector2 corner) =>
        Resolve(m_samples!, target, boxes, corner);

    /// <summary>Has the next draw draw the whole view again.</summary>
    public void Invalidate() => m_list.Invalidate();

    /// <summary>Frees the uploads that nothing live shows and that were not prepared. The few shaders stay.</summary>
    public void ReleaseUnused(InUse used)
    {
        m_meshes.ReleaseUnused(used.Shows);
        m_textures.ReleaseUnused(texture => used.Shows(texture) || m_prepared.Contains(texture));
        m_labels.ReleaseUnused(label => used.Shows(label.Text, label.Style));
    }

    /// <inheritdoc cref="IGraphicsCache.Prepare"/>
    public void Prepare(IReadOnlyList<Texture> textures) => (m_prepared, m_nextPrepared) = (textures, 0);

    /// <summary>Uploads the next prepared texture that is not uploaded yet.</summary>
    /// <returns>False when there was none.</returns>
    public bool UploadPrepared()
    {
        for (; m_nextPrepared < m_prepared.Count; m_nextPrepared++)
        {
            if (!m_textures.Contains(m_prepared[m_nextPrepared]))
            {
                _ = m_textures[m_prepared[m_nextPrepared++]];
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the texture is uploaded, so that a draw of it costs no more than any other.</summary>
    public bool IsUploaded(Texture texture) => m_textures.Contains(texture);

    /// <summary>
    /// Draws a square once in each way that the world is drawn, a way a step, into small targets of the same formats.
    /// The driver compiles a program for each new mix of shader, state and shape of texture, and one more for the
    /// smaller copies of the first texture of each shape: a frame that met one first would wait up to a tenth of a
    /// second for it. Outlined surfaces are left out, for nothing is drawn so yet, and each program takes memory.
    /// </summary>
    public IEnumerable<Action> WarmUp()
    {
        var whole = new Box(0, 0, 8, 8);
        using var samples = new OffscreenTarget(gl, whole.Size, isForSolids: true);
        using var picture = new OffscreenTarget(gl, whole.Size);
        using var square = new GpuMesh(gl).Upload(m_wholeView, m_bothSides, BufferUsageARB.StaticDraw);
        void DrawSquare(GpuTexture? texture, (Blending, bool) state)
        {
            gl.Clear(samples.Target, whole, Colour.Black);
            TakeOverFromSkia();
            m_shaders[texture is null ? SurfaceShader.Variant.Plain : SurfaceShader.Variant.Textured].UseInClipSpace();
            Switch(state);
            texture?.Bind();
            square.Draw();
            Resolve(samples, picture.Target, [whole], Vector2.Zero);
        }

        foreach (var state in m_states)
        {
            yield return () => DrawSquare(null, state);
        }

        foreach (var (width, height) in GpuTexture.Shapes)
        {
            using var texture = new GpuTexture(gl, new Texture(width, height, new byte[width * height * 4]));
            foreach (var state in m_states)
            {
                yield return () => DrawSquare(texture, state);
            }
        }
    }

    public void Dispose()
    {
        IDisposable?[] owned =
            [m_shaders, m_meshes, m_textures, m_labels, m_particles, m_spill, m_scenery, m_samples, m_resolve];
        Array.ForEach(owned, resource => resource?.Dispose());
    }

    private static Texture LabelTexture(string text, TextStyle style, Vector2 size)
    {
        var drawing = new Drawing(size.X * LABEL_PIXELS_PER_UNIT, size.Y * LABEL_PIXELS_PER_UNIT);
        drawing.Write(text, drawing.Bounds, style with { Size = style.Size * LABEL_PIXELS_PER_UNIT });
        return new Texture(drawing);
    }

    private static Vertex Corner(float x, float y) =>
        new(new Vector3(x, y, 0), Vector3.UnitY, new Vector2(x + 1, y + 1) / 2, Colour.White.ToRgba());

    /// <summary>A draw that merges the samples of every box at once, where there are samples to merge.</summary>
    private void Resolve(OffscreenTarget picture, RenderTarget target, List<Box> boxes, Vector2 corner)
    {
        if (picture.Samples > 1)
        {
            (m_resolve ??= new SampleResolve(gl, picture.Samples)).Draw(picture, target, boxes, corner);
            (m_shader, m_state) = (null, null);
            return;
        }

        foreach (var box in boxes)
        {
            picture.CopyTo(target, box.Moved(-corner.X, -corner.Y), box.Min);
        }
    }

    private void DrawWithin(Box part, bool isScenery)
    {
        foreach (var entry in m_list.Entries)
        {
            if (entry.IsScenery == isScenery && entry.Pixels.Overlaps(part))
            {
                Draw(entry.Call, Camera.Main!);
            }
        }
    }

    /// <summary>
    /// Fits the targets to a new size. A smaller one is drawn in the buffers that there are, as long as it fills half of
    /// them. New buffers cost a whole frame or more, for the driver clears every byte of them as it makes them, and so
    /// the frame that makes the picture's target draws without the scenery layer and leaves making it to the next.
    /// This stands apart from the draw, where a lambda that takes its size would cost every frame an allocation.
    /// </summary>
    [MemberNotNull(nameof(m_samples))]
    private void FitTargets(Vector2 size)
    {
        if (m_samples is { Room: var room } && size.X <= room.X && size.Y <= room.Y
            && size.X * size.Y * 2 >= room.X * room.Y)
        {
            m_samples.DrawIn(size);
            if (m_scenery is null)
            {
                (m_scenery, m_isSceneryNew) = (NativeHeap.FromHeap(() => MakeTarget(room)), true);
            }

            m_scenery.DrawIn(size);
            return;
        }

        var isFirst = m_samples is null;
        m_samples = NativeHeap.FromHeap(() =>
        {
            m_scenery?.Dispose();
            m_samples?.Dispose();
            m_scenery = null;
            return MakeTarget(size);
        });

        // The boot has time to spare, and a layer made in its second frame costs the first level's first frame more.
        if (isFirst)
        {
            (m_scenery, m_isSceneryNew) = (NativeHeap.FromHeap(() => MakeTarget(size)), true);
        }
    }

    /// <summary>
    /// Makes a target for solids, within <see cref="NativeHeap.FromHeap"/>: it takes over the memory of the targets that
    /// were deleted, so that few of its pages are new, and those few are faulted in on all cores.
    /// </summary>
    private OffscreenTarget MakeTarget(Vector2 size)
    {
        LetGoOfDeletedTargets();
        var buffer = SoftwareDriver.BytesOfBuffer(gl, size);
        NativeHeap.FaultIn([buffer, buffer]);
        return new OffscreenTarget(gl, size, isForSolids: true);
    }

    /// <summary>
    /// Software GL frees the memory of a deleted target only once it has drawn into another and finished, for until
    /// then it still holds the last one drawn into.
    /// </summary>
    private void LetGoOfDeletedTargets()
    {
        using var pixel = new OffscreenTarget(gl, Vector2.One);
        gl.Clear(pixel.Target, new Box(Vector2.Zero, Vector2.One), Colour.Black);
        gl.Finish();
    }

    /// <summary>Skia had the context last, and leaves it however it likes.</summary>
    private void TakeOverFromSkia()
    {
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.StencilTest);
        gl.ColorMask(true, true, true, true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        (m_shader, m_state) = (null, null);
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
            Switch((call.Material.Blending, call.Material.IgnoresDepth));
        }

        shader.Set(call);
        texture?.Bind();
        mesh.Draw();
    }

    private void Switch((Blending Blending, bool IgnoresDepth) state)
    {
        m_state = state;
        gl.Switch(EnableCap.Blend, state.Blending != Blending.Opaque);
        gl.Switch(EnableCap.DepthTest, !state.IgnoresDepth);
        gl.DepthMask(state.Blending == Blending.Opaque);
    }
}
