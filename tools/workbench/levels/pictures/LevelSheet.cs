/*
 * Draws a contact sheet of levels as a PNG, one tile each, filled row by row. Draw moves the
 * canvas origin to the top left corner of a tile's lot, and DrawLot and DrawQueue then work
 * relative to it. Both ToPixels overloads turn board units into pixels from that corner.
 */
using SkiaSharp;

namespace Selvanto.Workbench.Levels;

/// <summary>Every level from above, ten to a row, each with its whole queue as a stripe beneath.</summary>
internal static class LevelSheet
{
    private const int COLUMNS = 10;
    private const float PIXELS_PER_UNIT = 26;
    private const int TILE_WIDTH = 250;
    private const int TILE_HEIGHT = 262;
    private const int MARGIN = 10;
    private const int CAPTION_HEIGHT = 26;

    private static readonly SKColor m_ground = new(0xFFEEEAE0);
    private static readonly SKColor m_garage = new(0xFF9AA3B2);

    public static byte[] Draw(List<Puzzle> levels)
    {
        // The division rounds up before the multiplication, so 11 levels get two rows, 524 pixels
        // high.
        using var paper = new Paper(COLUMNS * TILE_WIDTH, (levels.Count + COLUMNS - 1) / COLUMNS * TILE_HEIGHT);
        foreach (var (index, level) in levels.Index())
        {
            var (row, column) = Math.DivRem(index, COLUMNS);
            var caption = $"{index + 1}  ·  {level.Lot.Cars.Length} cars";
            // Translate adds to the current matrix, so without the reset each tile would be
            // shifted by all those before it.
            paper.Canvas.ResetMatrix();
            paper.Canvas.Translate(column * TILE_WIDTH + MARGIN, row * TILE_HEIGHT + CAPTION_HEIGHT);
            paper.Write(caption, new SKPoint(0, -11), 14, Paper.Ink, SKTextAlign.Left);
            DrawLot(paper, level.Lot);
            DrawQueue(paper, level.Queue);
        }

        return paper.ToPng();
    }

    private static void DrawLot(Paper paper, Lot lot)
    {
        paper.Canvas.DrawRoundRect(ToPixels(Lot.Bounds), 4, 4, paper.Pen(m_ground));
        // Only loose cars are drawn: those of one garage share a single released spot and would
        // cover each other, so the garage shows their number instead.
        foreach (var index in lot.Loose)
        {
            var car = lot.Cars[index];
            paper.Canvas.DrawRoundRect(ToPixels(car.Body), 4, 4, paper.Pen(ColourOf(car.Colour)));
            DrawChevron(paper, car.Spot, car.Shape.Length / 2 - 0.2f);
        }

        foreach (var garage in lot.Garages)
        {
            paper.Canvas.DrawRect(ToPixels(garage.Spot.Building), paper.Pen(m_garage));
            paper.Write($"{garage.Cars.Count}", ToPixels(garage.Spot.Centre - garage.Spot.Ahead * 0.2f), 17, Paper.Ink);
            DrawChevron(paper, garage.Spot, 0.62f);
        }
    }

    /// <summary>
    /// The arms run from the tip 0.2 back and 0.2 to either side: facing (0, 1) with the tip at (0,
    /// 1), they end at (0.2, 0.8) and (-0.2, 0.8).
    /// </summary>
    private static void DrawChevron(Paper paper, Spot spot, float ahead)
    {
        var tip = spot.Centre + spot.Ahead * ahead;
        var aside = new Vector2(spot.Ahead.Y, spot.Ahead.X);
        Vector2[] points = [tip + (aside - spot.Ahead) * 0.2f, tip, tip - (aside + spot.Ahead) * 0.2f];
        paper.Canvas.DrawPoints(SKPointMode.Polygon, [.. points.Select(ToPixels)], paper.Pen(SKColors.White, 2.5f));
    }

    private static void DrawQueue(Paper paper, int[] queue)
    {
        var lot = ToPixels(Lot.Bounds);
        var step = lot.Width / queue.Length;
        foreach (var (place, colour) in queue.Index())
        {
            // Rounding both edges, not the width, lets neighbours share an edge, with no gap or
            // drift: a step of 2.4 gives edges 0, 2, 5, 7.
            var (left, right) = (MathF.Round(place * step), MathF.Round((place + 1) * step));
            paper.Canvas.DrawRect(left, lot.Bottom + 4, right - left, 12, paper.Pen(ColourOf(colour)));
        }
    }

    private static SKColor ColourOf(int id)
    {
        var colour = Tuning.Shipped.ColorConfig.GetColor(id);
        return (SKColor)new SKColorF(colour.R, colour.G, colour.B);
    }

    /// <summary>
    /// Board z grows upwards and pixel y downwards, hence the subtraction from Top.
    /// </summary>
    private static SKPoint ToPixels(Vector2 point) =>
        new((point.X - Lot.Bounds.Left) * PIXELS_PER_UNIT, (Lot.Bounds.Top - point.Y) * PIXELS_PER_UNIT);

    private static SKRect ToPixels(Footprint ground)
    {
        var from = ToPixels(new Vector2(ground.Left, ground.Top));
        var to = ToPixels(new Vector2(ground.Right, ground.Bottom));
        return new SKRect(from.X, from.Y, to.X, to.Y);
    }
}
