namespace Selvanto.Workbench.Levels;

/// <summary>
/// Frees a car for the nearest passenger who has no seat waiting, and of those cars one with the fewest in its way.
/// </summary>
internal sealed class GreedyPlayer(Puzzle puzzle) : Player(puzzle)
{
    protected override CarSet Choose(Position seen, int horizon)
    {
        var bays = seen.Bays;
        for (var passenger = seen.Boarded; passenger < horizon; passenger++)
        {
            if (bays.Find(Puzzle.Queue[passenger]) is >= 0 and var bay)
            {
                bays = bays.Board(bay);
            }
            else if ((Puzzle.CarsFor(passenger) & seen.Standing) is { IsEmpty: false } wanted)
            {
                return EasiestToFree(wanted, seen.Standing) & Puzzle.Moves(seen);
            }
        }

        return Puzzle.Moves(seen);
    }

    /// <summary>The wanted cars that have the fewest in their way, together with those in their way.</summary>
    private CarSet EasiestToFree(CarSet wanted, CarSet standing)
    {
        var (easiest, fewest) = (default(CarSet), int.MaxValue);
        foreach (var car in wanted)
        {
            var toMove = Puzzle.Lot.WithBlockers(CarSet.Of(car), standing);
            if (toMove.Count <= fewest)
            {
                (easiest, fewest) = (toMove.Count < fewest ? toMove : easiest | toMove, toMove.Count);
            }
        }

        return easiest;
    }
}
