/*
 * Holds the shipped levels to being winnable, varied and graded in difficulty. One list of
 * puzzles, loaded once for the class and with level 1 at index 0, serves the tests of make-up,
 * layout and difficulty; the others go through the real game, LevelCheck or the generator. Win
 * rates are measured by simulated players with fixed seeds.
 */
using Selvanto.Scenes;
using Selvanto.Workbench.Levels;

namespace Selvanto.Tests;

public sealed class ShippedLevelsTests
{
    private static readonly List<Puzzle> m_levels = LevelFiles.ShippedPuzzles();

    [Fact]
    public void Every_level_is_won_in_the_real_game()
    {
        using var output = new StringWriter();

        Assert.True(LevelCheck.Run(LevelFiles.ShippedFolder, output), output.ToString());
        Assert.EndsWith("100 of 100 levels won", output.ToString().Trim());
    }

    [Fact]
    public void The_first_level_is_won_by_following_the_hand()
    {
        using var app = new TestApp();
        app.PlayLevel(LevelManager.TUTORIAL_LEVEL);
        var hand = app.Level.m_tut.m_transItemTut;

        // The bound on taps ends the loop if the hand never goes away; the last assertion then
        // fails, rather than the test hanging.
        for (var taps = 0; hand.Object.IsActive && taps < app.Cars.Count; taps++)
        {
            // The hand's marker stands one unit to the right of its car.
            app.Tap(app.Cars.MinBy(car => Vector3.Distance(car.Transform.Position + Vector3.UnitX, hand.Position))!);
            app.RunUntilStill();
        }

        Assert.Equal(GameState.Win, app.Level.GameState);
        Assert.False(hand.Object.IsActive);
    }

    [Fact]
    public void Levels_grow_in_cars_colours_and_garages()
    {
        int[] cars = [.. m_levels.Select(level => level.Lot.Cars.Length)];
        int[] colours = [.. m_levels.Select(level => level.Queue.Distinct().Count())];
        // Without any garage this is -1, and the range check on firstGarage + 1 fails, since 0
        // lies below 2.
        var firstGarage = m_levels.FindIndex(level => level.Lot.Garages.Length > 0);
        var rest = m_levels[(firstGarage + 1)..];

        // With no more cars than open bays, all the cars of the first level can be parked at once.
        Assert.InRange(cars[0], 1, BoardLayout.OPEN_BAYS);
        // Indexes run one behind level numbers: 4 means from level 5 on, 19 from level 20 and, for
        // the colours below, 50 from level 51.
        Assert.All(cars[4..], count => Assert.True(count >= 10));
        Assert.All(cars[19..], count => Assert.True(count >= 25));
        Assert.All(cars[^10..], count => Assert.True(count >= 40));
        Assert.All(colours[..4], count => Assert.InRange(count, 2, 3));
        Assert.All(colours[50..], count => Assert.True(count >= 8));
        Assert.InRange(firstGarage + 1, 2, 10);
        // At least a third of the levels after the first garage must have one too: of 95, 32 are
        // enough (96 >= 95) and 31 are not (93).
        Assert.True(rest.Count(level => level.Lot.Garages.Length > 0) * 3 >= rest.Count);
    }

    [Fact]
    public void No_two_levels_are_laid_out_alike()
    {
        var layouts = m_levels.ConvertAll(level => level.Lot.Cars.Select(car => car.Body).ToHashSet());

        // Each pair is tried once, and the share is taken of the earlier level's distinct car
        // bodies: of 20, 16 in common still pass and 17 fail.
        Assert.Empty(
            from first in layouts.Index()
            from second in layouts.Index().Skip(first.Index + 1)
            where first.Item.Count(second.Item.Contains) > 0.8 * first.Item.Count
            select (first.Index + 1, second.Index + 1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Difficulty_keeps_to_its_bands_whatever_the_luck(int seed)
    {
        var rates = WinRates.Measure(m_levels, seed);

        // Planning is held level by level, but greedy and careless play only by the mean of a
        // band, so one odd level does not fail those.
        Assert.All(rates, level => Assert.InRange(level.Planning, 50, 100));
        Assert.All(Band.All, band =>
        {
            Assert.InRange(band.Mean(rates).Greedy, band.GreedyFrom, band.GreedyTo);
            Assert.True(band.Mean(rates).Careless < band.CarelessBelow);
        });
    }

    [Fact]
    public void Every_fifth_level_is_the_hardest_of_its_five_and_the_next_is_a_breather()
    {
        // Two hundred tries scatter too widely to rank neighbours.
        var fives = m_levels.Select(level => new GreedyPlayer(level).WinRate(2000, new Random(1))).Chunk(5).ToList();

        // A lower rate is a harder level: level 10 must fall below levels 6 to 9, and level 11
        // must rise above 12 to 15. A tie fails.
        Assert.All(fives, five => Assert.True(five[^1] < five[..^1].Min()));
        // Level 1 follows no hard fifth level, so the first five are left out.
        Assert.All(fives.Skip(1), five => Assert.True(five[0] > five[1..].Max()));
    }

    /// <summary>
    /// The comparison is of exact text, so a change in how Json writes a level fails here as well
    /// as a change in the generator.
    /// </summary>
    [Fact]
    public void The_generator_still_makes_the_shipped_files()
    {
        // The whole run is too slow for a test; the first ten levels go through every stage, garages included.
        Assert.All(LevelGenerator.Generate().Take(10), made =>
            Assert.Equal(File.ReadAllText(LevelFiles.ShippedPath(made.Number)), Json.Write(made.Level)));
    }
}
