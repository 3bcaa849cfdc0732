namespace Selvanto.Platform.Graphics;

/// <summary>A closed outline on the ground plane. Its points are (x, z), and run clockwise from above.</summary>
public sealed class Contour(params Vector2[] points)
{
    public IReadOnlyList<Vector2> Points => points;

    /// <summary>A regular polygon with one corner straight ahead.</summary>
    public static Contour Circle(float radius, int sides = 12) =>
        new([.. Enumerable.Range(0, sides).Select(i => Heading(i * MathF.Tau / sides) * radius)]);

    /// <summary>A rectangle about the origin, from its far right corner on; a corner turns in steps.</summary>
    public static Contour Box(float width, float length, float cornerRadius = 0, int steps = 2)
    {
        var (x, z) = (width / 2 - cornerRadius, length / 2 - cornerRadius);
        Vector2[] corners = [new(x, z), new(x, -z), new(-x, -z), new(-x, z)];
        return new Contour(cornerRadius == 0 ? corners : [.. corners.SelectMany(Arc)]);

        IEnumerable<Vector2> Arc(Vector2 centre, int quarter) => Enumerable.Range(0, steps + 1)
            .Select(step => centre + Heading((quarter + (float)step / steps) * MathF.PI / 2) * cornerRadius);
    }

    public Contour Moved(float x, float z) => new([.. points.Select(point => point + new Vector2(x, z))]);

    /// <summary>Moves every side outwards; a negative amount shrinks the outline.</summary>
    public Contour Grown(float amount) => new([.. points.Select((point, i) =>
    {
        var (before, after) = (Outwards(point - Point(i - 1)), Outwards(Point(i + 1) - point));
        return point + (before + after) * amount / (1 + Vector2.Dot(before, after));
    })]);

    /// <summary>Replaces each corner with a curve that starts this far from it.</summary>
    public Contour Softened(float reach) => new([.. points.SelectMany<Vector2, Vector2>((point, i) =>
    {
        var before = Vector2.Normalize(Point(i - 1) - point) * reach;
        var after = Vector2.Normalize(Point(i + 1) - point) * reach;
        return [point + before, point + (before + after) / 4, point + after];
    })]);

    public Vector3[] AtHeight(float y) => [.. points.Select(point => new Vector3(point.X, y, point.Y))];

    /// <summary>The points' numbers, three for each triangle of the inside. The outline need not be convex.</summary>
    internal IEnumerable<(int A, int B, int C)> Triangles()
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        for (var (at, tries) = (0, 0); left.Count >= 3 && tries < left.Count; at = (at + 1) % left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            tries++;
            if (TurnsRight(a, b, c) && !left.Exists(p => TurnsRight(a, b, p) && TurnsRight(b, c, p) && Reaches(p)))
            {
                yield return (a, b, c);
                left.RemoveAt(at);
                tries = 0;
            }

            // A point on the cut itself must stop it too, or the rest would be pinched in two.
            bool Reaches(int p) => !TurnsRight(a, c, p);
        }
    }

    private static Vector2 Heading(float radians) => new(MathF.Sin(radians), MathF.Cos(radians));

    private static Vector2 Outwards(Vector2 side) => Vector2.Normalize(new Vector2(-side.Y, side.X));

    private Vector2 Point(int index) => points[(index + points.Length) % points.Length];

    private bool TurnsRight(int a, int b, int c) =>
        Vector2.Cross(points[b] - points[a], points[c] - points[a]) < -1e-8f;
}
