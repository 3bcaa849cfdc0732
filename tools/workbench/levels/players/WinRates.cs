namespace Selvanto.Workbench.Levels;

/// <summary>How often each of the three players wins a level, in per cent.</summary>
internal sealed record WinRates(double Careless, double Greedy, double Planning)
{
    public const int TRIES = 200;

    /// <summary>These tries are never the generator's, which has kept the levels that were lucky in its own.</summary>
    public static WinRates Measure(Puzzle puzzle, int seed = 1)
    {
        double RateOf(Player player) => player.WinRate(TRIES, new Random(seed));

        return new WinRates(
            RateOf(new CarelessPlayer(puzzle)), RateOf(new GreedyPlayer(puzzle)), RateOf(new PlanningPlayer(puzzle)));
    }

    public static List<WinRates> Measure(List<Puzzle> puzzles, int seed = 1) =>
        [.. puzzles.AsParallel().AsOrdered().Select(puzzle => Measure(puzzle, seed))];

    public override string ToString() => FormattableString.Invariant(
        $"careless {Careless,5:0.0} %  greedy {Greedy,5:0.0} %  planning {Planning,5:0.0} %");
}
