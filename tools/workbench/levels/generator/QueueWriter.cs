using Selvanto.Scenes;

namespace Selvanto.Workbench.Levels;

/// <summary>
/// Writes a queue by playing the level: it sends cars to the bays and invents runs of passengers for the cars that
/// stand there. The same taps then win the level.
/// </summary>
internal static class QueueWriter
{
    private const int FEWEST_BAYS = 2;
    private const int SHORTEST_RUN = 2;
    private const int LONGEST_RUN = 4;
    private const double GARAGE_LEANING = 0.25;

    /// <param name="pressure">From 0 to 1: from two cars boarding at a time to a car in every bay.</param>
    public static List<int> Write(Lot lot, double pressure, Random random)
    {
        var queue = new List<int>();
        var position = lot.Start;
        while (!position.Standing.IsEmpty || position.Bays.Taken > 0)
        {
            var baysToFill = (int)(double.Lerp(FEWEST_BAYS, BoardLayout.OPEN_BAYS, pressure) + random.NextDouble());
            while (!position.Standing.IsEmpty && position.Bays.Taken < baysToFill)
            {
                position = lot.DriveOff(position, NextCar(lot, position, random));
            }

            var bays = position.Bays;
            while (bays.Taken == position.Bays.Taken)
            {
                bays = AddRun(queue, bays, random);
            }

            position = position with { Bays = bays };
        }

        return queue;
    }

    /// <summary>Leans towards the garages, which would otherwise be left to trickle out at the end.</summary>
    private static int NextCar(Lot lot, Position position, Random random)
    {
        var free = lot.FreeCars(position.Standing);
        var holding = lot.Garages.Where(garage => !(garage.Cars & position.Indoors).IsEmpty)
            .Aggregate(default(CarSet), (cars, garage) => cars | (garage.HeldShutBy & position.Standing));
        var urgent = lot.WithBlockers(holding, position.Standing) & free;
        return (!urgent.IsEmpty && random.NextDouble() < GARAGE_LEANING ? urgent : free).Pick(random);
    }

    private static Bays AddRun(List<int> queue, Bays bays, Random random)
    {
        var colour = Enumerable.Range(0, bays.Taken).Select(bays.ColourAt)
            .MinBy(candidate => random.NextDouble() + (candidate == queue.LastOrDefault() ? 1 : 0));
        var bay = bays.Find(colour);
        for (var run = Math.Min(random.Next(SHORTEST_RUN, LONGEST_RUN + 1), bays.SeatsAt(bay)); run > 0; run--)
        {
            queue.Add(colour);
            bays = bays.Board(bay);
        }

        return bays;
    }
}
