namespace Selvanto.Workbench.Levels;

/// <summary>
/// The rules of a level with time taken out: the player taps, waits until nothing moves, and taps again. It knows the
/// open bays only, and no booster.
/// </summary>
internal sealed class Puzzle
{
    private readonly CarSet[] m_carsByColour;

    public Puzzle(LevelDataModel level)
        : this(new Lot(level.CarDataModels!), level.Passengers!)
    {
    }

    public Puzzle(Lot lot, IEnumerable<int> queue)
    {
        Lot = lot;
        Queue = [.. queue];
        var ids = Enumerable.Range(0, Queue.DefaultIfEmpty().Max() + 1);
        m_carsByColour = [.. ids.Select(id => lot.Where(car => car.Colour == id))];
    }

    public Lot Lot { get; }

    public int[] Queue { get; }

    public CarSet CarsFor(int passenger) => m_carsByColour[Queue[passenger]];

    public bool IsWon(in Position position) => position.Boarded == Queue.Length;

    /// <summary>The cars that a tap would send to a bay. There are none once the level is won or lost.</summary>
    public CarSet Moves(in Position position) => position.Bays.Free > 0 ? Lot.FreeCars(position.Standing) : default;

    public Position Tap(in Position position, int car) => Tap(position, car, Queue.Length);

    /// <summary>A tap as imagined by one who cannot see the passengers from <paramref name="horizon"/> on.</summary>
    public Position Tap(in Position position, int car, int horizon)
    {
        var (standing, indoors, bays, boarded) = Lot.DriveOff(position, car);
        while (boarded < horizon && bays.Find(Queue[boarded]) is >= 0 and var bay)
        {
            bays = bays.Board(bay);
            boarded++;
        }

        return new Position(standing, indoors, bays, boarded);
    }

    public override string ToString() =>
        $"cars {Lot.Cars.Length,2}  colours {Queue.Distinct().Count(),2}  garages {Lot.Garages.Length}";
}
