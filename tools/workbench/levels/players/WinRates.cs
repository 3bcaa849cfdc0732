namespace Selvanto.Workbench.Levels;

/// <summary>How often each of the three players wins a level, in per cent.</summary>
internal sealed record WinRates(double Careless, double Greedy, double Planning)
{
    public static WinRates Measure(Puzzle puzzle) => new(
        new CarelessPlayer(puzzle).WinRate(), new GreedyPlayer(puzzle).WinRate(), new PlanningPlayer(puzzle).WinRate());

    public static List<WinRates> Measure(List<Puzzle> puzzles) => [.. puzzles.AsParallel().AsOrdered().Select(Measure)];

    public override string ToString() => FormattableString.Invariant(
        $"careless {Careless,5:0.0} %  greedy {Greedy,5:0.0} %  planning {Planning,5:0.0} %");
}
