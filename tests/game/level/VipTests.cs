/*
 * Checks the Vip booster, which sends a chosen car to its own bay even when it is blocked and
 * takes its passengers from anywhere in the line. The tests start it by its button and tap a car,
 * then look at the state during the booster and after it. Ordinary cars that are already driving
 * or parked are mixed in, since boarding and the lose check have to wait for the booster to end.
 */
using static Selvanto.Tests.Lots;

namespace Selvanto.Tests;

public class VipTests
{
    [Theory]
    [InlineData(0, 8)]
    [InlineData(2, 8)]
    [InlineData(4, 8)]
    [InlineData(4, 1)]
    public void The_Vip_car_is_filled_from_the_queue_and_then_from_the_waiting_list(int inQueue, int othersWaiting)
    {
        // Blue and inQueue red fill the 24 places exactly, and the other red wait behind green.
        // With inQueue 2, there are 22 blue and 2 red in line, then 8 green and 2 red waiting.
        using var app = TestApp.Playing(new(
            [Car(BLUE, 0, 0), Car(RED, 0, -3)],
            Queue((BLUE, 24 - inQueue), (RED, inQueue), (GREEN, othersWaiting), (RED, 4 - inQueue))));
        var (blocker, vip) = (app.Cars[0], app.Cars[1]);

        app.UseBooster(BoosterType.Vip);
        Assert.True(app.Level.m_objSelectVipCar.IsActive);
        app.Tap(vip);
        // The second tap must do nothing: the choice is made and the blocker stays where it is.
        app.Tap(blocker);
        app.RunUntil(() => app.Queue.HasItemMoving);

        Assert.Same(vip, app.Bays.m_vipParkingPoint.Car);
        Assert.Equal(Vector3.Zero, blocker.m_seatController.Transform.LocalScale);
        Assert.False(app.Level.m_objSelectVipCar.IsActive);

        app.RunUntilStill();

        Assert.False(vip.Object.IsActive || blocker.IsMovingCar() || LevelManager.IsUsingBooster);
        Assert.Equal(Vector3.One, blocker.m_seatController.Transform.LocalScale);
        // Green moves up into the places that red left. With four places and one green waiting,
        // only one is filled and the queue shrinks to 21.
        Assert.Equal(
            Queue((BLUE, 24 - inQueue), (GREEN, Math.Min(inQueue, othersWaiting))),
            app.Queue.Passengers.Select(passenger => passenger.Id));
        Assert.Equal(24 - inQueue + othersWaiting, app.Level.PassengersLeft);
    }

    [Fact]
    public void Only_the_Vip_car_ends_the_booster_by_filling()
    {
        using var app = TestApp.Playing(
            new([Car(RED, -2, 0), Car(BLUE, 0, 0, type: BUS)], Queue((RED, 4), (GREEN, 20), (BLUE, 10))));
        app.Tap(app.Cars[0]);
        app.UseBooster(BoosterType.Vip);
        app.Tap(app.Cars[1]);

        // The red car was sent before the booster and fills first. The blue bus is the Vip car and
        // still has seats, so the booster must stay on.
        app.RunUntil(() => app.Cars[0].IsFullSeat);

        Assert.False(app.Cars[1].IsFullSeat);
        Assert.True(app.Level.IsUsingVipCar && LevelManager.IsUsingBooster);
    }

    [Fact]
    public void The_end_of_the_booster_boards_a_car_that_parked_meanwhile_and_opens_the_garages()
    {
        using var app = TestApp.Playing(
            new([Car(RED, -3, 0), Car(BLUE, 0, -3), Garage(0, -5, UP, (GREEN, VAN))], Queue((RED, 4))));
        app.Tap(app.Cars[0]);
        app.UseBooster(BoosterType.Vip);
        app.RunUntilStill();
        // Clears the garage's exit without a drive, so that only the end of the booster can signal
        // the garage.
        app.Cars[1].m_boxCollider.Enabled = false;

        app.Level.OnVipItemMoveCompleted();

        // The first red boards within the call itself, with no frame run: 4 - 1 = 3.
        Assert.Equal(3, app.Level.PassengersLeft);
        app.RunUntilStill();
        Assert.False(app.Cars[2].IsMovingCar());
    }

    [Fact]
    public void A_level_that_is_stuck_when_the_last_refill_walk_ends_is_lost()
    {
        using var app = TestApp.Playing(Row(
            [RED, BLUE, YELLOW, GREEN, PURPLE, 6],
            Queue((PURPLE, 1), (6, 6), (PURPLE, 5), (RED, 6), (BLUE, 6), (YELLOW, 6), (GREEN, 6)),
            VAN));
        app.Drive(0, 1, 2);
        app.Tap(app.Cars[3]);
        app.UseBooster(BoosterType.Vip);

        // With the booster on, this tap picks car 5 as the Vip. Its six passengers leave the line,
        // purple is in front again, and red, blue, yellow and green hold all four bays, so the
        // check after the refill has to find the loss.
        app.Drive(5);

        Assert.Equal(GameState.Lose, app.Level.GameState);
    }
}
