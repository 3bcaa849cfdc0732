namespace Selvanto.Workbench.Levels;

/// <summary>Thinks through every run of three taps and starts on one that ends best.</summary>
internal sealed class PlanningPlayer(Puzzle puzzle) : Player(puzzle)
{
    private const int TAPS_AHEAD = 3;

    // What a position is worth, in passengers boarded.
    private const int FREE_BAY = 6;
    private const int DEAD_END = -1000;

    protected override CarSet Choose(Position seen, int horizon)
    {
        var (choices, best) = (default(CarSet), int.MinValue);
        foreach (var car in Puzzle.Moves(seen))
        {
            var worth = BestEnding(Puzzle.Tap(seen, car, horizon), horizon, TAPS_AHEAD - 1, best);
            if (worth >= best)
            {
                (choices, best) = (worth > best ? CarSet.Of(car) : choices | CarSet.Of(car), worth);
            }
        }

        return choices;
    }

    /// <param name="toBeat">The answer need not be exact when it is less than this.</param>
    private int BestEnding(in Position position, int horizon, int tapsLeft, int toBeat)
    {
        var moves = tapsLeft > 0 && position.Boarded < horizon ? Puzzle.Moves(position) : default;
        if (moves.IsEmpty)
        {
            // Taps to spare count too: a run that has served everyone in sight is the better for being short.
            var worth = position.Boarded + position.Bays.Free * FREE_BAY + tapsLeft;
            return worth < toBeat || position.Boarded == horizon || CanServeFront(position) ? worth : worth + DEAD_END;
        }

        var best = int.MinValue;
        foreach (var car in moves)
        {
            var next = Puzzle.Tap(position, car, horizon);
            best = Math.Max(best, BestEnding(next, horizon, tapsLeft - 1, Math.Max(best, toBeat)));
        }

        return best;
    }

    private bool CanServeFront(in Position position)
    {
        foreach (var car in Puzzle.CarsFor(position.Boarded) & position.Standing)
        {
            if (Puzzle.Lot.WithBlockers(CarSet.Of(car), position.Standing).Count <= position.Bays.Free)
            {
                return true;
            }
        }

        return false;
    }
}
