/*
 * Checks which bay a car gets and how locked bays are opened, by a watched ad or by a revive. Cars
 * are tapped or driven through TestApp, and the bays are then compared with the cars they hold.
 */
using static Selvanto.Tests.Lots;

namespace Selvanto.Tests;

public class ParkingTests
{
    [Fact]
    public void Cars_take_the_first_empty_bay_and_a_tap_without_one_does_nothing()
    {
        using var app = TestApp.Playing(Row([RED, BLUE, YELLOW, GREEN, PURPLE], Queue((BLUE, 4), (PURPLE, 1))));
        var bays = app.Bays.m_listFreeParkingPoints;

        // Five taps in one frame: each of the first four cars reserves its bay at once, so the
        // fifth finds none.
        app.Cars.ToList().ForEach(app.Tap);
        Assert.Equal(app.Cars.Take(4), bays.Select(bay => bay.Car));
        Assert.False(app.Cars[4].IsMovingCar());

        app.RunUntilStill();
        // Blue has filled car 1 and driven off, so the second bay is the first empty one.
        app.Drive(4);
        Assert.Same(app.Cars[4], bays[1].Car);
    }

    [Fact]
    public void A_watched_ad_opens_the_tapped_bay_which_is_then_the_last_to_fill()
    {
        using var app = TestApp.Playing(Gridlock);
        var bay = app.Bays.m_listAdsParkingPoints[2];

        app.Tap(bay);
        // An ad closed before its reward leaves the bay locked.
        app.CloseAd();
        Assert.False(bay.IsPointUnlocked);

        app.Tap(bay);
        app.WatchAd();
        app.Drive(0, 1, 2, 3);
        Assert.True(bay.IsEmpty && bay.m_transOutlineNormalPoint.Object.IsActive);
        Assert.False(bay.m_transOutlineAdsPoint.Object.IsActive);

        app.Drive(4);
        Assert.Same(bay, app.Cars[4].ParkingCarPoint);
        Assert.Equal(GameState.Win, app.Level.GameState);
    }

    [Fact]
    public void Revives_open_the_locked_bays_in_turn_and_a_lost_level_sells_none()
    {
        using var app = TestApp.Playing(Gridlock);
        // A copy, so the expected order stays put whatever opening a bay does to the live list.
        List<ParkingCarPoint> locked = [.. app.Bays.m_listAdsParkingPoints];
        app.Drive(0, 1, 2, 3);

        app.Tap(locked[2]);
        app.Run(0.5f);
        Assert.False(app.IsAdShowing);

        for (var revive = 0; revive < 4; revive++)
        {
            EventDispatcher.Instance.PostEvent(GameEventID.OnRevive);
        }

        Assert.Equal(locked, app.Bays.m_listFreeParkingPoints.Skip(4));
    }
}
