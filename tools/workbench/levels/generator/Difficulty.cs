namespace Selvanto.Workbench.Levels;

/// <summary>The table of difficulty, and the plan of every level that follows from it.</summary>
internal static class Difficulty
{
    private const int FIRST_GARAGE = 8;
    private const int SECOND_GARAGE_PAIR = 60;

    /// <summary>The share by which a hard level has more cars, and a breather fewer.</summary>
    private const double CAR_SAW = 0.06;

    /// <summary>Levels between two rows lie on the line between them. The saw is the greedy rate's swing.</summary>
    private static readonly Row[] m_table =
    [
        new(Level: 1, Cars: 4, Colours: 2, CarsPerGarage: 2, GreedyRate: 100, Saw: 0),
        new(Level: 2, Cars: 6, Colours: 3, CarsPerGarage: 2, GreedyRate: 100, Saw: 0),
        new(Level: 5, Cars: 11, Colours: 3.6, CarsPerGarage: 2, GreedyRate: 100, Saw: 9),
        new(Level: 7, Cars: 14, Colours: 4, CarsPerGarage: 2, GreedyRate: 88, Saw: 12),
        new(Level: 20, Cars: 27, Colours: 5.6, CarsPerGarage: 3, GreedyRate: 72, Saw: 15),
        new(Level: 22, Cars: 27, Colours: 6, CarsPerGarage: 3, GreedyRate: 65, Saw: 16),
        new(Level: 50, Cars: 35, Colours: 7.6, CarsPerGarage: 3.5, GreedyRate: 44, Saw: 16),
        new(Level: 52, Cars: 36, Colours: 8, CarsPerGarage: 3.5, GreedyRate: 38, Saw: 17),
        new(Level: 100, Cars: 44, Colours: 9.6, CarsPerGarage: 4, GreedyRate: 29, Saw: 14),
    ];

    public static int Levels => m_table[^1].Level;

    public static LevelPlan Plan(int number)
    {
        var next = Math.Max(1, Array.FindIndex(m_table, row => row.Level >= number));
        var (from, to) = (m_table[next - 1], m_table[next]);
        double Read(Func<Row, double> column) =>
            column(from) + (column(to) - column(from)) * (number - from.Level) / (to.Level - from.Level);

        // Every fifth level is harder, and the next is a breather.
        var swing = number % 5 == 0 ? 1 : number % 5 == 1 ? -1 : 0;
        var hasGarages = number >= FIRST_GARAGE && number % 5 is 0 or 3;
        var hasTwoPairs = number >= SECOND_GARAGE_PAIR && number % 10 == 0;
        return new LevelPlan(
            number,
            Cars: (int)Math.Round(Read(row => row.Cars) * (1 + CAR_SAW * swing)),
            Colours: (int)Math.Round(Read(row => row.Colours)),
            GaragePairs: hasTwoPairs ? 2 : hasGarages ? 1 : 0,
            CarsPerGarage: (int)Math.Round(Read(row => row.CarsPerGarage)) - (hasTwoPairs ? 1 : 0),
            GreedyRate: Math.Min(100, Read(row => row.GreedyRate - swing * row.Saw)));
    }

    private sealed record Row(int Level, int Cars, double Colours, double CarsPerGarage, int GreedyRate, int Saw);
}
