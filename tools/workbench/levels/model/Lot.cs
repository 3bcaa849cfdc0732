using Selvanto.Scenes;

namespace Selvanto.Workbench.Levels;

/// <summary>A level's cars and garages, and who is in whose way. Cars are numbered as the game lists them.</summary>
internal sealed class Lot
{
    public static readonly Footprint Bounds =
        new(BoardLayout.LOT_LEFT, BoardLayout.LOT_BOTTOM, BoardLayout.LOT_RIGHT, BoardLayout.LOT_TOP);

    private readonly CarSet[] m_blockers;

    /// <exception cref="InvalidDataException">An entry is askew, or there are too many cars.</exception>
    public Lot(IReadOnlyList<CarDataModel> entries)
    {
        var spots = entries.Select((entry, index) => Spot.Of(entry) ??
            throw new InvalidDataException($"entry {index + 1} is off the ground or not along an axis")).ToList();
        Cars = [.. entries.SelectMany((entry, index) => CarsOf(entry, index, spots[index]))];
        if (Math.Max(Cars.Length, entries.Count) > CarSet.CAPACITY)
        {
            throw new InvalidDataException($"it has more than {CarSet.CAPACITY} cars or entries");
        }

        Garages =
        [
            .. spots.Index().Where(spot => entries[spot.Index].isGarage).Select(spot => new Garage(
                spot.Index,
                spot.Item,
                Cars: Where(car => car.Entry == spot.Index),
                HeldShutBy: Where(car => car.Body.Overlaps(spot.Item.Forecourt)))),
        ];
        Loose = Where(car => !entries[car.Entry].isGarage);
        All = Where(_ => true);
        m_blockers = [.. Cars.Select(car => Where(other => other.Body.Overlaps(car.WayOut)))];

        // A garage's car never stands in the lot together with one that holds the garage shut.
        foreach (var garage in Garages)
        {
            foreach (var car in garage.Cars)
            {
                m_blockers[car] -= garage.HeldShutBy;
            }

            foreach (var car in garage.HeldShutBy)
            {
                m_blockers[car] -= garage.Cars;
            }
        }
    }

    public Car[] Cars { get; }

    public Garage[] Garages { get; }

    public CarSet All { get; }

    public CarSet Loose { get; }

    public Position Start => new(Loose, All - Loose, default, Boarded: 0);

    public CarSet Where(Func<Car, bool> test) =>
        Cars.Index().Where(car => test(car.Item)).Aggregate(default(CarSet), (set, car) => set | CarSet.Of(car.Index));

    /// <summary>The standing cars that have a clear way out.</summary>
    public CarSet FreeCars(CarSet standing)
    {
        CarSet free = default;
        foreach (var car in standing)
        {
            if ((m_blockers[car] & standing).IsEmpty)
            {
                free |= CarSet.Of(car);
            }
        }

        return free;
    }

    /// <summary>The given cars, and every standing car that must leave before they can.</summary>
    public CarSet WithBlockers(CarSet cars, CarSet standing)
    {
        for (var added = cars; !added.IsEmpty; cars |= added)
        {
            CarSet blockers = default;
            foreach (var car in added)
            {
                blockers |= m_blockers[car];
            }

            added = (blockers & standing) - cars;
        }

        return cars;
    }

    /// <summary>A free car takes a bay, and every garage with a clear forecourt lets its next car out.</summary>
    public Position DriveOff(in Position position, int car)
    {
        var standing = position.Standing - CarSet.Of(car);
        var indoors = position.Indoors;
        foreach (var garage in Garages)
        {
            var waiting = indoors & garage.Cars;
            if (!waiting.IsEmpty && (standing & garage.HeldShutBy).IsEmpty)
            {
                standing |= CarSet.Of(waiting.First);
            }
        }

        var bays = position.Bays.Park(Cars[car].Colour, Cars[car].Shape.Seats);
        return new Position(standing, indoors - standing, bays, position.Boarded);
    }

    private static IEnumerable<Car> CarsOf(CarDataModel entry, int index, Spot spot) =>
        entry.colors!.Take(entry.isGarage ? int.MaxValue : 1).Select((colour, place) =>
            new Car(index, entry.isGarage ? spot.Released : spot, CarShape.ByType[entry.types![place]], colour));

    /// <param name="Entry">The place of its entry in the file.</param>
    /// <param name="Spot">Where it waits for a tap; for a garage's car, that is on the forecourt.</param>
    internal sealed record Car(int Entry, Spot Spot, CarShape Shape, int Colour)
    {
        public Footprint Body { get; } = Spot.Body(Shape);

        public Footprint WayOut { get; } = Spot.WayOut(Shape);
    }

    /// <param name="HeldShutBy">The cars that keep it shut while they stand, its own among them.</param>
    internal sealed record Garage(int Entry, Spot Spot, CarSet Cars, CarSet HeldShutBy);
}
