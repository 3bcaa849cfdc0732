namespace Selvanto.Workbench.Levels;

/// <summary>A rectangle of ground, in board units.</summary>
internal readonly record struct Footprint(float Left, float Bottom, float Right, float Top)
{
    /// <summary>Edges this close count as touching, so that rounding in a file decides nothing.</summary>
    private const float TOLERANCE = 0.001f;

    public bool Overlaps(Footprint other) =>
        Left + TOLERANCE < other.Right && other.Left + TOLERANCE < Right &&
        Bottom + TOLERANCE < other.Top && other.Bottom + TOLERANCE < Top;

    public bool Contains(Footprint other) =>
        Left - TOLERANCE <= other.Left && other.Right <= Right + TOLERANCE &&
        Bottom - TOLERANCE <= other.Bottom && other.Top <= Top + TOLERANCE;
}
