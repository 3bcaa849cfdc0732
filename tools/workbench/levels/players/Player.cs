namespace Selvanto.Workbench.Levels;

/// <summary>A way of playing, whose win rate measures how hard a level is.</summary>
internal abstract class Player(Puzzle puzzle)
{
    private readonly Dictionary<Position, CarSet> m_choices = [];

    protected Puzzle Puzzle => puzzle;

    /// <summary>The share of tries won, in per cent.</summary>
    public double WinRate(int tries, Random random) =>
        100.0 * Enumerable.Range(0, tries).Count(_ => Wins(random)) / tries;

    /// <summary>The moves that this player likes equally well; a try takes one of them by chance.</summary>
    /// <param name="seen">The position without the cars that the garages hide.</param>
    /// <param name="horizon">The first passenger who is not on the screen.</param>
    protected abstract CarSet Choose(Position seen, int horizon);

    private bool Wins(Random random)
    {
        var position = puzzle.Lot.Start;
        while (!puzzle.Moves(position).IsEmpty)
        {
            var seen = position with { Indoors = default };
            if (!m_choices.TryGetValue(seen, out var choices))
            {
                var horizon = Math.Min(seen.Boarded + Tuning.Shipped.PassengerItemOnQueue, puzzle.Queue.Length);
                choices = m_choices[seen] = Choose(seen, horizon);
            }

            position = puzzle.Tap(position, choices.Pick(random));
        }

        return puzzle.IsWon(position);
    }
}
