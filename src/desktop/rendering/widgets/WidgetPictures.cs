using SkiaSharp;

namespace Selvanto.Desktop.Rendering;

/// <summary>
/// The widgets' pictures, uploaded as textures and kept while they are drawn. Those that a frame shows first are
/// painted together on all cores, and those that a canvas may show later are painted ahead on a worker. Of a picture
/// larger than the target, such as a full-screen card's sunburst, only the part that the view shows is kept, and no
/// more than one such picture is held for long.
/// </summary>
internal sealed class WidgetPictures : IDisposable
{
    private readonly GRContext m_context;
    private readonly ResourceCache<WidgetPicture, SKImage> m_cache;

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

    private RenderTarget? m_target;

    /// <summary>Pixels to one unit of the screen in the last frame drawn.</summary>
    private float? m_drawnPixels;

    public WidgetPictures(GRContext context)
    {
        m_context = context;
        m_cache = new(Upload);
    }

    /// <summary>The pictures that the last frame had to paint, for they were not in the cache.</summary>
    public List<WidgetPicture> Painted { get; } = [];

    /// <summary>A picture's texture, painted and uploaded first if it is not in the cache, for this frame's draw.</summary>
    public SKImage this[WidgetPicture picture]
    {
        get
        {
            m_isShowingLarge |= IsLarge(picture, m_target);
            return m_cache[picture];
        }
    }

    /// <summary>
    /// A large picture, at rest in this box of the target, cut down to the part of it that the view shows: the rest of
    /// it would never be seen. Pixels are drawn at their own size, so they are kept whole.
    /// </summary>
    /// <param name="area">The picture's rectangle, in pixels from the top left of the target.</param>
    public static WidgetPicture ShownPart(WidgetPicture picture, Box area, RenderTarget target)
    {
        if (!IsLarge(picture, target) || picture.Texture is { Drawing: null })
        {
            return picture;
        }

        var (view, whole) = (target.View, Around(area, picture).Whole);
        var (min, max) = (Vector2.Max(whole.Min, view.Min), Vector2.Min(whole.Max, view.Max));
        return min.X < max.X && min.Y < max.Y
            ? picture with { Shown = new Box(min - whole.Min, max - min) }
            : picture;
    }

    /// <summary>What spills over each side of the rectangle, and the box of the whole picture, in pixels.</summary>
    public static (Vector2 Margin, Box Whole) Around(Box area, WidgetPicture picture)
    {
        var margin = picture.Margin * area.Size / picture.Pixels;
        return (margin, new Box(area.Min - margin, area.Size + 2 * margin));
    }

    /// <summary>
    /// Starts a frame on this target. Another framebuffer than the last, such as a screenshot's, is drawn once, and its
    /// pictures are not kept for it.
    /// </summary>
    public void BeginFrame(RenderTarget target)
    {
        if (m_target?.Framebuffer != target.Framebuffer)
        {
            m_cache.Clear();
            m_drawnPixels = null;
        }

        m_target = target;
        m_isShowingLarge = false;
        Painted.Clear();
    }

    /// <summary>
    /// Paints together, on several cores, those of the pictures that the frame is about to show for the first time, and
    /// marks the others as drawn, so that making room for a large new picture keeps them.
    /// </summary>
    public void Paint(List<WidgetPicture> shown)
    {
        foreach (var picture in shown)
        {
            if (m_cache.Contains(picture))
            {
                _ = m_cache[picture];
            }
            else
            {
                Painted.Add(picture);
            }
        }

        if (Painted.Count == 0)
        {
            return;
        }

        // Each is uploaded and let go of, the smallest first, so that the largest is uploaded with nothing else waiting
        // beside it, as when each was painted in its turn.
        var bitmaps = WidgetPicture.Rasterise(Painted);
        foreach (var i in Enumerable.Range(0, bitmaps.Length).OrderBy(i => bitmaps[i].ByteCount))
        {
            m_painted = (Painted[i], bitmaps[i]);
            _ = m_cache[Painted[i]];
        }
    }

