namespace Selvanto;

// Who is where: each passenger is waiting unseen, standing in the queue, or has been sent to a car.
internal sealed partial class LevelManager
{
    public const int NO_PASSENGER = -1;

    // What CountId looks for, and what it finds.
    public int IdToCount;
    public int CountActive;
    public int CountPending;
    public int TotalData;

    private readonly List<int> m_listPassengerItems = [];
    private List<int> m_activePassengers = [];
    private List<int> m_pendingPassengers = [];
    private int m_visiblePassengerCount;
    private int m_removedPassengerCount;

    /// <summary>The colours of the passengers in the queue, front first.</summary>
    public IReadOnlyList<int> ListActivePassengers => m_activePassengers;

    /// <summary>The colours of the passengers not yet shown, in the order in which they will join.</summary>
    public IReadOnlyList<int> ListPendingPassengers => m_pendingPassengers;

    /// <summary>How many passengers have yet to be sent to a car.</summary>
    public int PassengersLeft => m_listPassengerItems.Count - m_removedPassengerCount;

    // The count alone is not enough: the Vip booster takes passengers off the waiting list before it counts them.
    public bool CheckCanSpawnNewPassenger() =>
        m_listPassengerItems.Count >= m_visiblePassengerCount && m_pendingPassengers.Count > 0;

    public int GetNewPassengerItemColorId() => CheckCanSpawnNewPassenger() ? AdmitPendingPassenger() : NO_PASSENGER;

    public void AddPassengerMoveToCar()
    {
        m_removedPassengerCount++;
        if (m_listPassengerItems.Count >= m_visiblePassengerCount)
        {
            m_visiblePassengerCount++;
        }

        ShowPassengersLeft();
    }

    public void RemoveActivePassenger() => m_activePassengers.RemoveAt(0);

    public void RemovePendingPassenger(int passengerId) => m_pendingPassengers.Remove(passengerId);

    /// <summary>Counts in the file's order, as if no booster had changed it.</summary>
    public int GetRemainingPassengers(int colorId) =>
        m_listPassengerItems.Skip(m_removedPassengerCount).Count(id => id == colorId);

    public void CountId()
    {
        TotalData = m_listPassengerItems.Count(id => id == IdToCount);
        CountActive = m_activePassengers.Count(id => id == IdToCount);
        CountPending = m_pendingPassengers.Count(id => id == IdToCount);
    }

    private void FillQueue(List<int> passengers)
    {
        m_listPassengerItems.AddRange(passengers);
        m_visiblePassengerCount = Config.PassengerItemOnQueue;
        LineUp(passengers, Config.PassengerItemOnQueue);
        ShowPassengersLeft();
        StartRoutine(m_passengerItemController.IESpawnPassengersAtStart(passengers));
    }

    private void LineUp(List<int> passengers, int inQueue)
    {
        m_activePassengers = [.. passengers.Take(inQueue)];
        m_pendingPassengers = [.. passengers.Skip(inQueue)];
    }

    private int AdmitPendingPassenger()
    {
        var id = m_pendingPassengers.Pop();
        m_activePassengers.Add(id);
        return id;
    }

    private void ShowPassengersLeft() => m_tmpPassengerItemCount.Value = $"{Math.Max(0, PassengersLeft)}";
}
