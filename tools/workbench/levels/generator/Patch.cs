/*
 * Does the rectangle arithmetic for placing garages and cars on the cell grid, where X + Width and
 * Y + Height lie just past the last cell.
 */
namespace Selvanto.Workbench.Levels;

/// <summary>A rectangle of a shape's cells, counted from its top left corner.</summary>
internal readonly record struct Patch(int X, int Y, int Width, int Height)
{
    public IEnumerable<(int X, int Y)> Cells
    {
        get
        {
            for (var cell = 0; cell < Width * Height; cell++)
            {
                // Goes row by row, the order that Tiler's index into its open cells relies on.
                yield return (X + cell % Width, Y + cell / Width);
            }
        }
    }

    public bool Contains(Patch other) =>
        X <= other.X && other.X + other.Width <= X + Width && Y <= other.Y && other.Y + other.Height <= Y + Height;

    public bool Overlaps(Patch other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;
}
