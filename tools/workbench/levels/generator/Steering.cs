namespace Selvanto.Workbench.Levels;

/// <summary>
/// Decides which way each car faces by emptying the lot: a car is turned to a way that is clear, and taken out. The
/// lot can therefore be emptied in that order, and never gridlocks.
/// </summary>
internal static class Steering
{
    /// <summary>How much likelier a way is chosen when cars stood in it, so that few are free at first.</summary>
    private const double TANGLE = 12;

    /// <summary>The pieces as turned, in an order in which they can leave, or null when there is none.</summary>
    public static List<Piece>? Steer(List<Piece> pieces, Random random)
    {
        var garages = pieces.FindAll(piece => piece.IsGarage);
        var ways = (
            from piece in pieces
            from turned in piece.IsGarage ? [piece] : new[] { piece, piece with { Spot = piece.Spot.Reversed } }
            where !garages.Any(garage => garage.Spot.Building.Overlaps(turned.WayOut))
            let blockers = pieces.FindAll(other => other.Blocks(turned))
            let weight = blockers.Count > 0 ? TANGLE : 1
            select (Piece: piece, Turned: turned, Blockers: blockers, Weight: weight)).ToList();

        var order = new List<Piece>();
        while (ways.FindAll(way => way.Blockers.Count == 0) is { Count: > 0 } clear)
        {
            var chosen = clear.MinBy(way => random.NextDouble() / way.Weight);
            order.Add(chosen.Turned);
            ways.RemoveAll(way => way.Piece == chosen.Piece);
            ways.ForEach(way => way.Blockers.Remove(chosen.Piece));
        }

        return order.Count == pieces.Count ? order : null;
    }
}
