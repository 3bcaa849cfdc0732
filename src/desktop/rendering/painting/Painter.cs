/*
 * Paints drawings and raw pixels into premultiplied RGBA bitmaps with Skia. The Rasterise methods
 * make the bitmap and its canvas, and Paint walks a drawing's steps on a canvas that the caller
 * may already have moved or scaled. Shapes are painted here, text goes to Lettering, and a group
 * recurses into its own drawing. The caller owns the bitmap that it gets back.
 */
using SkiaSharp;

namespace Selvanto.Desktop.Rendering;

/// <summary>Turns the engine's drawings into pixels, on the processor.</summary>
internal static class Painter
{
    /// <summary>A texture at its own size.</summary>
    public static SKBitmap Rasterise(Texture texture)
    {
        if (texture.Drawing is { } drawing)
        {
            return Rasterise(texture.Width, texture.Height, canvas => Paint(canvas, drawing));
        }

        // The texture's pixels have straight alpha; drawing them onto the premultiplied canvas
        // converts them.
        var straight = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // The image may be disposed on return, because Rasterise runs the callback before it
        // returns.
        using var image = SKImage.FromPixelCopy(straight, texture.Pixels);
        return Rasterise(
            texture.Width, texture.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    /// <summary>A bitmap with premultiplied alpha, clear wherever <paramref name="paint"/> leaves it.</summary>
    public static SKBitmap Rasterise(int width, int height, Action<SKCanvas> paint)
    {
        // A side of zero or less becomes 1, so that there is always a bitmap to draw on.
        var bitmap = new SKBitmap(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }

    public static void Paint(SKCanvas canvas, Drawing drawing)
    {
        // Steps paint in order, so a later one covers an earlier one.
        foreach (var step in drawing.Steps)
        {
            switch (step)
            {
                case Drawing.ShapeStep shape:
                    Paint(canvas, shape);
                    break;
                case Drawing.TextStep text:
                    Lettering.Paint(canvas, text.Text, text.Box, text.Style);
                    break;
                case Drawing.GroupStep group:
                    Paint(canvas, group);
                    break;
            }
        }
    }

    public static SKColorF ToSkia(this Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    public static SKRect ToSkia(this Box box) => SKRect.Create(box.X, box.Y, box.Width, box.Height);

    /// <summary>
    /// Matrix3x2 keeps its translation in the third row and Skia in the third column, so the values
    /// are transposed: a shift by (5, 7) has M31 = 5 and M32 = 7, which end the first and second
    /// rows here.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static void Paint(SKCanvas canvas, Drawing.GroupStep group)
    {
        // Save and Restore confine the placement and the clip to this group; without them the
        // steps that follow would inherit both.
        canvas.Save();
        canvas.Concat(group.Placement.ToSkia());
        if (group.Clip is { } clip)
        {
            // The clip comes after the placement, so its path is in the group's own coordinates.
            using var path = PathOf(clip);
            canvas.ClipPath(path, antialias: true);
        }

        Paint(canvas, group.Drawing);
        canvas.Restore();
    }

    private static void Paint(SKCanvas canvas, Drawing.ShapeStep step)
    {
        using var path = PathOf(step.Shape);
        // The bounds are those of the path without its stroke. Where a stroke reaches past them,
        // the gradient's end colours carry on.
        using var gradient = GradientOf(step.Paint, path.TightBounds);
        using var blur = step.Paint.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, step.Paint.Blur) : null;
        // A shader's colour is multiplied by the paint's alpha, so a gradient needs an opaque
        // paint and brings its own alpha. A stroke width above zero draws only the line; otherwise
        // the shape is filled.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            ColorF = gradient is null ? step.Paint.From.ToSkia() : SKColors.White,
            Shader = gradient,
            MaskFilter = blur,
            IsStroke = step.StrokeWidth > 0,
            StrokeWidth = step.StrokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Skia answers null for data that it cannot parse, which becomes an exception here that names
    /// the data.
    /// </summary>
    private static SKPath PathOf(Shape shape) =>
        SKPath.ParseSvgPathData(shape.PathData) ?? throw new FormatException($"Not path data: {shape.PathData}");

    private static SKShader? GradientOf(Paint paint, SKRect box)
    {
        const SKShaderTileMode CLAMP = SKShaderTileMode.Clamp;
        SKColor[] colours = [(SKColor)paint.From.ToSkia(), (SKColor)paint.To.ToSkia()];
        // Stretches a circle of diameter 1 around the origin over the box. For a box 40 by 20
        // centred at (30, 20), the radius of 0.5 becomes an ellipse 20 wide and 10 high from its
        // centre.
        var overBox = SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.MidX, box.MidY);
        // Any other gradient gives null, and the shape is then painted in the From colour alone.
        return paint.Gradient switch
        {
            Gradient.Vertical => SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), colours, CLAMP),
            Gradient.Horizontal => SKShader.CreateLinearGradient(new(box.Left, 0), new(box.Right, 0), colours, CLAMP),
            Gradient.Radial => SKShader.CreateRadialGradient(SKPoint.Empty, 0.5f, colours, null, CLAMP, overBox),
            _ => null,
        };
    }
}
