/*
 * Searches at random, with backtracking, for a way to cover every cell of the shape. Tile resets
 * the shared state, has the garages placed first, and then lets Fill call itself for one car after
 * another until no cell is open. Place and SetOpen treat a patch and its image as one, so the open
 * cells keep the shape's symmetry.
 */
using Selvanto.Scenes;

namespace Selvanto.Workbench.Levels;

/// <summary>Covers a shape exactly with garages and cars, each placed together with its image.</summary>
internal sealed class Tiler(Shape shape, Random random)
{
    private const int MAX_STEPS = 1000;

    /// <summary>Each type of car, upright and lying, and how readily it is tried first.</summary>
    private static readonly (int Type, bool IsUpright, double Liking)[] m_options =
        [(0, true, 1), (0, false, 1), (1, true, 0.7), (1, false, 0.7), (2, true, 0.3), (2, false, 0.3)];

    private readonly GarageSites m_sites = new(shape);
    private bool[] m_open = [];
    private List<Piece> m_pieces = [];
    private int m_steps;

    /// <summary>One attempt: the pieces, whose cars may yet be turned about, or null.</summary>
    public List<Piece>? Tile(int garagePairs)
    {
        m_open = [.. shape.Whole.Cells.Select(shape.Covers)];
        m_pieces = [];
        m_steps = 0;
        return Enumerable.Range(0, garagePairs).All(_ => PlaceGarages()) && Fill() ? m_pieces : null;
    }

    private bool PlaceGarages() => m_sites.Pick(m_pieces, random) is var (plot, spot) && Place(plot, spot, type: null);

    private bool Fill()
    {
        // Cells are in row order, so the car that covers this one has its top left corner here,
        // and only type and direction are left to choose.
        var first = Array.IndexOf(m_open, true);
        if (first < 0)
        {
            return true;
        }

        var (y, x) = Math.DivRem(first, shape.Whole.Width);
        var placed = m_pieces.Count;
        // The smallest key goes first: a liking of 0.3 stretches the draw up to 3.3, so that type
        // tends to come late.
        foreach (var (type, isUpright, _) in m_options.OrderBy(option => random.NextDouble() / option.Liking))
        {
            var length = (int)MathF.Ceiling(CarShape.ByType[type].Length / Shape.CELL);
            var patch = isUpright ? new Patch(x, y, Shape.BLOCK, length) : new Patch(x, y, length, Shape.BLOCK);
            var spot = new Spot(shape.Centre(patch), isUpright ? Vector2.UnitY : Vector2.UnitX);
            // Steps are not given back on backtracking, so a spent budget ends the whole attempt.
            if (m_steps < MAX_STEPS && Place(patch, spot, type))
            {
                m_steps++;
                if (Fill())
                {
                    return true;
                }

                SetOpen(patch, true);
                // Deeper calls have undone their own pieces, so this removes just the car and its
                // image.
                m_pieces.RemoveRange(placed, m_pieces.Count - placed);
            }
        }

        return false;
    }

    private bool Place(Patch patch, Spot spot, int? type)
    {
        var image = shape.Image(patch);
        // Bounds come first, as IndexOf would take a cell past the right edge for one in the next
        // row.
        if (!shape.Whole.Contains(patch) || (image != patch && image.Overlaps(patch)) ||
            !patch.Cells.All(cell => m_open[IndexOf(cell)]))
        {
            return false;
        }

        SetOpen(patch, false);
        var piece = new Piece(spot, type, Pair: m_pieces.Count);
        m_pieces.Add(piece);
        if (image != patch)
        {
            m_pieces.Add(piece with { Spot = shape.Image(patch, spot) });
        }

        return true;
    }

    private void SetOpen(Patch patch, bool isOpen)
    {
        foreach (var cell in patch.Cells.Concat(shape.Image(patch).Cells))
        {
            m_open[IndexOf(cell)] = isOpen;
        }
    }

    private int IndexOf((int X, int Y) cell) => cell.Y * shape.Whole.Width + cell.X;
}
