/*
 * Lays out text in a box and paints it as a shadow, an outline and a fill. Paint asks Fit for the
 * lines, and Fit shrinks the shared font object until they fit, with Wrap breaking paragraphs at
 * spaces for styles that wrap. Outline, drop and line spacing are fractions of the font size, so
 * they must be worked out after Fit has settled it.
 */
using SkiaSharp;

namespace Selvanto.Desktop.Rendering;

/// <summary>Fits text into a box and paints it, in the roundest bold face that the system has.</summary>
internal static class Lettering
{
    private const float LINE_HEIGHT = 1.22f;

    /// <summary>The height of a capital, as a fraction of the size. Lines are centred by their capitals.</summary>
    private const float CAPITAL_HEIGHT = 0.72f;

    private const float SHRINK_STEP = 0.96f;
    private const float SMALLEST_SIZE = 4;

    /// <summary>
    /// In order of preference: the first family that is installed wins.
    /// </summary>
    private static readonly string[] m_families =
    [
        "Fredoka", "Baloo 2", "Nunito", "Arial Rounded MT Bold", "SF Pro Rounded", "Varela Round", "Quicksand",
        "DejaVu Sans", "Segoe UI", "Helvetica Neue",
    ];

    /// <summary>
    /// Static fields initialise in the order they are written, so this must stay below the list
    /// that FindTypeface reads.
    /// </summary>
    private static readonly SKTypeface m_typeface = FindTypeface();

    public static void Paint(SKCanvas canvas, string text, Box box, TextStyle style)
    {
        using var font = new SKFont(m_typeface, style.Size) { Subpixel = true, Hinting = SKFontHinting.None };
        // Fit changes font.Size, so from here on use that and not style.Size.
        var lines = Fit(text, box, style, font);
        var (outline, drop) = (style.OutlineWidth * font.Size, style.Drop * font.Size);
        // At the sides the text moves in by the outline's width, which keeps the outline inside
        // the box.
        var (x, align) = style.Align switch
        {
            TextAlign.Left => (box.X + outline, SKTextAlign.Left),
            TextAlign.Right => (box.Max.X - outline, SKTextAlign.Right),
            _ => (box.Centre.X, SKTextAlign.Center),
        };
        // Centres the block from the first line's capital tops to the last baseline. At size 20
        // with the centre at 50, one line has its baseline at 57.2; two have theirs at 45 and
        // 69.4.
        var baseline = box.Centre.Y + font.Size * (CAPITAL_HEIGHT - (lines.Count - 1) * LINE_HEIGHT) / 2;

        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // A stroke lies half inside the glyph's edge, so twice the width leaves the full outline
        // outside.
        paint.StrokeWidth = 2 * outline;
        void Pass(Colour colour, float down, bool isOutlined)
        {
            paint.ColorF = colour.ToSkia();
            paint.Style = isOutlined ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            for (var i = 0; i < lines.Count; i++)
            {
                canvas.DrawText(lines[i], x, baseline + down + i * LINE_HEIGHT * font.Size, align, font, paint);
            }
        }

        // Each pass covers the one before: shadow, outline, then fill. The shadow is as wide as
        // the outlined text, or as the bare glyphs when there is no outline.
        if (drop > 0)
        {
            Pass(style.Outline, drop, isOutlined: outline > 0);
        }

        if (outline > 0)
        {
            Pass(style.Outline, 0, isOutlined: true);
        }

        Pass(style.Colour, 0, isOutlined: false);
    }

    /// <summary>Shrinks the font until the text fits, and returns the lines at that size.</summary>
    private static List<string> Fit(string text, Box box, TextStyle style, SKFont font)
    {
        // Every round wraps afresh, as a smaller font may need fewer lines. It ends at the first
        // size of 4 or less even if the text still overflows, so it always returns.
        for (; ; font.Size *= SHRINK_STEP)
        {
            var width = box.Width - 2 * style.OutlineWidth * font.Size;
            var lines = text.Split('\n').SelectMany(line => style.Wraps ? Wrap(line, width, font) : [line]).ToList();
            // The first line counts as one font size and each further one as 1.22: two lines at
            // size 20 need 44.4.
            var height = font.Size * (1 + (lines.Count - 1) * LINE_HEIGHT);
            var fits = height <= box.Height && lines.All(line => font.MeasureText(line) <= width);
            if (fits || font.Size <= SMALLEST_SIZE)
            {
                return lines;
            }
        }
    }

    private static List<string> Wrap(string paragraph, float width, SKFont font)
    {
        var lines = new List<string>();
        foreach (var word in paragraph.Split(' '))
        {
            // A word wider than the box still gets a line of its own, unbroken; Fit then finds it
            // too wide and shrinks the font.
            if (lines.Count > 0 && font.MeasureText($"{lines[^1]} {word}") <= width)
            {
                lines[^1] += $" {word}";
            }
            else
            {
                lines.Add(word);
            }
        }

        return lines;
    }

    private static SKTypeface FindTypeface()
    {
        // Intersect keeps the order of its first sequence, which preserves the preference. With
        // none installed, the generic name is asked for.
        var family = m_families.Intersect(SKFontManager.Default.GetFontFamilies()).FirstOrDefault("sans-serif");
        return SKTypeface.FromFamilyName(family, SKFontStyle.Bold);
    }
}
