/*
 * Checks when a booster may start and how its ad affects the level. A tap on a booster button
 * leads to an ad, and the booster's event follows only if that ad was watched.
 * LevelManager.IsUsingBooster acts as a lock in the meantime, so several tests look at whether it
 * is set, kept or lifted at the right moment.
 */
using Selvanto.Workbench.Driving;
using static Selvanto.Tests.Lots;

namespace Selvanto.Tests;

public class BoosterButtonTests
{
    [Theory]
    [InlineData("Shuffle", GameEventID.OnUseBoosterShuffle, "booster_shuffle")]
    [InlineData("Sort", GameEventID.OnUseBoosterSort, "booster_sort")]
    [InlineData("Vip", GameEventID.OnUseBoosterVip, "booster_vip")]
    public void A_booster_starts_only_when_its_ad_has_been_watched(string button, string eventId, string placement)
    {
        using var app = TestApp.Playing(Gridlock);
        var starts = 0;
        EventDispatcher.Instance.RegisterListener(eventId, _ => starts++);

        app.Tap(button);
        app.CloseAd();
        // Closing the ad early must also release the lock, or the second tap below could not start
        // the booster.
        Assert.Equal((0, false), (starts, LevelManager.IsUsingBooster));

        app.Tap(button);
        app.WatchAd();
        Assert.Equal((1, true), (starts, LevelManager.IsUsingBooster));
        Assert.Contains(app.EventLines, line => line.Contains(placement));
    }

    [Fact]
    public void A_click_only_sounds_while_passengers_walk_or_a_booster_runs_or_no_car_is_idle()
    {
        using var app = TestApp.Playing(Row([RED], Queue((RED, 2), (BLUE, 2))));
        var started = new List<BoosterType>();
        void TryAll()
        {
            foreach (var booster in Enum.GetValues<BoosterType>())
            {
                app.UseBooster(booster);
            }
        }

        var events = EventDispatcher.Instance;
        events.RegisterListener(GameEventID.OnUseBoosterShuffle, _ => started.Add(BoosterType.Shuffle));
        events.RegisterListener(GameEventID.OnUseBoosterSort, _ => started.Add(BoosterType.Sort));
        events.RegisterListener(GameEventID.OnUseBoosterVip, _ => started.Add(BoosterType.Vip));

        TryAll();
        app.RunUntilStill();
        app.Tap(app.Cars[0]);
        app.RunUntil(() => app.Queue.HasItemMoving);
        TryAll();
        app.RunUntilStill();
        TryAll();

        // In the first round Shuffle starts and blocks the other two. The second falls while
        // passengers walk and starts nothing. In the third the lone car has left its place, so
        // Sort alone can start.
        Assert.Equal([BoosterType.Shuffle, BoosterType.Sort], started);
        // Three rounds of three boosters give nine clicks, refused ones included.
        Assert.Equal(9, app.SoundsPlayed.Count(sound => sound == SoundName.BOOSTER_CLICK));
    }

    [Theory]
    [InlineData("Shuffle", true)]
    [InlineData("Sort", true)]
    [InlineData("Sort", false)]
    public void A_car_that_parks_under_the_lock_is_boarded_when_the_lock_lifts(string button, bool isWatched)
    {
        using var app = new TestApp();
        var ads = app.UseAds();
        app.PlayLevel(TestApp.PLAIN_LEVEL, Gridlock);
        // Three cars are parked beforehand, so the one tapped below becomes the fourth.
        app.Drive(0, 1, 2);
        (ads.Latency, ads.Outcome) = (2, _ => isWatched ? AdOutcome.Watched : AdOutcome.FailsToDisplay);

        app.Tap(app.Cars[4]);
        app.Tap(button);
        // Shorter than the 2 s ad latency: the car has reached its bay while the lock holds, so
        // all 20 passengers are still waiting.
        app.Run(1.5f);
        Assert.Equal((4, 20), (app.Bays.ListParkingCars.Count, app.Level.PassengersLeft));

        app.RunUntil(() => !LevelManager.IsUsingBooster);
        app.RunUntilStill();
        // Once the lock lifts, 16 of the 20 board, even when the ad failed and no booster ran.
        Assert.Equal((GameState.Playing, 4), (app.Level.GameState, app.Level.PassengersLeft));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_that_ends_after_its_level_leaves_the_next_alone(bool isWatched)
    {
        using var app = new TestApp();
        var ads = app.UseAds();
        app.PlayLevel(TestApp.PLAIN_LEVEL, Gridlock);
        (ads.Latency, ads.Outcome) = (0.5f, _ => isWatched ? AdOutcome.Watched : AdOutcome.FailsToDisplay);

        app.Tap("Vip");
        GameManager.Instance.PlayGame();
        // The ad ends at 0.5 s, when the next level has already replaced the one it was requested
        // in.
        app.Run(1.5f);

        Assert.False(app.Level.IsUsingVipCar);
        // The flag must still be set this early in the new level; the old ad may neither clear it
        // nor bring in a VIP car.
        Assert.True(LevelManager.IsUsingBooster);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(40)]
    public void Boosters_never_throw_on_a_level_whose_passengers_do_not_match_its_seats(int passengers)
    {
        using var app = TestApp.Playing(Row([RED, BLUE, GREEN, RED], Queue((RED, passengers)), BUS));

        // Blue has no passengers waiting, so this car stays parked without filling and the
        // boosters must cope with it.
        app.Drive(1);
        foreach (var car in (int[])[2, 0])
        {
            foreach (var booster in Enum.GetValues<BoosterType>())
            {
                app.UseBooster(booster);
                app.RunUntilStill();
            }

            app.Drive(car);
        }

        Assert.False(LevelManager.IsUsingBooster);
    }
}
