using SkiaSharp;

namespace Selvanto.Workbench.Levels;

/// <summary>A white sheet to draw a diagram on.</summary>
internal sealed class Paper : IDisposable
{
    public static readonly SKColor Ink = new(0xFF2B3140);

    private readonly SKSurface m_surface;
    private readonly SKPaint m_paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly SKFont m_font = new(SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold));

    public Paper(int width, int height)
    {
        m_surface = SKSurface.Create(new SKImageInfo(width, height));
        Canvas.Clear(SKColors.White);
    }

    public SKCanvas Canvas => m_surface.Canvas;

    /// <summary>The one paint, set to this colour: good until the next call.</summary>
    public SKPaint Pen(SKColor colour, float width = 0)
    {
        m_paint.Color = colour;
        m_paint.StrokeWidth = width;
        return m_paint;
    }

    /// <summary>Writes one line, centred on the point's height.</summary>
    public void Write(string text, SKPoint at, float size, SKColor colour, SKTextAlign align = SKTextAlign.Center)
    {
        m_font.Size = size;
        Canvas.DrawText(text, at.X, at.Y + size * 0.36f, align, m_font, Pen(colour));
    }

    public byte[] ToPng()
    {
        using var image = m_surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    public void Dispose()
    {
        m_font.Dispose();
        m_paint.Dispose();
        m_surface.Dispose();
    }
}
