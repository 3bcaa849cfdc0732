using Silk.NET.OpenGL;
using SkiaSharp;

namespace Selvanto.Desktop.Rendering;

/// <summary>Draws the widgets' steps with Skia, over whatever the framebuffer already holds.</summary>
internal sealed class WidgetRenderer : IDisposable
{
    private const long SKIA_CACHE_BYTES = 12 << 20;

    private static readonly SKSamplingOptions m_smooth = new(SKFilterMode.Linear);

    /// <summary>A picture is drawn plain, fading, tinted, or both; and a rectangle solid or fading.</summary>
    private static readonly Colour[] m_warmUpTints =
        [Colour.White, Colour.White.WithAlpha(0.5f), Colour.Hex(0x3A7BD5), Colour.Hex(0x3A7BD5, alpha: 0.5f)];

    /// <summary>Nothing in the game is this colour, so that a warm-up that showed would be seen.</summary>
    private static readonly Colour m_warmUpColour = Colour.Hex(0xFF00FF);

    private readonly GRGlInterface m_functions;
    private readonly GRContext m_context;
    private readonly ResourceCache<Colour, SKColorFilter> m_tints =
        new(tint => SKColorFilter.CreateBlendMode((SKColor)tint.ToSkia(), SKBlendMode.Modulate));

    /// <summary>The pictures that a frame shows, found before it is drawn.</summary>
    private readonly List<WidgetPicture> m_shown = [];

    private readonly SKPaint m_paint = new();
    private (RenderTarget Target, SKSurface Surface, SKCanvas Canvas)? m_output;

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
        Pictures = new WidgetPictures(m_context);
    }

    /// <summary>The pictures that the widgets are drawn from.</summary>
    public WidgetPictures Pictures { get; }

    /// <summary>What the uploads hold now, in bytes.</summary>
    public long UploadedBytes
    {
        get
        {
            m_context.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    private SKCanvas Output => m_output!.Value.Canvas;

    /// <summary>Draws what the steps' last update worked out, within these boxes of its target alone.</summary>
    /// <param name="within">Boxes in pixels from the bottom left, as the changes are.</param>
    public void Draw(WidgetSteps steps, List<Box> within)
    {
        var target = steps.Target;
        m_context.ResetContext();
        Aim(target);
        Pictures.BeginFrame(target);
        if (Pictures.HasNew(steps.Now))
        {
            // Found first, so that those that the cache lacks are painted together rather than one by one as drawn.
            m_shown.Clear();
            steps.FindPictures(within, m_shown);
            Pictures.Paint(m_shown);
        }

        // Each box is drawn on its own, clipped to a plain rectangle, which is where a pixel comes out as a whole draw
        // leaves it. The boxes never overlap.
        foreach (var box in within)
        {
            Output.Save();
            Output.ClipRect(SKRect.Create(box.X, target.Height - box.Max.Y, box.Width, box.Height));
            Output.ClipRect(target.View.ToSkia());
            DrawSteps(steps.Now);
            Output.Restore();
        }

        m_context.Flush();
        Pictures.EndFrame();
        m_tints.EndFrame();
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
            using var image = Pictures.Upload(bitmap);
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
        IDisposable?[] owned = [m_paint, m_tints, Pictures, m_output?.Surface, m_context, m_functions];
        Array.ForEach(owned, resource => resource?.Dispose());
    }

    private void DrawSteps(ReadOnlySpan<WidgetStep> steps)
    {
        foreach (ref readonly var step in steps)
        {
            Output.SetMatrix(step.Matrix.ToSkia());
            switch (step.Kind)
            {
                case WidgetStep.Kinds.Picture:
                    DrawPicture(step.Area, step.Picture, step.Tint, step.Fill);
                    break;
                case WidgetStep.Kinds.Flat:
                    (m_paint.ColorF, m_paint.ColorFilter) = (step.Tint.ToSkia(), null);
                    Output.DrawRect((step.Area with { Width = step.Area.Width * step.Fill }).ToSkia(), m_paint);
                    break;
                case WidgetStep.Kinds.Clip:
                    Output.Save();
                    Output.ClipRect(step.Area.ToSkia());
                    break;
                case WidgetStep.Kinds.EndClip:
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

    private void DrawPicture(Box area, WidgetPicture picture, Colour tint, float fill = 1)
    {
        var (margin, whole) = WidgetPictures.Around(area, picture);
        if (fill <= 0 || area.Width <= 0 || area.Height <= 0 || Output.QuickReject(whole.ToSkia()))
        {
            return;
        }

        var drawn = picture.Shown is { } shown ? shown.Moved(whole.X, whole.Y) : whole;
        DrawImage(Pictures[picture], drawn, fill < 1 ? (margin.X + area.Width * fill) / whole.Width : 1, tint);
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
}
