using Selvanto.Workbench.Levels;
using static Selvanto.Tests.Lots;

namespace Selvanto.Tests;

public sealed class PlayerTests
{
    /// <summary>
    /// Either red car serves the first four passengers. Car 0 looks the easier, and leaves a bay too few to dig out the
    /// blue one at the back of the column.
    /// </summary>
    private static readonly Puzzle m_trap = new(new LevelDataModel(
        [Car(RED, -3, 0), .. new[] { YELLOW, RED, GREEN, PURPLE, BLUE }.Select((id, row) => Car(id, 0, -1.2f * row))],
        Queue((RED, 4), (BLUE, 4), (YELLOW, 4), (GREEN, 4), (PURPLE, 4), (RED, 4))));

    [Fact]
    public void Only_the_planner_sees_that_the_easy_car_is_a_trap()
    {
        var rates = WinRates.Measure(m_trap);

        Assert.InRange(rates.Careless, 0.5, 10);
        Assert.Equal(0, rates.Greedy);
        Assert.Equal(100, rates.Planning);
    }

    [Fact]
    public void The_solver_says_when_it_gave_up_rather_than_call_a_level_unwinnable()
    {
        Assert.Null(Solver.Solve(m_trap, out var gaveUp, maxPositions: 2));
        Assert.True(gaveUp);
        Assert.Equal([1, 2, 3, 4, 5, 0], Solver.Solve(m_trap, out _));
    }
}
