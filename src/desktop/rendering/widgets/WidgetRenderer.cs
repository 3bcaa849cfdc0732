using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Selvanto.Desktop.Rendering;

/// <summary>
/// Draws the canvases with Skia, over whatever the framebuffer already holds. What they show is gathered first, so that
/// a frame in which nothing has changed need not be drawn at all.
/// </summary>
internal sealed class WidgetRenderer : IDisposable
{
    /// <summary>A particle's picture is painted this many canvas units wide, whatever its size.</summary>
    private const float PARTICLE_DETAIL = 64;

    private const long SKIA_CACHE_BYTES = 12 << 20;

    private static readonly SKSamplingOptions m_smooth = new(SKFilterMode.Linear);


    /// <summary>A picture is drawn plain, fading, tinted, or both; and a rectangle solid or fading.</summary>
    private static readonly Colour[] m_warmUpTints =
        [Colour.White, Colour.White.WithAlpha(0.5f), Colour.Hex(0x3A7BD5), Colour.Hex(0x3A7BD5, alpha: 0.5f)];

    /// <summary>Nothing in the game is this colour, so that a warm-up that showed would be seen.</summary>
    private static readonly Colour m_warmUpColour = Colour.Hex(0xFF00FF);


    private readonly GRGlInterface m_functions;
    private readonly GRContext m_context;
    private readonly ResourceCache<WidgetPicture, SKImage> m_pictures;
    private readonly ResourceCache<Colour, SKColorFilter> m_tints =
        new(tint => SKColorFilter.CreateBlendMode((SKColor)tint.ToSkia(), SKBlendMode.Modulate));

    /// <summary>Pictures that this frame shows for the first time.</summary>
    private readonly List<WidgetPicture> m_newPictures = [];

    private bool m_isFindingNew;

    /// <summary>A picture painted ahead of the draw, on its way to the cache.</summary>
    private (WidgetPicture Picture, SKBitmap Bitmap)? m_painted;

    /// <summary>Pictures that a canvas may show later, such as a full-screen card's, at the scale of their canvas.</summary>
    private List<WidgetPicture> m_prepared = [];

    /// <summary>The prepared pictures that were not in the cache, painting on a worker.</summary>
    private Task<(WidgetPicture[] Pictures, SKBitmap[] Bitmaps)>? m_preparing;

    /// <summary>The prepared pictures at the scale that they were painted at.</summary>
    private List<WidgetPicture> m_paintedAhead = [];

    /// <summary>Pixels to one unit of the screen when the prepared pictures were painted.</summary>
    private float? m_preparedPixels;

    /// <summary>Whether the last frame drew a picture larger than the target.</summary>
    private bool m_isShowingLarge;

    private readonly SKPaint m_paint = new();
    private (RenderTarget Target, SKSurface Surface, SKCanvas Canvas)? m_output;
    private RenderTarget? m_target;
    private List<Step> m_steps = [];
    private List<Step> m_stepsBefore = [];
    private Matrix3x2 m_screenToPixels;

    /// <summary>The pixels of the target that show the screen, from the top left.</summary>
    private Box m_view;

    /// <summary>Pixels to one unit of the canvas being drawn.</summary>
    private float m_scale;

    /// <summary>Pixels to one unit of the screen in the last frame drawn.</summary>
    private float? m_drawnPixels;

    public WidgetRenderer(GL gl)
    {
        // GLX answers for any name at all, so Skia must not be told that it has EGL.
        m_functions = GRGlInterface.CreateOpenGl(name =>
            !name.StartsWith("egl", StringComparison.Ordinal) && gl.Context.TryGetProcAddress(name, out var address)
                ? address
                : 0);
        m_context = GRContext.CreateGl(m_functions)
            ?? throw new StartupException("The graphics driver cannot draw the game's widgets; update the driver.");

        // Skia would otherwise hoard the textures of pictures that we have dropped.
        m_context.SetResourceCacheLimit(SKIA_CACHE_BYTES);
        m_pictures = new(Upload);
    }

    private SKCanvas Output => m_output!.Value.Canvas;

