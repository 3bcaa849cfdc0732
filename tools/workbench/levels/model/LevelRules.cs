namespace Selvanto.Workbench.Levels;

/// <summary>What a well-formed level must also obey to be fit to ship. Entries are counted from 1.</summary>
internal static class LevelRules
{
    /// <summary>The first rule that the level breaks, in words, or null.</summary>
    public static string? FindFault(Puzzle puzzle) =>
        UnmatchedSeats(puzzle).Concat(Faults(puzzle.Lot)).FirstOrDefault();

    public static IEnumerable<string> Faults(Lot lot) => Misplaced(lot).Concat(GarageFaults(lot)).Concat(Jams(lot));

    private static IEnumerable<string> UnmatchedSeats(Puzzle puzzle) =>
        from colour in puzzle.Queue.Union(puzzle.Lot.Cars.Select(car => car.Colour)).Order()
        let passengers = puzzle.Queue.Count(passenger => passenger == colour)
        let seats = puzzle.Lot.Cars.Where(car => car.Colour == colour).Sum(car => car.Shape.Seats)
        where passengers != seats
        select $"colour {colour} has {passengers} passengers for {seats} seats";

    private static IEnumerable<string> Misplaced(Lot lot)
    {
        var things = lot.Cars.Where((_, index) => lot.Loose.Contains(index))
            .Select(car => (car.Entry, Ground: car.Body))
            .Concat(lot.Garages.Select(garage => (garage.Entry, Ground: garage.Spot.Building)))
            .ToList();
        var outside =
            from thing in things
            where !Lot.Bounds.Contains(thing.Ground)
            select $"entry {thing.Entry + 1} leaves the lot";
        var overlapping =
            from first in things
            from second in things
            where first.Entry < second.Entry && first.Ground.Overlaps(second.Ground)
            select $"entries {first.Entry + 1} and {second.Entry + 1} overlap";
        return outside.Concat(overlapping);
    }

    private static IEnumerable<string> GarageFaults(Lot lot)
    {
        var outside =
            from garage in lot.Garages
            where !Lot.Bounds.Contains(garage.Spot.Forecourt)
            select $"the forecourt of entry {garage.Entry + 1} leaves the lot";
        var shared =
            from first in lot.Garages
            from second in lot.Garages
            where first.Entry < second.Entry && first.Spot.Forecourt.Overlaps(second.Spot.Forecourt)
            select $"entries {first.Entry + 1} and {second.Entry + 1} release cars onto the same ground";

        // A garage stops a car's rays but not the car, which would drive through it and through whatever it hides.
        var crossed =
            from garage in lot.Garages
            from car in lot.Cars
            where car.Body.Overlaps(garage.Spot.Building) || car.WayOut.Overlaps(garage.Spot.Building)
            select $"entry {car.Entry + 1} would drive through the garage of entry {garage.Entry + 1}";
        return outside.Concat(shared).Concat(crossed);
    }

    private static IEnumerable<string> Jams(Lot lot)
    {
        // Only a car driving off opens a garage. Once one has, the last to leave always finds every forecourt clear.
        if (lot.Loose.IsEmpty)
        {
            yield return "no car stands in the lot at the start";
        }

        // If the lot can be emptied with every garage's cars out at once, it can whichever of them are out.
        var left = lot.All;
        while (lot.FreeCars(left) is { IsEmpty: false } free)
        {
            left -= free;
        }

        if (!left.IsEmpty)
        {
            yield return $"the lot can gridlock, and entry {lot.Cars[left.First].Entry + 1} then never leaves";
        }
    }
}
