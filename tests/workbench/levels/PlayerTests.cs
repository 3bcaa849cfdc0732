using Selvanto.Workbench.Levels;
using static Selvanto.Tests.Sketch;

namespace Selvanto.Tests;

public sealed class PlayerTests
{
    [Fact]
    public void Only_the_planner_sees_that_the_easy_car_is_a_trap()
    {
        // Either red car serves the first carful. The one on its own leaves a bay too few for digging out the blue.
        CarDataModel[] cars =
        [
            Car(-3, 0, Up, colour: 1),
            Car(0, 0.8f, Up, colour: 3),
            Car(0, -0.4f, Up, colour: 1),
            Car(0, -1.6f, Up, colour: 4),
            Car(0, -2.8f, Up, colour: 5),
            Car(0, -4, Up, colour: 2),
        ];

        var rates = WinRates.Measure(new Puzzle(Level(cars, carfuls: [1, 2, 3, 4, 5, 1])));

        Assert.Equal(0, rates.Greedy);
        Assert.InRange(rates.Careless, 0.5, 10);
        Assert.Equal(100, rates.Planning);
    }

    [Fact]
    public void The_solver_says_when_it_gave_up_rather_than_call_a_level_unwinnable()
    {
        var puzzle = new Puzzle(Buried(cars: 4));

        Assert.Null(Solver.Solve(puzzle, out var gaveUp, maxPositions: 2));
        Assert.True(gaveUp);
        Assert.Equal([0, 1, 2, 3], Solver.Solve(puzzle, out _));
    }
}
