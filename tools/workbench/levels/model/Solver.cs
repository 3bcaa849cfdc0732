namespace Selvanto.Workbench.Levels;

/// <summary>Finds taps that win a level. Unlike the players, it sees the whole queue and into the garages.</summary>
internal static class Solver
{
    public const int MAX_POSITIONS = 500_000;

    /// <summary>A taken bay sets a position back in the search as far as this many passengers.</summary>
    private const int BAY_COST = 8;

    /// <summary>The cars to tap, in order, or null.</summary>
    /// <param name="gaveUp">The search met its bound, so a null proves nothing.</param>
    public static List<int>? Solve(Puzzle puzzle, out bool gaveUp, int maxPositions = MAX_POSITIONS)
    {
        var seen = new HashSet<Position>();
        var open = new PriorityQueue<(Position Position, Trail? Trail), int>([((puzzle.Lot.Start, null), 0)]);
        while (seen.Count < maxPositions && open.TryDequeue(out var best, out _))
        {
            if (puzzle.IsWon(best.Position))
            {
                gaveUp = false;
                return Taps(best.Trail);
            }

            foreach (var car in puzzle.Moves(best.Position))
            {
                var next = puzzle.Tap(best.Position, car);
                if (next.Bays.Free > 0 && seen.Add(next))
                {
                    open.Enqueue((next, new Trail(car, best.Trail)), next.Bays.Taken * BAY_COST - next.Boarded);
                }
            }
        }

        gaveUp = open.Count > 0;
        return null;
    }

    private static List<int> Taps(Trail? trail)
    {
        var taps = new List<int>();
        for (; trail is not null; trail = trail.Before)
        {
            taps.Insert(0, trail.Car);
        }

        return taps;
    }

    private sealed record Trail(int Car, Trail? Before);
}
