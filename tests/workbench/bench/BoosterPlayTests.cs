/*
 * Drives the workbench's automatic booster play against the headless game, with one call to Act
 * each time RunUntil polls its condition, until the play says that it is over. One test expects
 * all four boosters used and the next level begun; the other expects a level of one car to end
 * with none used and CheckBoosters to throw.
 */
using Selvanto.Workbench.Bench;

namespace Selvanto.Tests;

public class BoosterPlayTests
{
    [Fact]
    public void The_bench_wins_the_fullest_level_through_every_booster_and_goes_on_to_the_next()
    {
        using var app = new TestApp();
        var level = BusyLevel.Fullest();
        app.OpenLevel(level.Number);
        var play = new BoosterPlay(goesOn: true);

        app.RunUntil(() => Act(play), withinSeconds: 300);

        Assert.Equal(["Shuffle", "Sort", "Vip", "LockedBay"], play.Used);
        Assert.Equal((level.Number + 1, GameState.Playing), (app.Level.Level, app.Level.GameState));
        BoosterPlay.CheckBoosters(play.Used);
    }

    [Fact]
    public void A_play_too_short_for_the_boosters_is_refused_rather_than_measured()
    {
        using var app = new TestApp();
        app.OpenLevel(TestApp.PLAIN_LEVEL, Lots.OneCar);
        var play = new BoosterPlay();

        app.RunUntil(() => Act(play));

        Assert.Empty(play.Used);
        var refusal = Assert.Throws<InvalidOperationException>(() => BoosterPlay.CheckBoosters(play.Used));
        Assert.Contains("Shuffle, Sort, Vip", refusal.Message);
    }

    /// <summary>
    /// Serves as the condition of RunUntil, so polling it is also what makes the play move.
    /// </summary>
    private static bool Act(BoosterPlay play)
    {
        play.Act();
        return play.IsOver;
    }
}
