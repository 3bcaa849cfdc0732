using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Selvanto.Desktop.Rendering;

/// <summary>
/// What a widget shows, at the size in canvas units at which it shows it. It is painted once, pixel for pixel, so a
/// frame only copies it.
/// </summary>
internal readonly record struct WidgetPicture(Vector2 Size, float Scale)
{
    /// <summary>How far letters may hang below their box, as a fraction of their size.</summary>
    private const float DESCENT = 0.15f;

    /// <summary>What is shown, unless it is a label.</summary>
    public Texture? Texture { get; init; }

    public (string Text, TextStyle Style)? Label { get; init; }

    /// <summary>
    /// The part of the whole picture, margins and all, that is painted, in its pixels from the top left; all of it when
    /// null. A picture larger than the window, such as a full-screen card's sunburst, is kept only where the window
    /// shows it.
    /// </summary>
    public Box? Shown { get; init; }

    /// <summary>The whole pixels that the rectangle covers.</summary>
    public Vector2 Pixels => Vector2.Max(Vector2.One, Vector2.Round(Size * Scale));

    /// <summary>The whole picture's pixels, with its margins.</summary>
    public Vector2 WholePixels => Pixels + 2 * Margin;

    /// <summary>The pixels on each side for what spills over: a shadow, an outline, a descender.</summary>
    public Vector2 Margin => Vector2.Round(
        Texture?.Drawing is { } drawing ? drawing.Bleed * Pixels / drawing.Size
        : Label?.Style is { } style
            ? new Vector2(style.OutlineWidth, style.OutlineWidth + style.Drop + DESCENT) * style.Size * Scale
        : Vector2.Zero,
        MidpointRounding.ToPositiveInfinity);

    /// <summary>
    /// Paints the pictures on as many cores as there are, the largest first, each as <see cref="Rasterise()"/> paints
    /// it alone. Skia paints on any thread, and the drawings are only read.
    /// </summary>
    public static SKBitmap[] Rasterise(IReadOnlyList<WidgetPicture> pictures)
    {
        if (pictures.Count == 1)
        {
            return [pictures[0].Rasterise()];
        }

        var bitmaps = new SKBitmap[pictures.Count];
        var largestFirst = Enumerable.Range(0, pictures.Count)
            .OrderByDescending(i => pictures[i].Pixels.X * pictures[i].Pixels.Y)
            .ToList();

        // One at a time, so that the largest do not wait behind each other on one core.
        var each = Partitioner.Create(largestFirst, EnumerablePartitionerOptions.NoBuffering);
        try
        {
            Parallel.ForEach(each, i => bitmaps[i] = pictures[i].Rasterise());
        }
        catch (AggregateException fault)
        {
            Array.ForEach(bitmaps, bitmap => bitmap?.Dispose());
            ExceptionDispatchInfo.Throw(fault.InnerExceptions[0]);
        }

        return bitmaps;
    }

    public SKBitmap Rasterise()
    {
        if (Texture is { Drawing: null })
        {
            return Painter.Rasterise(Texture);
        }

        var whole = WholePixels;
        var all = Painter.Rasterise((int)whole.X, (int)whole.Y, Paint);
        if (Shown is not { } shown)
        {
            return all;
        }

        // Painted whole and then cut, for a picture painted from another corner, or clipped, may differ in the last bit.
        using (all)
        {
            var part = SKRectI.Create((int)shown.X, (int)shown.Y, (int)shown.Width, (int)shown.Height);
            using var pixels = all.PeekPixels().ExtractSubset(part)!;
            var cut = new SKBitmap(part.Width, part.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            pixels.ReadPixels(cut.PeekPixels());
            return cut;
        }
    }

    private void Paint(SKCanvas canvas)
    {
        var drawing = Texture?.Drawing ?? new Drawing(Size.X, Size.Y);
        if (Label is var (text, style))
        {
            drawing.Write(text, drawing.Bounds, style);
        }

        canvas.Translate(Margin.X, Margin.Y);
        canvas.Scale(Pixels.X / drawing.Size.X, Pixels.Y / drawing.Size.Y);
        Painter.Paint(canvas, drawing);
    }
}
