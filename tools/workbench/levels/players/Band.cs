namespace Selvanto.Workbench.Levels;

/// <summary>A stretch of levels and the limits on the players' mean win rates over it, in per cent.</summary>
internal sealed record Band(int First, int Last, double CarelessBelow, double GreedyFrom, double GreedyTo)
{
    public static readonly IReadOnlyList<Band> All =
    [
        new(1, 5, CarelessBelow: double.PositiveInfinity, GreedyFrom: 95, GreedyTo: 100),
        new(6, 20, CarelessBelow: double.PositiveInfinity, GreedyFrom: 70, GreedyTo: 90),
        new(21, 50, CarelessBelow: 10, GreedyFrom: 40, GreedyTo: 70),
        new(51, 100, CarelessBelow: 5, GreedyFrom: 15, GreedyTo: 45),
    ];

    public static Band Of(int level) => All.First(band => level <= band.Last);

    /// <param name="rates">The rates of all levels, from level 1.</param>
    public WinRates Mean(IEnumerable<WinRates> rates)
    {
        var mine = rates.Take((First - 1)..Last).ToList();
        return new WinRates(
            mine.Average(level => level.Careless),
            mine.Average(level => level.Greedy),
            mine.Average(level => level.Planning));
    }
}
