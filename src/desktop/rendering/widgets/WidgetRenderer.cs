using Silk.NET.OpenGL;
using SkiaSharp;

namespace Selvanto.Desktop.Rendering;

/// <summary>Draws the canvases with Skia, over whatever the framebuffer already holds.</summary>
internal sealed class WidgetRenderer : IDisposable
{
    /// <summary>A particle's picture is painted this many canvas units wide, whatever its size.</summary>
    private const float PARTICLE_DETAIL = 64;

    private const long SKIA_CACHE_BYTES = 12 << 20;

    private static readonly SKSamplingOptions m_smooth = new(SKFilterMode.Linear);

    private readonly GRGlInterface m_functions;
    private readonly GRContext m_context;
    private readonly ResourceCache<WidgetPicture, SKImage> m_pictures;
    private readonly ResourceCache<Colour, SKColorFilter> m_tints =
        new(tint => SKColorFilter.CreateBlendMode((SKColor)tint.ToSkia(), SKBlendMode.Modulate));

    private readonly SKPaint m_paint = new();
    private (RenderTarget Target, SKSurface Surface, SKCanvas Canvas)? m_output;
    private Matrix3x2 m_screenToPixels;

    /// <summary>Pixels to one unit of the canvas being drawn.</summary>
    private float m_scale;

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

    public void Draw(RenderTarget target)
    {
        m_context.ResetContext();
        Aim(target);
        var view = target.View;
        m_screenToPixels = Matrix3x2.CreateScale(view.Width / Screen.Width, -view.Height / Screen.Height)
            * Matrix3x2.CreateTranslation(view.X, view.Max.Y);

        Output.Save();
        Output.ClipRect(view.ToSkia());
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            m_scale = Canvas.All[i].ScaleFactor * m_screenToPixels.M11;
            DrawTree(Canvas.All[i].Transform);
        }

        Output.Restore();
        m_context.Flush();
        m_pictures.EndFrame();
        m_tints.EndFrame();
    }

    public void Dispose()
    {
        IDisposable?[] owned = [m_paint, m_tints, m_pictures, m_output?.Surface, m_context, m_functions];
        Array.ForEach(owned, resource => resource?.Dispose());
    }

    private void Aim(RenderTarget target)
    {
        if (m_output?.Target == target)
        {
            return;
        }

        // The pictures were painted for the old size.
        m_pictures.Clear();
        m_output?.Surface.Dispose();
        var framebuffer = new GRGlFramebufferInfo(target.Framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var backend =
            new GRBackendRenderTarget(target.Width, target.Height, sampleCount: 0, stencilBits: 0, framebuffer);
        var surface = SKSurface.Create(m_context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        m_output = (target, surface, surface.Canvas);
    }

    private SKImage Upload(WidgetPicture picture)
    {
        using var bitmap = picture.Rasterise();

        // Lent to the image rather than copied: a picture can be megabytes.
        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);
        return image.ToTextureImage(m_context);
    }

    private void DrawTree(Transform node)
    {
        if (!node.Object.IsActive || node is not LayoutRect rect)
        {
            return;
        }

        var isWindow = node.Object.Find<ScrollView>() is not null;
        DrawOwn(rect);
        if (isWindow)
        {
            Output.Save();
            Output.ClipRect(Enter(rect).ToSkia());
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            DrawTree(node.Children[i]);
        }

        if (isWindow)
        {
            Output.Restore();
        }
    }

    private void DrawOwn(LayoutRect rect)
    {
        switch (rect.Object.Find<Widget>())
        {
            case not { IsRunning: true, Tint.A: > 0 }:
                break;
            case Text { Value.Length: > 0 } text:
                DrawPicture(Enter(rect), new(rect.Size, m_scale) { Label = (text.Value, text.Style) }, text.Tint);
                break;
            case Image { Sprite: { } sprite } image:
                DrawPicture(Enter(rect), new(rect.Size, m_scale) { Texture = sprite.Texture }, image.Tint, image.Fill);
                break;
            case Image flat:
                var area = Enter(rect);
                (m_paint.ColorF, m_paint.ColorFilter) = (flat.Tint.ToSkia(), null);
                Output.DrawRect((area with { Width = area.Width * flat.Fill }).ToSkia(), m_paint);
                break;
        }

        if (rect.Object.Find<ParticleEmitter>() is { IsRunning: true } emitter)
        {
            DrawParticles(rect, emitter);
        }
    }

    private void DrawParticles(LayoutRect rect, ParticleEmitter emitter)
    {
        var picture = new WidgetPicture(new Vector2(PARTICLE_DETAIL), m_scale) { Texture = emitter.Effect.Texture };
        var toPixels = rect.ToScreen * m_screenToPixels;
        foreach (var particle in emitter.Particles)
        {
            var placement = Matrix3x2.CreateScale(particle.Size, -particle.Size)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position.AsVector2());
            Output.SetMatrix((placement * toPixels).ToSkia());
            DrawPicture(new Box(-0.5f, -0.5f, 1, 1), picture, particle.Colour);
        }
    }

    /// <summary>Readies the canvas for a rectangle, and returns the box to draw it in, with y down.</summary>
    private Box Enter(LayoutRect rect)
    {
        var area = rect.Area;
        var toPixels = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(area.X, area.Max.Y)
            * rect.ToScreen * m_screenToPixels;

        // A widget that is neither turned nor scaled sits on whole pixels, which keeps its picture sharp.
        var isAtRest = toPixels is { M12: 0, M21: 0 }
            && MathF.Abs(toPixels.M11 / m_scale - 1) < 0.004f && MathF.Abs(toPixels.M22 / m_scale - 1) < 0.004f;
        Output.SetMatrix(isAtRest ? SKMatrix.Identity : toPixels.ToSkia());
        return isAtRest
            ? new Box(Vector2.Round(toPixels.Translation), Vector2.Round(area.Size * m_scale))
            : new Box(Vector2.Zero, area.Size);
    }

    private void DrawPicture(Box area, WidgetPicture picture, Colour tint, float fill = 1)
    {
        var margin = picture.Margin * area.Size / picture.Pixels;
        var whole = new Box(area.Min - margin, area.Size + 2 * margin);
        if (fill <= 0 || area.Width <= 0 || area.Height <= 0 || Output.QuickReject(whole.ToSkia()))
        {
            return;
        }

        var image = m_pictures[picture];
        var shown = fill < 1 ? (margin.X + area.Width * fill) / whole.Width : 1;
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
