namespace Selvanto.Workbench.Driving;

/// <summary>What a player sees of the level in play, whether the game runs headless or in its window.</summary>
internal static class Board
{
    /// <summary>True when the board waits for the player. A popup may still be to come.</summary>
    public static bool IsStill =>
        !Queue.HasItemMoving
        && !Routine.IsAnyRunningOn(IsOnBoard)
        && !Cars.Any(car => Tweens.IsTweening(car.Transform) || Tweens.IsTweening(car.m_seatController.Transform));

    private static LevelManager Level => LevelManager.Instance;

    private static PassengerItemController Queue => Level.m_passengerItemController;

    private static IReadOnlyList<CarController> Cars => Level.Cars;

    /// <summary>The active control whose object has this name; the latest made, if several have.</summary>
    public static Control? FindControl(string name) =>
        Stage.FindAll<Control>().FindLast(control => control.Object.Name == name);

    /// <summary>The colours of the passengers who have no seat waiting for them, from the front of the queue.</summary>
    public static List<int> Unserved
    {
        get
        {
            List<int> unserved = [.. Level.ListActivePassengers, .. Level.ListPendingPassengers];
            foreach (var need in ParkingAreaController.Instance.MissingPassengerItemsData())
            {
                for (var seat = 0; seat < need.Quantity; seat++)
                {
                    unserved.Remove(need.Id);
                }
            }

            return unserved;
        }
    }

    /// <summary>A fair next move: a car with a clear way, for the first passenger who has no seat waiting.</summary>
    public static CarController? SuggestCar()
    {
        var unserved = Unserved;
        return Cars.Where(car => !car.IsMovingCar()).OrderBy(car => unserved.IndexOf(car.CarId))
            .FirstOrDefault(car => car.IsCanMove());
    }

    private static bool IsOnBoard(Component component) =>
        component is LevelManager or PassengerItemController or PassengerItem or CarController or GarageController;
}