    /// <summary>What the uploads hold now, in bytes.</summary>
    public long UploadedBytes
    {
        get
        {
            m_context.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    /// <summary>The pictures that the last draw had to paint, for they were not in the cache.</summary>
    public List<WidgetPicture> Painted { get; } = [];

    /// <summary>Boxes of the target, in pixels from the bottom left, that hold every change that the update found.</summary>
    /// <remarks>The whole target when it is another, or the canvases began or ended a clip.</remarks>
    public List<Box> Changes { get; } = [];

    /// <summary>Works out what the canvases show on the target, without drawing it.</summary>
    /// <returns>True when that differs from what the update before worked out, or the target is another.</returns>
    public bool Update(RenderTarget target)
    {
        var view = target.View;
        m_screenToPixels = Matrix3x2.CreateScale(view.Width / Screen.Width, -view.Height / Screen.Height)
            * Matrix3x2.CreateTranslation(view.X, view.Max.Y);
        var isNewTarget = target != m_target;
        (m_target, m_view) = (target, view);
        (m_stepsBefore, m_steps) = (m_steps, m_stepsBefore);
        m_steps.Clear();
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            m_scale = Canvas.All[i].ScaleFactor * m_screenToPixels.M11;
            Gather(Canvas.All[i].Transform);
        }

        Changes.Clear();
        if (isNewTarget)
        {
            Changes.Add(new Box(Vector2.Zero, target.Size));
        }
        else
        {
            FindChanges();
        }

        return Changes.Count > 0;
    }

    /// <summary>Draws what the last update worked out, within these boxes of the target alone.</summary>
    /// <param name="within">Boxes in pixels from the bottom left, as the changes are.</param>
    public void Draw(List<Box> within)
    {
        var target = m_target!.Value;
        m_context.ResetContext();
        Aim(target);
        Painted.Clear();
        if (HasNewPictures())
        {
            PaintNewPictures(target, within);
        }

        m_isShowingLarge = false;
        DrawWithin(target, within);
        m_context.Flush();
        // After a resize, the frame is drawn whole, and the pictures of the old size are no longer used.
        if (m_drawnPixels != m_screenToPixels.M11)
        {
            m_pictures.DropUnused();
            m_drawnPixels = m_screenToPixels.M11;
        }

        // Kept as though drawn, until a frame shows a large picture: another card's sunburst then takes its room.
        for (var i = 0; i < m_paintedAhead.Count && !m_isShowingLarge; i++)
        {
            if (m_pictures.Contains(m_paintedAhead[i]))
            {
                _ = m_pictures[m_paintedAhead[i]];
            }
        }

        m_pictures.EndFrame();
        m_tints.EndFrame();
    }

    /// <summary>Frees the pictures that nothing live shows, but the prepared ones. Tints are too small to matter.</summary>
    public void ReleaseUnused(InUse used) =>
        m_pictures.ReleaseUnused(picture => used.Shows(picture) || m_paintedAhead.Contains(picture));

    /// <inheritdoc cref="IGraphicsCache.PreparePictures"/>
    public void Prepare(LayoutRect canvas)
    {
        m_prepared = [];
        GatherPictures(canvas, canvas.Object.Find<Canvas>()?.ScaleFactor ?? 1);
        (m_paintedAhead, m_preparedPixels) = ([], null);
    }

    /// <summary>
    /// Starts painting the prepared pictures on a worker, at the scale that the screen has now, or uploads them once
    /// painted. They are painted once for each time they are prepared and each size of the screen, and not uploaded
    /// beside a large picture that the screen shows, so that no more than one large picture is held for long.
    /// </summary>
    public void PaintPrepared()
    {
        if (m_prepared.Count == 0 || m_drawnPixels is not { } pixels)
        {
            return;
        }

        if (m_preparing is { IsCompleted: true } painting)
        {
            m_preparing = null;
            var (pictures, bitmaps) = painting.GetAwaiter().GetResult();
            var isWanted = m_preparedPixels == pixels && !m_isShowingLarge;
            foreach (var i in Enumerable.Range(0, bitmaps.Length).OrderBy(i => bitmaps[i].ByteCount))
            {
                if (isWanted && !m_pictures.Contains(pictures[i]))
                {
                    m_painted = (pictures[i], bitmaps[i]);
                    _ = m_pictures[pictures[i]];
                }
                else
                {
                    bitmaps[i].Dispose();
                }
            }
        }
        else if (m_preparing is null && m_preparedPixels != pixels && !m_isShowingLarge)
        {
            PaintOnWorker(pixels);
        }
    }

    /// <summary>
    /// Apart from <see cref="PaintPrepared"/>, whose every call would otherwise make the lambdas' closure. The pictures
    /// are painted one after another, so that the frames drawn meanwhile keep the other cores.
    /// </summary>
    private void PaintOnWorker(float pixels)
    {
        m_preparedPixels = pixels;
        m_paintedAhead = m_prepared.ConvertAll(picture => Centred(picture with { Scale = picture.Scale * pixels }));
        if (m_paintedAhead.FindAll(picture => !m_pictures.Contains(picture)) is [_, ..] missing)
        {
            WidgetPicture[] pictures = [.. missing];
            m_preparing = Task.Run(() => (pictures, Array.ConvertAll(pictures, picture => picture.Rasterise())));
        }
    }

    /// <summary>
    /// Draws a small picture once in each way that the widgets are drawn, a way a step, into the first pixel of the
    /// view. Skia compiles a program for each way, and the driver one for each program and shape of texture. Pictures
    /// at rest are drawn from the boot's first frame on: what comes later is pictures that turn or grow, as popups and
    /// particles do, and the flat rectangles behind popups. A resize makes the surface again, and the first surface let
    /// go of has the runtime compile code of its own, so the first step makes one of another size.
    /// </summary>
    public IEnumerable<Action<RenderTarget>> WarmUp()
    {
        yield return target => Aim(target with { Width = 1, Height = 1 });
        foreach (var (width, height) in GpuTexture.Shapes)
        {
            using var bitmap = Painter.Rasterise(width, height, canvas => canvas.Clear((SKColor)m_warmUpColour.ToSkia()));
            using var image = Upload(bitmap);
            foreach (var tint in m_warmUpTints)
            {
                yield return target => WarmUp(target, isTurned: true, pixel => DrawImage(image, pixel, 1, tint));
            }
        }

        foreach (var colour in (Colour[])[m_warmUpColour, m_warmUpColour.WithAlpha(0.5f)])
        {
            yield return target => WarmUp(target, isTurned: false, pixel =>
            {
                (m_paint.ColorF, m_paint.ColorFilter) = (colour.ToSkia(), null);
                Output.DrawRect(pixel.ToSkia(), m_paint);
            });
        }
    }

    public void Dispose()
    {
        m_preparing?.ContinueWith(
            painting => Array.ForEach(painting.Result.Bitmaps, bitmap => bitmap.Dispose()),
            TaskContinuationOptions.OnlyOnRanToCompletion);
        IDisposable?[] owned = [m_paint, m_tints, m_pictures, m_output?.Surface, m_context, m_functions];
        Array.ForEach(owned, resource => resource?.Dispose());
    }

    /// <summary>
    /// Each box is drawn on its own, clipped to a plain rectangle, which is where a pixel comes out as a whole draw
    /// leaves it. The boxes never overlap.
    /// </summary>
    private void DrawWithin(RenderTarget target, List<Box> within)
    {
        foreach (var box in within)
        {
            Output.Save();
            Output.ClipRect(SKRect.Create(box.X, target.Height - box.Max.Y, box.Width, box.Height));
            Output.ClipRect(target.View.ToSkia());
            DrawSteps();
            Output.Restore();
        }
    }

    private bool HasNewPictures()
    {
        foreach (var step in CollectionsMarshal.AsSpan(m_steps))
        {
            if (step.Kind == Kind.Picture && !m_pictures.Contains(step.Picture))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Paints together, on several cores, the pictures that the draw is about to show for the first time. A dry run of
    /// the draw finds them, so that no picture is painted that the draw would not have painted one by one.
    /// </summary>
    private void PaintNewPictures(RenderTarget target, List<Box> within)
    {
        m_isFindingNew = true;
        DrawWithin(target, within);
        m_isFindingNew = false;
        var bitmaps = WidgetPicture.Rasterise(m_newPictures);
        Painted.AddRange(m_newPictures);

        // Each is uploaded and let go of, the smallest first, so that the largest is uploaded with nothing else waiting
        // beside it, as when each was painted in its turn.
        foreach (var i in Enumerable.Range(0, bitmaps.Length).OrderBy(i => bitmaps[i].ByteCount))
        {
            m_painted = (m_newPictures[i], bitmaps[i]);
            _ = m_pictures[m_newPictures[i]];
        }

        m_newPictures.Clear();
    }

    private void DrawSteps()
    {
        foreach (var step in m_steps)
        {
            Output.SetMatrix(step.Matrix.ToSkia());
            switch (step.Kind)
            {
                case Kind.Picture:
                    DrawPicture(step.Area, step.Picture, step.Tint, step.Fill);
                    break;
                case Kind.Flat when !m_isFindingNew:
                    (m_paint.ColorF, m_paint.ColorFilter) = (step.Tint.ToSkia(), null);
                    Output.DrawRect((step.Area with { Width = step.Area.Width * step.Fill }).ToSkia(), m_paint);
                    break;
                case Kind.Clip:
                    Output.Save();
                    Output.ClipRect(step.Area.ToSkia());
                    break;
                case Kind.EndClip:
                    Output.Restore();
                    break;
            }
        }
    }

    private void Aim(RenderTarget target)
    {
        if (m_output?.Target == target)
        {
            return;
        }

        // Another framebuffer, such as a screenshot's, is drawn once.
        if (m_output?.Target.Framebuffer != target.Framebuffer)
        {
            m_pictures.Clear();
            m_drawnPixels = null;
        }

        m_output?.Surface.Dispose();
        var framebuffer = new GRGlFramebufferInfo(target.Framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var backend =
            new GRBackendRenderTarget(target.Width, target.Height, sampleCount: 0, stencilBits: 0, framebuffer);
        var surface = SKSurface.Create(m_context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        m_output = (target, surface, surface.Canvas);
    }

    private void WarmUp(RenderTarget target, bool isTurned, Action<Box> draw)
    {
        m_context.ResetContext();
        Aim(target);
        var pixel = new Box(target.View.Min, Vector2.One);
        Output.Save();
        Output.ClipRect(pixel.ToSkia());
        Output.SetMatrix(isTurned ? SKMatrix.CreateRotationDegrees(30, pixel.X, pixel.Y) : SKMatrix.Identity);
        draw(pixel.Inset(-1));
        Output.Restore();
        m_context.Flush();
    }

    private SKImage Upload(WidgetPicture picture)
    {
        using var bitmap = m_painted?.Picture == picture ? m_painted.Value.Bitmap : picture.Rasterise();
        m_painted = null;

        // A picture larger than the whole target, such as a full-screen card's sunburst, first makes room: the cache
        // keeps what a closed card showed, so that it opens at once the next time, but not under another card's.
        if (IsLarge(picture))
        {
            m_pictures.DropUnused(IsLarge);
        }

        return Upload(bitmap);
    }

    /// <summary>Whether a whole picture has more pixels than the target that it is drawn on.</summary>
    private bool IsLarge(WidgetPicture picture) =>
        m_target is { } target && picture.WholePixels.X * picture.WholePixels.Y > target.Width * target.Height;

    /// <summary>
    /// A large picture, at rest in this box of the target, cut down to the part of it that the view shows: the rest of
    /// it would never be seen. Pixels are drawn at their own size, so they are kept whole.
    /// </summary>
    private WidgetPicture ShownPart(WidgetPicture picture, Box area)
    {
        if (!IsLarge(picture) || picture.Texture is { Drawing: null })
        {
            return picture;
        }

        var whole = Around(area, picture).Whole;
        var (min, max) = (Vector2.Max(whole.Min, m_view.Min), Vector2.Min(whole.Max, m_view.Max));
        return min.X < max.X && min.Y < max.Y
            ? picture with { Shown = new Box(min - whole.Min, max - min) }
            : picture;
    }

    /// <summary>A picture prepared ahead, where its canvas will show it: at rest, in the middle of the screen.</summary>
    private WidgetPicture Centred(WidgetPicture picture) =>
        ShownPart(picture, new Box(Vector2.Round(m_view.Centre - picture.Pixels / 2), picture.Pixels));

    private SKImage Upload(SKBitmap bitmap)
    {
        // Lent to the image rather than copied: a picture can be megabytes.
        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);
        return image.ToTextureImage(m_context);
    }

    /// <summary>Marks where each step that differs from the one drawn in its turn before was and is.</summary>
    private void FindChanges()
    {
        var now = CollectionsMarshal.AsSpan(m_steps);
        var before = CollectionsMarshal.AsSpan(m_stepsBefore);
        for (var i = 0; i < Math.Max(now.Length, before.Length); i++)
        {
            if (i < now.Length && i < before.Length && now[i] == before[i])
            {
                continue;
            }

            // Where a clip begins and ends, what lies between is drawn otherwise; it seldom changes.
            var (isNow, isBefore) = (i < now.Length, i < before.Length);
            if ((isNow && now[i].Kind is Kind.Clip or Kind.EndClip)
                || (isBefore && before[i].Kind is Kind.Clip or Kind.EndClip))
            {
                Changes.Clear();
                Changes.Add(new Box(Vector2.Zero, m_target!.Value.Size));
                return;
            }

            if (isNow)
            {
                Changes.Add(PixelsOf(now[i]));
            }

            if (isBefore)
            {
                Changes.Add(PixelsOf(before[i]));
            }
        }
    }

    /// <summary>The whole pixels round what a step paints, with a pixel to spare, from the bottom left.</summary>
    private Box PixelsOf(in Step step)
    {
        var margin = step.Kind == Kind.Picture ? step.Picture.Margin * step.Area.Size / step.Picture.Pixels : default;
        var (from, to) = (step.Area.Min - margin, step.Area.Max + margin);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[from, to, new(from.X, to.Y), new(to.X, from.Y)])
        {
            var pixel = Vector2.Transform(corner, step.Matrix);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        var height = m_target!.Value.Height;
        (min, max) = (Vector2.Round(min, MidpointRounding.ToNegativeInfinity) - Vector2.One,
            Vector2.Round(max, MidpointRounding.ToPositiveInfinity) + Vector2.One);
        return new Box(min.X, height - max.Y, max.X - min.X, max.Y - min.Y);
    }

    private void Gather(Transform node)
    {
        if (!node.Object.IsActive || node is not LayoutRect rect)
        {
            return;
        }

        var isWindow = node.Object.Find<ScrollView>() is not null;
        GatherOwn(rect);
        if (isWindow)
        {
            Add(Kind.Clip, rect);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Gather(node.Children[i]);
        }

        if (isWindow)
        {
            m_steps.Add(new Step(Kind.EndClip, Matrix3x2.Identity, default));
        }
    }

    private void GatherOwn(LayoutRect rect)
    {
        switch (rect.Object.Find<Widget>())
        {
            case not { IsRunning: true, Tint.A: > 0 }:
                break;
            case var widget when PictureOf(rect, widget, m_scale) is { } picture:
                Add(Kind.Picture, rect, picture, widget.Tint, (widget as Image)?.Fill ?? 1);
                break;
            case Image flat:
                Add(Kind.Flat, rect, default, flat.Tint, flat.Fill);
                break;
        }

        if (rect.Object.Find<ParticleEmitter>() is { IsRunning: true } emitter)
        {
            GatherParticles(rect, emitter);
        }
    }

    /// <summary>What a widget shows as a picture, if anything: its label, or its sprite.</summary>
    private static WidgetPicture? PictureOf(LayoutRect rect, Widget widget, float scale) => widget switch
    {
        Text { Value.Length: > 0 } text => new WidgetPicture(rect.Size, scale) { Label = (text.Value, text.Style) },
        Image { Sprite: { } sprite } => new WidgetPicture(rect.Size, scale) { Texture = sprite.Texture },
        _ => null,
    };

    /// <summary>The pictures of a canvas that need not be running, as a running one would gather them.</summary>
    private void GatherPictures(Transform node, float scale)
    {
        if (!node.Object.IsActive || node is not LayoutRect rect)
        {
            return;
        }

        if (rect.Object.Find<Widget>() is { Enabled: true, Tint.A: > 0 } widget
            && PictureOf(rect, widget, scale) is { } picture)
        {
            m_prepared.Add(picture);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            GatherPictures(node.Children[i], scale);
        }
    }

    private void GatherParticles(LayoutRect rect, ParticleEmitter emitter)
    {
        var picture = new WidgetPicture(new Vector2(PARTICLE_DETAIL), m_scale) { Texture = emitter.Effect.Texture };
        var toPixels = rect.ToScreen * m_screenToPixels;
        foreach (var particle in emitter.Particles)
        {
            var placement = Matrix3x2.CreateScale(particle.Size, -particle.Size)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position.AsVector2());
            var area = new Box(-0.5f, -0.5f, 1, 1);
            m_steps.Add(new Step(Kind.Picture, placement * toPixels, area, picture, particle.Colour));
        }
    }

    private void Add(Kind kind, LayoutRect rect, WidgetPicture picture = default, Colour tint = default, float fill = 1)
    {
        var (toPixels, area) = Enter(rect);
        if (kind == Kind.Picture && toPixels.IsIdentity && fill >= 1)
        {
            picture = ShownPart(picture, area);
        }

        m_steps.Add(new Step(kind, toPixels, area, picture, tint, fill));
    }

    /// <summary>Where on the canvas a rectangle is drawn, and the box to draw it in there, with y down.</summary>
    private (Matrix3x2 ToPixels, Box Area) Enter(LayoutRect rect)
    {
        var area = rect.Area;
        var toPixels = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(area.X, area.Max.Y)
            * rect.ToScreen * m_screenToPixels;

        // A widget that is neither turned nor scaled sits on whole pixels, which keeps its picture sharp.
        var isAtRest = toPixels is { M12: 0, M21: 0 }
            && MathF.Abs(toPixels.M11 / m_scale - 1) < 0.004f && MathF.Abs(toPixels.M22 / m_scale - 1) < 0.004f;
        return isAtRest
            ? (Matrix3x2.Identity, new Box(Vector2.Round(toPixels.Translation), Vector2.Round(area.Size * m_scale)))
            : (toPixels, new Box(Vector2.Zero, area.Size));
    }

    private void DrawPicture(Box area, WidgetPicture picture, Colour tint, float fill = 1)
    {
        var (margin, whole) = Around(area, picture);
        if (fill <= 0 || area.Width <= 0 || area.Height <= 0 || Output.QuickReject(whole.ToSkia()))
        {
            return;
        }

        if (m_isFindingNew)
        {
            // What is cached is marked as drawn, so that making room for a large new picture keeps it.
            if (m_pictures.Contains(picture))
            {
                _ = m_pictures[picture];
            }
            else if (!m_newPictures.Contains(picture))
            {
                m_newPictures.Add(picture);
            }

            return;
        }

        var image = m_pictures[picture];
        m_isShowingLarge |= IsLarge(picture);
        var drawn = picture.Shown is { } shown ? shown.Moved(whole.X, whole.Y) : whole;
        DrawImage(image, drawn, fill < 1 ? (margin.X + area.Width * fill) / whole.Width : 1, tint);
    }

    /// <summary>What spills over each side of the rectangle, and the box of the whole picture, in pixels.</summary>
    private static (Vector2 Margin, Box Whole) Around(Box area, WidgetPicture picture)
    {
        var margin = picture.Margin * area.Size / picture.Pixels;
        return (margin, new Box(area.Min - margin, area.Size + 2 * margin));
    }

    /// <summary>Draws a share of the image from the left, in that share of the box, tinted.</summary>
    private void DrawImage(SKImage image, Box whole, float shown, Colour tint)
    {
        m_paint.ColorF = Colour.White.WithAlpha(tint.A).ToSkia();
        m_paint.ColorFilter = tint.WithAlpha(1) == Colour.White ? null : m_tints[tint.WithAlpha(1)];
        Output.DrawImage(
            image,
            SKRect.Create(image.Width * shown, image.Height),
            (whole with { Width = whole.Width * shown }).ToSkia(),
            m_smooth,
            m_paint);
    }

    private enum Kind
    {
        Picture,
        Flat,
        Clip,
        EndClip,
    }

    /// <summary>
    /// One thing that a frame draws: a picture or a flat box, or where a scroll view's clip begins or ends. A frame's
    /// steps are kept to compare with the next frame's.
    /// </summary>
    private readonly record struct Step(
        Kind Kind, Matrix3x2 Matrix, Box Area, WidgetPicture Picture = default, Colour Tint = default, float Fill = 1);
}
