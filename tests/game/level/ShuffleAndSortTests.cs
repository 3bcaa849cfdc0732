/*
 * Checks the boosters that deal car colours again and that reorder the passengers. Shuffle is
 * judged by comparing the colours before and after, and Sort by the exact order of the queue and
 * the waiting list. Other cases catch either one in the middle of a movement, where a pulse or a
 * refill is still running.
 */
using static Selvanto.Tests.Lots;

namespace Selvanto.Tests;

public class ShuffleAndSortTests
{
    [Fact]
    public void Shuffle_deals_the_colours_again_among_idle_cars_of_one_size()
    {
        var lot = Row([RED, BLUE, YELLOW, GREEN, PURPLE, 6, 7], [10]);
        // Adds cars that must stay out of the deal or join it: car 7 is the only bus, car 8 is one
        // more car for the row, and car 9 is inside the garage.
        lot.CarDataModels!.AddRange([Car(8, 3, -1, type: BUS), Car(9, 0, -4), Garage(0, -6, UP, (10, HATCHBACK))]);
        using var app = TestApp.Playing(lot);
        app.Drive(0);
        var before = app.Cars.Select(car => car.CarId).ToList();

        app.UseBooster(BoosterType.Shuffle);
        app.RunUntilStill();

        var after = app.Cars.Select(car => car.CarId).ToList();
        Assert.NotEqual(before, after);
        // The same colours in another order: none is lost or doubled. Car 0 is parked, car 7 has
        // no partner of its size and car 9 is stored, so these three keep theirs.
        Assert.Equal(before.Order(), after.Order());
        Assert.Equal((RED, 8, 10), (after[0], after[7], after[9]));
        Assert.All(app.Cars, car => Assert.Same(
            GameGlobalConfig.Required.ColorConfig.GetCarTexture(car.CarId, car.TotalSeat),
            car.m_listMeshes[0].Material.Texture));
    }

    [Fact]
    public void A_car_that_is_shuffled_again_or_parks_before_its_pulse_ends_keeps_its_size()
    {
        using var app = TestApp.Playing(new([Car(RED, 0, 1.5f), Car(RED, 2, 0)], [BLUE]));

        app.Cars[1].DoScaling(2, 0.5f);
        app.Run(0.5f);
        // Car 1 gets a second pulse on top of its first, and car 0 parks during its own. Each must
        // end on its configured size, not on the swollen one it had when the new movement began.
        app.Cars.ToList().ForEach(car => car.DoScaling(2, 0.5f));
        app.Drive(0);

        var tuning = GameGlobalConfig.Required;
        Assert.Equal([tuning.CarParkingScale, tuning.CarScale], app.Cars.Select(car => car.Transform.LocalScale));
    }

    [Fact]
    public void Sort_brings_forward_the_bays_needs_then_those_of_cars_that_can_move()
    {
        // Red has two seats left and blue is on its way. Green can move; yellow and purple are stuck behind it.
        using var app = TestApp.Playing(new(
            [
                Car(RED, -3, 0), Car(BLUE, -2, 0, type: VAN),
                Car(GREEN, 0, 0), Car(YELLOW, 0, -2, type: BUS), Car(PURPLE, 0, -5),
            ],
            Queue((RED, 2), (PURPLE, 4), (YELLOW, 10), (GREEN, 4), (BLUE, 6), (RED, 2))));
        app.Drive(0);
        app.Tap(app.Cars[1]);

        app.UseBooster(BoosterType.Sort);

        // Purple stays ahead of yellow, as in the queue before. The list has 26 passengers, so 24
        // stand in the queue and the last two yellow wait.
        var sorted = Queue((RED, 2), (BLUE, 6), (GREEN, 4), (PURPLE, 4), (YELLOW, 10));
        Assert.Equal(sorted[..24], app.Queue.Passengers.Select(passenger => passenger.Id));
        Assert.Equal(sorted[24..], app.Level.ListPendingPassengers);
        app.RunUntilStill();
        // Two red and six blue have boarded: 26 - 8 = 18.
        Assert.Equal(18, app.Level.PassengersLeft);
    }

    [Fact]
    public void Sort_keeps_the_queue_in_step_while_it_is_still_filling_up_after_a_Vip()
    {
        using var app = TestApp.Playing(Row([RED, BLUE, BLUE, BLUE], Queue((RED, 10), (BLUE, 30)), BUS));
        app.UseBooster(BoosterType.Vip);
        app.Tap(app.Cars[0]);
        app.RunUntil(() => app.Queue.HasItemMoving);

        // Called directly while the queue is still refilling after ten red left it. The line and
        // the list of colours behind it must agree once everyone stands still.
        app.Level.OnUseBoosterSort(null);
        app.RunUntilStill();

        Assert.Equal(24, app.Queue.Passengers.Count);
        Assert.Equal(app.Level.ListActivePassengers, app.Queue.Passengers.Select(passenger => passenger.Id));
    }
}
