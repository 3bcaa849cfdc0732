/*
 * Checks that passengers, lists and seats agree. CheckPassengers runs in every frame and balances
 * the queue, the waiting lists, the walkers and the free seats against each other; CheckColours
 * repeats the balance for each colour. CheckSeats looks at who sits where, and waits for rest
 * because a reserved seat stays empty while its passenger walks.
 */
using static Selvanto.Workbench.Soak.BrokenRuleException;

namespace Selvanto.Workbench.Soak;

// Every passenger is in one place, and has one seat.
internal sealed partial class Referee
{
    private const float MIN_SEAT_GAP = 0.05f;

    /// <summary>
    /// One longer than the number of colours, so that TotalColor itself is a valid index. It is
    /// kept between frames to save allocations.
    /// </summary>
    private readonly int[] m_surplusByColour = new int[GameGlobalConfig.Required.ColorConfig.TotalColor + 1];

    /// <summary>
    /// Children without a passenger give null, which OfType drops.
    /// </summary>
    private static IEnumerable<PassengerItem> SeatedIn(CarController car) =>
        car.Transform.Children.Select(child => child.Object.Find<PassengerItem>()).OfType<PassengerItem>();

    private void CheckPassengers()
    {
        var (queue, active, pending) = (m_queue.Passengers, level.ListActivePassengers, level.ListPendingPassengers);
        var afoot = m_queue.m_spawnPoint.Children;
        var (freeSeats, seatsAwaited) = (0, 0);
        foreach (var car in level.Cars)
        {
            freeSeats += car.TotalSeatLeft;
            // Seats reserved but not yet sat in: a car of 6 with 2 left and 3 seated still awaits
            // 1. Cars that hold no bay add nothing.
            seatsAwaited += HoldsBay(car) ? car.TotalSeat - car.TotalSeatLeft - SeatedIn(car).Count() : 0;
        }

        // Under the lock, the opening spawn may still be bringing the listed passengers in.
        var listed = LevelManager.IsUsingBooster ? active.Take(queue.Count) : active;
        Unless(queue.Select(passenger => passenger.Id).SequenceEqual(listed), "the queue and its list differ");
        Unless(afoot.Count == queue.Count + seatsAwaited, "a passenger is neither in the queue nor bound for a seat");
        Unless(level.PassengersLeft == freeSeats, "the passengers sent are not the seats reserved");

        // Those whom the Vip car has called off the waiting list appear one by one.
        var called = level.PassengersLeft - active.Count - pending.Count;
        // With 20 left, 12 active and 4 pending, 4 have been called, which passes only if the Vip
        // car has 4 seats left. Without a Vip car only 0 passes.
        Unless(called == 0 || called == level.VipCar?.TotalSeatLeft, "a passenger is on no list, or on two");

        var walking = afoot.Count(child => child.Object.Get<PassengerItem>().IsWalking);
        Unless(m_queue.ItemMovingCount == walking, "the moving counter is not the number of walks");
        if (!LevelManager.IsUsingBooster)
        {
            CheckColours();
        }
    }

    private void CheckColours()
    {
        Array.Clear(m_surplusByColour);
        foreach (var colour in level.ListActivePassengers.Concat(level.ListPendingPassengers))
        {
            m_surplusByColour[colour]++;
        }

        foreach (var car in level.Cars)
        {
            m_surplusByColour[car.CarId] -= car.TotalSeatLeft;
        }

        // Passengers add and free seats subtract, so each colour must end at 0: six passengers
        // against cars with 4 and 2 seats left.
        Unless(!m_surplusByColour.AsSpan().ContainsAnyExcept(0), "a colour's passengers and free seats differ");
    }

    /// <summary>For a board at rest, where nobody is walking.</summary>
    private void CheckSeats()
    {
        foreach (var car in level.Cars.Where(car => car.TotalSeatLeft < car.TotalSeat))
        {
            var seated = SeatedIn(car).ToList();
            var seats = seated.ConvertAll(passenger => passenger.Transform.LocalPosition);
            Unless(seated.Count == car.TotalSeat - car.TotalSeatLeft, "a reserved seat stays empty");
            Unless(seated.TrueForAll(passenger => passenger.Id == car.CarId), "a passenger is in the wrong car");
            // Each seat finds itself at distance 0, so a count of 1 means that no other passenger
            // is within the gap.
            Unless(
                seats.TrueForAll(seat => seats.Count(other => Vector3.Distance(seat, other) < MIN_SEAT_GAP) == 1),
                "two passengers share a seat");
        }
    }
}
