/*
 * Plays small boards with a garage through TestApp and checks when the next stored car may come
 * out. The tests that share Forecourt get a fresh model from each read, so none sees another's
 * changes. They judge a release by the count on the garage, by whether the stored car is active
 * and by where it stands.
 */
using static Selvanto.Tests.Lots;

namespace Selvanto.Tests;

public class GarageTests
{
    /// <summary>Car 0 is free; car 1 stands on the forecourt, blocked by car 2; cars 3 and 4 are inside.</summary>
    private static LevelDataModel Forecourt => new(
        [Car(RED, -4, 0), Car(RED, -2, -3, RIGHT), Car(RED, 4, -3), Garage(-2, -5, UP, (BLUE, BUS), (GREEN, VAN))],
        [PURPLE]);

    [Fact]
    public void A_garage_lets_one_car_out_whenever_a_drive_leaves_its_exit_clear()
    {
        using var app = TestApp.Playing(Forecourt);
        var count = app.Get<GarageController>().m_tmpCarQuantity;

        app.Drive(2);
        // Car 1 still stands on the exit, so both stored cars stay inside.
        Assert.Equal("2", count.Value);

        app.Drive(1);
        Assert.Equal("1", count.Value);
        // The garage at z -5 faces up and puts the car two units ahead, at z -3, the place car 1
        // has left.
        Assert.Equal(new Vector3(-2, 0, -3), app.Cars[3].Transform.Position);

        // Car 3 now holds the exit itself, so this drive frees nobody.
        app.Drive(0);
        Assert.Equal("1", count.Value);
    }

    [Fact]
    public void A_released_car_bumps_back_to_the_forecourt()
    {
        using var app = TestApp.Playing(
            new([Car(RED, -4, 0), Car(RED, 0, 0), Garage(0, -5, UP, (BLUE, VAN))], [PURPLE]));

        app.Drive(0, 2);

        Assert.Contains(SoundName.CAR_HIT_OBSTACLE, app.SoundsPlayed);
        Assert.Equal(new Vector3(0, 0, -3), app.Cars[2].Transform.Position);
    }

    [Fact]
    public void A_signal_that_finds_the_exit_blocked_does_not_let_a_second_release_begin()
    {
        using var app = TestApp.Playing(Forecourt);
        var (garage, blocker) = (app.Get<GarageController>(), app.Cars[1].m_boxCollider);

        // The signals come in one frame: the first starts a release, the second finds the exit
        // blocked, and the third must not start another, so the count drops from 2 to 1 and no
        // further.
        foreach (var isBlocked in (bool[])[false, true, false])
        {
            blocker.Enabled = isBlocked;
            garage.ActiveFirstCar();
        }

        app.RunUntilStill();
        Assert.Equal("1", garage.m_tmpCarQuantity.Value);
    }

    [Fact]
    public void A_car_that_is_away_on_a_bump_still_holds_the_garage_shut()
    {
        using var app = TestApp.Playing(Forecourt);

        app.Tap(app.Cars[1]);
        app.Run(0.25f);
        app.Drive(0);

        Assert.False(app.Cars[3].Object.IsActive);
    }
}
