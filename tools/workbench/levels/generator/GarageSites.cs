namespace Selvanto.Workbench.Levels;

/// <summary>The places in a shape where a garage may stand.</summary>
internal sealed class GarageSites(Shape shape)
{
    /// <summary>The side of a garage's square plot, in cells.</summary>
    private const int PLOT = 2 * Shape.BLOCK;

    /// <summary>Between middles, in board units: room for a car between two garages.</summary>
    private const float SPACING = 2.3f;

    /// <summary>A garage behind more cells than this would only open when the level is all but over.</summary>
    private const int MAX_CELLS_AHEAD = 32;

    private readonly (Patch Plot, Spot Spot)[] m_sites =
    [
        .. from corner in shape.Whole.Cells
           where corner.X % Shape.BLOCK == 0 && corner.Y % Shape.BLOCK == 0
           let plot = new Patch(corner.X, corner.Y, PLOT, PLOT)
           where shape.Whole.Contains(plot) && plot.Cells.All(shape.Covers)
           from heading in Spot.Headings
           let spot = new Spot(shape.Centre(plot), heading)
           where Lot.Bounds.Contains(spot.Forecourt) && CellsAhead(shape, spot) <= MAX_CELLS_AHEAD
           where shape.Image(plot) == plot || GetAlong(spot, shape.Image(plot, spot))
           select (plot, spot),
    ];

    /// <summary>A site that leaves the given garages in peace, or null.</summary>
    public (Patch Plot, Spot Spot)? Pick(List<Piece> garages, Random random)
    {
        var sites = Array.FindAll(m_sites, site => garages.All(garage => GetAlong(site.Spot, garage.Spot)));
        return sites.Length > 0 ? sites[random.Next(sites.Length)] : null;
    }

    private static bool GetAlong(Spot a, Spot b) =>
        Vector2.Distance(a.Centre, b.Centre) >= SPACING && !IsAhead(a, b.Centre, PLOT) && !IsAhead(b, a.Centre, PLOT);

    private static int CellsAhead(Shape shape, Spot spot) => shape.Whole.Cells.Count(cell =>
        shape.Covers(cell) && IsAhead(spot, shape.Centre(new Patch(cell.X, cell.Y, 1, 1)), PLOT / 2));

    private static bool IsAhead(Spot garage, Vector2 point, int cellsAside)
    {
        var offset = (point - garage.Centre) / Shape.CELL;
        return Vector2.Dot(offset, garage.Ahead) > PLOT / 2 &&
               MathF.Abs(Vector2.Cross(offset, garage.Ahead)) < cellsAside - 0.25f;
    }
}
