using SkiaSharp;

namespace Selvanto.Desktop.Rendering;

/// <summary>
/// What a widget shows, at the size in canvas units at which it shows it. It is painted once, pixel for pixel, so a
/// frame only copies it.
/// </summary>
internal readonly record struct WidgetPicture(Texture? Texture, string Text, TextStyle? Style, Vector2 Size, float Scale)
{
    /// <summary>The whole pixels that the rectangle covers.</summary>
    public Vector2 Pixels => Vector2.Max(Vector2.One, Vector2.Round(Size * Scale));

    /// <summary>The pixels on each side for what spills over: a shadow, an outline, a descender.</summary>
    public Vector2 Margin => Vector2.Round(
        Texture?.Drawing is { } drawing ? drawing.Bleed * Pixels / drawing.Size
        : Style is not null ? new Vector2(Style.OutlineWidth, Style.OutlineWidth + Style.Drop + 0.15f) * Style.Size * Scale
        : Vector2.Zero,
        MidpointRounding.ToPositiveInfinity);

    public SKBitmap Rasterise()
    {
        if (Texture is { Drawing: null })
        {
            return Painter.Rasterise(Texture);
        }

        var whole = Pixels + 2 * Margin;
        return Painter.Rasterise((int)whole.X, (int)whole.Y, Paint);
    }

    private void Paint(SKCanvas canvas)
    {
        var drawing = Texture?.Drawing ?? new Drawing(Size.X, Size.Y).Write(Text, new Box(Vector2.Zero, Size), Style!);
        canvas.Translate(Margin.X, Margin.Y);
        canvas.Scale(Pixels.X / drawing.Size.X, Pixels.Y / drawing.Size.Y);
        Painter.Paint(canvas, drawing);
    }
}