    /// <summary>Whether any of the steps shows a picture that is not in the cache.</summary>
    public bool HasNew(ReadOnlySpan<WidgetStep> steps)
    {
        foreach (ref readonly var step in steps)
        {
            if (step.Kind == WidgetStep.Kinds.Picture && !m_cache.Contains(step.Picture))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Ends the frame that was drawn: a picture that it did not draw is the first to go.</summary>
    public void EndFrame()
    {
        // After a resize, the frame is drawn whole, and the pictures of the old size are no longer used.
        var pixels = ScaleOf(m_target!.Value);
        if (m_drawnPixels != pixels)
        {
            m_cache.DropUnused();
            m_drawnPixels = pixels;
        }

        // Kept as though drawn, until a frame shows a large picture: another card's sunburst then takes its room.
        for (var i = 0; i < m_paintedAhead.Count && !m_isShowingLarge; i++)
        {
            if (m_cache.Contains(m_paintedAhead[i]))
            {
                _ = m_cache[m_paintedAhead[i]];
            }
        }

        m_cache.EndFrame();
    }

    /// <summary>Frees the pictures that nothing live shows, but the prepared ones.</summary>
    public void ReleaseUnused(InUse used) =>
        m_cache.ReleaseUnused(picture => used.Shows(picture) || m_paintedAhead.Contains(picture));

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
                if (isWanted && !m_cache.Contains(pictures[i]))
                {
                    m_painted = (pictures[i], bitmaps[i]);
                    _ = m_cache[pictures[i]];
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

    /// <summary>Uploads a painted picture as a texture.</summary>
    public SKImage Upload(SKBitmap bitmap)
    {
        // Lent to the image rather than copied: a picture can be megabytes.
        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);
        return image.ToTextureImage(m_context);
    }

    public void Dispose()
    {
        m_preparing?.ContinueWith(
            painting => Array.ForEach(painting.Result.Bitmaps, bitmap => bitmap.Dispose()),
            TaskContinuationOptions.OnlyOnRanToCompletion);
        m_cache.Dispose();
    }

    /// <summary>Pixels to one unit of the screen on the target.</summary>
    private static float ScaleOf(RenderTarget target) => target.View.Width / Screen.Width;

    /// <summary>Whether a whole picture has more pixels than the target that it is drawn on.</summary>
    private static bool IsLarge(WidgetPicture picture, RenderTarget? target) =>
        target is { } drawnOn && picture.WholePixels.X * picture.WholePixels.Y > drawnOn.Width * drawnOn.Height;

    /// <summary>
    /// Apart from <see cref="PaintPrepared"/>, whose every call would otherwise make the lambdas' closure. The pictures
    /// are painted one after another, so that the frames drawn meanwhile keep the other cores.
    /// </summary>
    private void PaintOnWorker(float pixels)
    {
        m_preparedPixels = pixels;
        m_paintedAhead = m_prepared.ConvertAll(picture => Centred(picture with { Scale = picture.Scale * pixels }));
        if (m_paintedAhead.FindAll(picture => !m_cache.Contains(picture)) is [_, ..] missing)
        {
            WidgetPicture[] pictures = [.. missing];
            m_preparing = Task.Run(() => (pictures, Array.ConvertAll(pictures, picture => picture.Rasterise())));
        }
    }

    /// <summary>A picture prepared ahead, where its canvas will show it: at rest, in the middle of the screen.</summary>
    private WidgetPicture Centred(WidgetPicture picture)
    {
        var target = m_target!.Value;
        return ShownPart(picture, new Box(Vector2.Round(target.View.Centre - picture.Pixels / 2), picture.Pixels), target);
    }

    /// <summary>The pictures of a canvas that need not be running, as a running one would gather them.</summary>
    private void GatherPictures(Transform node, float scale)
    {
        if (!node.Object.IsActive || node is not LayoutRect rect)
        {
            return;
        }

        if (rect.Object.Find<Widget>() is { Enabled: true, Tint.A: > 0 } widget
            && WidgetSteps.PictureOf(rect, widget, scale) is { } picture)
        {
            m_prepared.Add(picture);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            GatherPictures(node.Children[i], scale);
        }
    }

    private SKImage Upload(WidgetPicture picture)
    {
        using var bitmap = m_painted?.Picture == picture ? m_painted.Value.Bitmap : picture.Rasterise();
        m_painted = null;

        // A picture larger than the whole target first makes room: the cache keeps what a closed card showed, so that
        // it opens at once the next time, but not under another card's.
        if (IsLarge(picture, m_target))
        {
            m_cache.DropUnused(picture => IsLarge(picture, m_target));
        }

        return Upload(bitmap);
    }
}
