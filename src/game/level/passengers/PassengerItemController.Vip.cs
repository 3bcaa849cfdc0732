namespace Selvanto;

// Filling the Vip car: from anywhere in the queue first, then straight from the waiting list.
internal sealed partial class PassengerItemController
{
    private const float VIP_BOARDING_PAUSE = 1;

    public void OnMoveToVipCar(CarController car)
    {
        var taken = m_listPassengerItems.Where(passenger => passenger.Id == car.CarId).Take(car.TotalSeat).ToList();
        foreach (var (index, passenger) in taken.Index())
        {
            m_listPassengerItems.Remove(passenger);
            Level.AddPassengerMoveToCar();
            Level.RemoveActivePasenger(car.CarId);
            MoveVipItemToCar(passenger, car, index);
        }

        if (taken.Count == car.TotalSeat)
        {
            StartRoutine(IESpawnVipPassengers(taken.Count));
        }
        else
        {
            CloseUpAfterVip();
            StartRoutine(IESpawnVipPassengers(taken.Count, car));
        }
    }

    public void MoveVipItemToCar(PassengerItem passengerItem, CarController car, int index)
    {
        car.OnAddNewItemToCar();
        WalkToSeat(passengerItem, car, car.EmptySeatPosition);
    }

    /// <summary>Brings in the passengers that the car still lacks, then refills the queue.</summary>
    /// <param name="passengerItemCount">How many the car took from the queue.</param>
    public IEnumerator<Wait> IESpawnVipPassengers(int passengerItemCount, CarController car)
    {
        var missing = car.TotalSeat - passengerItemCount;
        Level.RemoveVipPassengerItems(missing, car.CarId);
        for (var i = 0; i < missing; i++)
        {
            Level.AddPassengerMoveToCar();
            MoveVipItemToCar(Spawn(car.CarId), car, i);
            yield return Wait.Seconds(m_globalConfig.TimeWaitingSpawnItem / 2);
        }

        StartRoutine(IESpawnVipPassengers(passengerItemCount));
    }

    /// <summary>Replaces that many passengers from the waiting list, for as long as it lasts.</summary>
    public IEnumerator<Wait> IESpawnVipPassengers(int passengerItemCount)
    {
        CloseUpAfterVip();
        for (var step = 0; step < passengerItemCount && Level.ListPendingPassengers.Count > 0; step++)
        {
            var passenger = Enqueue(Level.GetNewPassengerItemIdUsingVip(step));
            MoveNewPassengerItems(passenger, m_listPassengerItems.Count - 1, passenger.Transform.LocalPosition, false);
            yield return Wait.Seconds(m_globalConfig.TimeWaitingSpawnItem);
        }
    }

    public IEnumerator<Wait> IEWaitForVipDone(float sortDuration)
    {
        yield return Wait.Seconds(sortDuration);
        CheckMoveToCar();
    }

    private void CloseUpAfterVip() => CloseUp(() => StartRoutine(IEWaitForVipDone(VIP_BOARDING_PAUSE)));
}
