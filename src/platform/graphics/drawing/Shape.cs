/*
 * Builds SVG path strings from a few primitives, which a Drawing then fills, strokes or clips
 * with. Box and Ellipse write arcs directly, while Star goes through Polygon and Line. Numbers are
 * formatted invariantly, since a decimal comma would corrupt the path.
 */
using static System.FormattableString;

namespace Selvanto.Platform.Graphics;

/// <summary>An outline in a <see cref="Drawing"/>, as SVG path data.</summary>
public readonly record struct Shape(string PathData)
{
    public static Shape operator +(Shape a, Shape b) => new($"{a.PathData} {b.PathData}");

    public static Shape Box(Box box, float cornerRadius = 0)
    {
        // Capped at half the shorter side so straight edges never go negative: a 40 by 10 box with
        // radius 8 gets r = 5 and h = 0.
        var r = Math.Min(cornerRadius, Math.Min(box.Width, box.Height) / 2);
        var (w, h, arc) = (box.Width - 2 * r, box.Height - 2 * r, Invariant($"a{r} {r} 0 0 1"));
        return new Shape(Invariant(
            $"M{box.X + r} {box.Y}h{w}{arc} {r} {r}v{h}{arc} {-r} {r}h{-w}{arc} {-r} {-r}v{-h}{arc} {r} {-r}z"));
    }

    public static Shape Box(float x, float y, float width, float height, float cornerRadius = 0) =>
        Box(new Box(x, y, width, height), cornerRadius);

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY)
    {
        // Two half arcs, because an SVG arc that ends where it starts draws nothing.
        var arc = Invariant($"A{radiusX} {radiusY} 0 0 1");
        return new Shape(Invariant($"M{x - radiusX} {y}{arc} {x + radiusX} {y}{arc} {x - radiusX} {y}z"));
    }

    public static Shape Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    /// <summary>An open line through the points.</summary>
    public static Shape Line(params IEnumerable<Vector2> points) =>
        new("M" + string.Join("L", points.Select(point => Invariant($"{point.X} {point.Y}"))));

    public static Shape Polygon(params IEnumerable<Vector2> corners) => new(Line(corners).PathData + "z");

    /// <summary>A star with one point straight up.</summary>
    public static Shape Star(float x, float y, float outerRadius, float innerRadius, int points = 5) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i =>
        {
            // Even corners are outer points. With y running down, -cos puts corner 0 at the top;
            // five points step by 36 degrees.
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            return new Vector2(x, y) + new Vector2(sin, -cos) * (i % 2 == 0 ? outerRadius : innerRadius);
        }));
}
