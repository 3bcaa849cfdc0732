namespace Selvanto;

// Boarding, which is strictly for the first in line.
internal sealed partial class PassengerItemController
{
    /// <summary>How far below the seat's anchor an ordinary boarding walk ends.</summary>
    public const float SEAT_DEPTH = 0.15f;

    /// <summary>One boarding step: sends the front passenger to a car, or finds that the level may be lost.</summary>
    public void CheckMoveToCar()
    {
        if (m_listPassengerItems is not [var front, ..])
        {
            return;
        }

        if (FindCarFor(front) is { } car)
        {
            m_listPassengerItems.RemoveAt(0);
            Level.AddPassengerMoveToCar();
            Level.RemoveActivePassenger();
            SpawnNewPassengerItems();
            car.OnAddNewItemToCar();
            MoveToCar(front, car);
        }
        else
        {
            Level.CheckLoseLevel();
        }
    }

    /// <summary>True when there is a front passenger and no parked car can take them.</summary>
    public bool CheckLoseAtAtStart() => m_listPassengerItems is [var front, ..] && FindCarFor(front) is null;

    /// <summary>Lets the next waiting passenger join, and moves the queue up.</summary>
    public void SpawnNewPassengerItems()
    {
        if (Level.CheckCanSpawnNewPassenger())
        {
            Enqueue(Level.GetNewPassengerItemColorId());
        }

        CloseUp(CheckMoveToCar);
    }

    /// <summary>Walks a passenger to the seat that was just reserved.</summary>
    public void MoveToCar(PassengerItem passengerItem, CarController car) =>
        WalkToSeat(passengerItem, car, car.EmptySeatPosition - Vector3.UnitY * SEAT_DEPTH);

    public void OnMoveToCarCompleted(PassengerItem passengerItem, CarController car)
    {
        passengerItem.OnMoveToCarCompleted(car);
        if (!car.IsFullSeat)
        {
            CheckMoveToCar();
            return;
        }

        SoundManager.Instance.PlaySound(SoundName.CAR_FULL_SLOT);
        ParkingAreaController.Instance.MoveToExitPoint(car);
        if (Level.IsUsingVipCar && car == Level.VipCar)
        {
            Level.OnVipItemMoveCompleted();
        }
    }

    private static CarController? FindCarFor(PassengerItem passenger) => ParkingAreaController.Instance.ListParkingCars
        .FirstOrDefault(car => car.CarId == passenger.Id && car.HasEmptySeat);

    private void WalkToSeat(PassengerItem passenger, CarController car, Vector3 seat)
    {
        ReadOnlySpan<Vector3> route = [passenger.Transform.Position, m_listSpawnPos[0], seat];
        Walk(passenger, m_moveSpeed, () => OnMoveToCarCompleted(passenger, car), route);
        SoundManager.Instance.PlaySound(SoundName.ITEM_MOVE_TO_CAR);
    }
}
