/*
 * Checks the line of passengers: where its places lie, who may board, how seats are filled and
 * when new passengers are drawn from the waiting list. Up to 24 stand in the queue, with place 0
 * at the front, and the rest of the level's passengers wait as colours only. Cars are driven to
 * the bays through TestApp to set the boarding off.
 */
using Selvanto.Scenes;
using static Selvanto.Tests.Lots;

namespace Selvanto.Tests;

public class QueueTests
{
    [Fact]
    public void The_queue_runs_six_places_down_from_the_door_and_then_left_to_its_front()
    {
        using var app = TestApp.Playing(Row([RED], Queue((RED, 30))));
        var tuning = GameGlobalConfig.Required;
        var down = -Vector3.UnitZ * tuning.PassengerItemDistance;
        // Places 23 to 18 run one to six steps down from the door. From 17 on, a place p lies 18 -
        // p steps to the left of that corner, so the front is 18 steps left.
        var left = -Vector3.UnitX * tuning.PassengerItemDistanceHorizontal;
        (int Place, Vector3 FromDoor)[] places =
            [(23, down), (18, 6 * down), (17, 6 * down + left), (0, 6 * down + 18 * left)];

        Assert.Equal((24, 6), (app.Queue.Passengers.Count, app.Level.ListPendingPassengers.Count));
        foreach (var (place, fromDoor) in places)
        {
            var stands = app.Queue.Passengers[place].Transform.Position;
            Assert.Equal(0, Vector3.Distance(BoardLayout.StationDoor + fromDoor, stands), 0.001f);
        }
    }

    [Fact]
    public void Only_the_first_in_line_boards_and_the_car_that_parked_first_fills_first()
    {
        using var app = TestApp.Playing(Row([BLUE, BLUE, RED], Queue((RED, 1), (BLUE, 6), (GREEN, 20))));

        app.Drive(1, 0);
        // Both blue cars are parked, but a red passenger is in front, so all 27 are still waiting.
        Assert.Equal("27", app.Level.m_tmpPassengerItemCount.Value);

        app.Drive(2);
        // Red takes one of four seats in car 2. Of the six blue, four fill car 1, which parked
        // first and drives off, and two go to car 0.
        Assert.Equal([2, 0, 3], app.Cars.Select(car => car.TotalSeatLeft));
        Assert.Equal([true, false, true], app.Cars.Select(car => car.Object.IsActive));
        Assert.Equal(Queue((GREEN, 20)), app.Queue.Passengers.Select(passenger => passenger.Id));
    }

    [Fact]
    public void Passengers_fill_the_seats_in_order_and_the_car_waits_for_the_last_to_sit()
    {
        using var app = TestApp.Playing(Row([RED], Queue((RED, 6)), VAN));
        // The passengers are copied now because boarding takes them out of the queue.
        var (car, passengers) = (app.Cars[0], app.Queue.Passengers.ToList());

        app.Tap(car);
        // A seat counts as taken once a passenger is sent to it, so the car has no empty seat
        // while some are still walking. It leaves the list only when the last one sits.
        app.RunUntil(() => !car.HasEmptySeat);
        Assert.Contains(car, app.Bays.ListParkingCars);

        app.RunUntil(() => car.IsFullSeat);
        Assert.Empty(app.Bays.ListParkingCars);
        Assert.All(passengers.Zip(car.m_seatController.m_transSeats), pair =>
        {
            Assert.Equal(0.15f, Vector3.Distance(pair.First.Transform.Position, pair.Second.Position), 0.001f);
            Assert.Same(car.Transform, pair.First.Transform.Parent);
        });
    }

    [Fact]
    public void Nobody_new_is_promised_once_the_waiting_list_is_empty()
    {
        using var app = TestApp.Playing(Row([RED], Queue((BLUE, 24), (RED, 4))));
        Assert.True(app.Level.CheckCanSpawnNewPassenger());

        // The 24 blue fill the queue and the four red are the whole waiting list. Taking them out
        // leaves no colour to draw, which is reported as -1.
        app.Level.RemoveVipPassengerItems(4, RED);

        Assert.False(app.Level.CheckCanSpawnNewPassenger());
        Assert.Equal(-1, app.Level.GetNewPassengerItemColorId());
    }

    [Fact]
    public void A_passenger_builds_each_look_once_and_shows_one_at_a_time()
    {
        using var app = TestApp.Playing(OneCar);
        var passenger = app.Queue.Passengers[0];

        passenger.SetMainItemVisual(BLUE);
        passenger.SetMainItemVisual(RED);

        // Two children after three looks: going back to red shows the first one again and builds
        // no other.
        Assert.Equal([true, false], passenger.m_transItemParent.Children.Select(look => look.Object.IsActive));
    }
}
