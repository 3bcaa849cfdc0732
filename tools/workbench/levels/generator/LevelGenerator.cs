using Selvanto.Scenes;

namespace Selvanto.Workbench.Levels;

/// <summary>Makes candidates for each level until one measures up to its plan. Every run gives the same.</summary>
internal static class LevelGenerator
{
    private const int SEED = 7100;

    // The bounds on one level.
    private const int SHAPES_PER_LEVEL = 25;
    private const int TILINGS_PER_SHAPE = 3000;
    private const int LAYOUTS_PER_SHAPE = 80;
    private const int QUEUES_PER_LAYOUT = 12;

    // In points of win rate.
    private const double GREEDY_TOLERANCE = 3;
    private const double PLANNING_FLOOR = 66;

    // Of many candidates one passes a short trial by luck, so a long one has the last word.
    private const int GLANCE = 10;
    private const int SHORT_TRIAL = 100;
    private const int LONG_TRIAL = 1500;

    // As shares of a level's cars.
    private const double MOST_CARS = 1.2;
    private const double MOST_FREE = 0.25;
    private const double RAREST_SIZE = 0.05;

    /// <summary>The most passengers of one colour that may stand together.</summary>
    private const int LONGEST_STRETCH = 7;

    /// <summary>A shape comes back no sooner than this many levels later.</summary>
    private const int SHAPE_REST = 15;

    /// <summary>The levels from 1 on, each made when it is asked for.</summary>
    /// <exception cref="InvalidDataException">No candidate for a level would do within the bounds.</exception>
    public static IEnumerable<(int Number, Shape Shape, LevelDataModel Level)> Generate()
    {
        var used = new List<Shape>();
        foreach (var plan in Enumerable.Range(1, Difficulty.Levels).Select(Difficulty.Plan))
        {
            var (shape, level) = ShapesFor(plan, used)
                .Select(shape => (Shape: shape, Level: Fill(shape, plan)))
                .FirstOrDefault(attempt => attempt.Level is not null);
            used.Add(shape);
            yield return (plan.Number, shape, level ??
                throw new InvalidDataException($"Nothing met {plan}. Ease the table or draw more shapes."));
        }
    }

    /// <summary>The nearest in size first, where each earlier use counts as being further off.</summary>
    private static IEnumerable<Shape> ShapesFor(LevelPlan plan, List<Shape> used) => Shape.All
        .Except(used.TakeLast(SHAPE_REST))
        .OrderBy(shape => Math.Abs(shape.Blocks / plan.Blocks - 1) + 0.15 * used.Count(shape.Equals))
        .Take(SHAPES_PER_LEVEL);

    private static LevelDataModel? Fill(Shape shape, LevelPlan plan)
    {
        var random = new Random(SEED + plan.Number);
        var pressure = 0.5;
        foreach (var (entries, lot) in Layouts(shape, plan, random).Take(LAYOUTS_PER_SHAPE))
        {
            for (var queue = 0; queue < QUEUES_PER_LAYOUT; queue++)
            {
                var puzzle = new Puzzle(lot, QueueWriter.Write(lot, pressure, random));
                if (!IsMixed(puzzle.Queue) || (plan.Number == LevelManager.TUTORIAL_LEVEL && !Teaches(puzzle)))
                {
                    continue;
                }

                var greedy = new GreedyPlayer(puzzle);
                var tooEasyBy = greedy.WinRate(SHORT_TRIAL, random) - plan.GreedyRate;
                if (Math.Abs(tooEasyBy) <= 2 * GREEDY_TOLERANCE &&
                    Math.Abs(greedy.WinRate(LONG_TRIAL, random) - plan.GreedyRate) <= GREEDY_TOLERANCE &&
                    RewardsThought(puzzle, plan, random))
                {
                    return new LevelDataModel(entries, [.. puzzle.Queue]);
                }

                pressure = Math.Clamp(pressure + tooEasyBy / 500, 0, 1);
            }
        }

        return null;
    }

    private static IEnumerable<(List<CarDataModel>, Lot)> Layouts(Shape shape, LevelPlan plan, Random random)
    {
        var tiler = new Tiler(shape, random);
        for (var attempt = 0; attempt < TILINGS_PER_SHAPE; attempt++)
        {
            if (tiler.Tile(plan.GaragePairs) is { } pieces && HasCarsFor(plan, pieces) &&
                Steering.Steer(pieces, random) is { } steered)
            {
                var entries = Painter.Paint(steered, plan, random);
                var lot = new Lot(entries);
                if (IsVaried(lot, plan) && IsTangled(lot) && !LevelRules.Faults(lot).Any())
                {
                    yield return (entries, lot);
                }
            }
        }
    }

    private static bool HasCarsFor(LevelPlan plan, List<Piece> pieces)
    {
        var cars = pieces.Sum(piece => piece.IsGarage ? plan.CarsPerGarage : 1);
        return cars >= plan.Cars && cars <= plan.Cars * MOST_CARS;
    }

    /// <summary>Every colour of the plan, and as many sizes and headings as there is room for.</summary>
    private static bool IsVaried(Lot lot, LevelPlan plan)
    {
        int Kinds<T>(Func<Lot.Car, T> trait) => lot.Cars.DistinctBy(trait).Count();

        var commonSizes = lot.Cars.CountBy(car => car.Shape).Count(size => size.Value >= plan.Cars * RAREST_SIZE);
        return Kinds(car => car.Colour) == plan.Colours &&
               commonSizes >= Math.Min(CarShape.ByType.Count, plan.Cars / 3) &&
               Kinds(car => car.Spot.Ahead) >= Math.Min(Spot.Headings.Length, plan.Cars / 2);
    }

    private static bool IsTangled(Lot lot) => lot.FreeCars(lot.Loose).Count <= 2 + lot.Loose.Count * MOST_FREE;

    private static bool IsMixed(int[] queue) => Enumerable.Range(0, Math.Max(0, queue.Length - LONGEST_STRETCH))
        .All(start => queue.AsSpan(start, LONGEST_STRETCH + 1).ContainsAnyExcept(queue[start]));

    /// <summary>The hand visits the cars in the file's order, and somebody should board each as it parks.</summary>
    private static bool Teaches(Puzzle puzzle)
    {
        var position = puzzle.Lot.Start;
        foreach (var car in puzzle.Lot.All)
        {
            if (!puzzle.CarsFor(position.Boarded).Contains(car))
            {
                return false;
            }

            position = puzzle.Tap(position, car);
        }

        return true;
    }

    /// <summary>Planning pays, and luck does not. The planner is slow, so its trials start short.</summary>
    private static bool RewardsThought(Puzzle puzzle, LevelPlan plan, Random random)
    {
        var planner = new PlanningPlayer(puzzle);
        var floor = Math.Max(PLANNING_FLOOR, plan.GreedyRate);
        return new CarelessPlayer(puzzle).WinRate(SHORT_TRIAL, random) < Band.Of(plan.Number).CarelessBelow &&
               planner.WinRate(GLANCE, random) >= PLANNING_FLOOR && planner.WinRate(SHORT_TRIAL, random) >= floor &&
               planner.WinRate(LONG_TRIAL, random) >= floor && Solver.Solve(puzzle, out _) is not null;
    }
}
