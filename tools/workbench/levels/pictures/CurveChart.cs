/*
 * Plays the levels with all three simulated players and plots their win rates as a PNG. Draw
 * measures first, then lays down the axes, the shaded bands and the lines in that order, so that
 * the lines end up on top. All data reach the canvas through At, whose scale is set by the last
 * level of the last band.
 */
using SkiaSharp;

namespace Selvanto.Workbench.Levels;

/// <summary>The three players' win rates, level by level, over the greedy player's bands.</summary>
internal static class CurveChart
{
    private const int WIDTH = 1200;
    private const int HEIGHT = 480;

    private static readonly SKRect m_plot = new(70, 56, WIDTH - 30, HEIGHT - 56);
    private static readonly SKColor m_grid = new(0xFFE2E4EA);
    private static readonly SKColor m_greedy = new(0xFF2D6CF6);

    private static readonly (string Name, SKColor Colour, Func<WinRates, double> Rate)[] m_lines =
    [
        ("plans three taps ahead", new SKColor(0xFF2FB344), rates => rates.Planning),
        ("greedy (shaded: where its mean must lie)", m_greedy, rates => rates.Greedy),
        ("taps any free car", new SKColor(0xFFE5383B), rates => rates.Careless),
    ];

    public static byte[] Draw(List<Puzzle> levels)
    {
        // Runs 200 tries for each of three players on each level, with a fixed seed: 100 levels
        // make 60,000 games.
        var rates = WinRates.Measure(levels);
        using var paper = new Paper(WIDTH, HEIGHT);
        DrawAxes(paper);
        foreach (var band in Band.All)
        {
            // Half a level on either side makes neighbouring bands meet: levels 1 to 5 span 0.5 to
            // 5.5, and the next band starts at 5.5. GreedyTo comes first because the higher rate
            // has the smaller y.
            var (from, to) = (At(band.First - 0.5, band.GreedyTo), At(band.Last + 0.5, band.GreedyFrom));
            paper.Canvas.DrawRect(new SKRect(from.X, from.Y, to.X, to.Y), paper.Pen(m_greedy.WithAlpha(32)));
        }

        foreach (var (place, line) in m_lines.Index())
        {
            SKPoint[] points = [.. rates.Select((level, index) => At(index + 1, line.Rate(level)))];
            paper.Canvas.DrawPoints(SKPointMode.Polygon, points, paper.Pen(line.Colour, 2));
            paper.Canvas.DrawPoints(SKPointMode.Points, points, paper.Pen(line.Colour, 6));
            paper.Write(line.Name, new SKPoint(m_plot.MidX + (place - 1) * 380, 24), 16, line.Colour);
        }

        return paper.ToPng();
    }

    private static void DrawAxes(Paper paper)
    {
        for (var rate = 0; rate <= 100; rate += 25)
        {
            var y = At(0, rate).Y;
            paper.Canvas.DrawLine(m_plot.Left, y, m_plot.Right, y, paper.Pen(m_grid, 1));
            paper.Write($"{rate} %", new SKPoint(m_plot.Left - 8, y), 14, Paper.Ink, SKTextAlign.Right);
        }

        for (var level = 10; level <= Band.All[^1].Last; level += 10)
        {
            paper.Write($"{level}", At(level, 0) + new SKPoint(0, 18), 14, Paper.Ink);
        }

        paper.Write($"level ({WinRates.TRIES} tries each)", new SKPoint(m_plot.MidX, HEIGHT - 16), 14, Paper.Ink);
    }

    /// <summary>
    /// Level 0.5 falls on the left edge and 100.5 on the right, so a level is 11 pixels wide and
    /// level 1 sits at x = 75.5. Rates run upwards, from y = 424 at 0 % to 56 at 100 %.
    /// </summary>
    private static SKPoint At(double level, double rate) => new(
        (float)double.Lerp(m_plot.Left, m_plot.Right, (level - 0.5) / Band.All[^1].Last),
        (float)double.Lerp(m_plot.Bottom, m_plot.Top, rate / 100));
}
