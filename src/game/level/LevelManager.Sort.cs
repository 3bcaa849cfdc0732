namespace Selvanto;

// The Sort booster, which is also the revive: brings forward the passengers who can be seated soonest.
internal sealed partial class LevelManager
{
    /// <param name="sender">True for a revive.</param>
    public void OnUseBoosterSort(object? sender)
    {
        var chosen = ChooseFrontOfQueue();
        List<int> remaining = [.. m_activePassengers, .. m_pendingPassengers];
        chosen.ForEach(id => remaining.Remove(id));

        // No longer than it is now: after a Vip boarding the queue may still be filling up.
        LineUp([.. chosen, .. remaining], m_activePassengers.Count);
        m_passengerItemController.SortPassengerItems(isRevive: sender is true);
    }

    /// <summary>The idle cars whose way out is clear, most seats first.</summary>
    public List<CarController> GetListMoveableCars() =>
        [.. IdleCars.Where(car => car.IsCanMove()).OrderByDescending(car => car.TotalSeat)];

    public static void AddElement(List<int> list, int count, int value) =>
        list.AddRange(Enumerable.Repeat(value, count));

    /// <summary>Up to a queueful: passengers for the bays' free seats, then for cars that could drive off.</summary>
    private List<int> ChooseFrontOfQueue()
    {
        var moveable = GetListMoveableCars();
        moveable.Shuffle();
        var needs = m_parkingAreaController.MissingPassengerItemsData();
        var room = needs.Count > 0 ? Config.PassengerItemOnQueue : m_activePassengers.Count;

        var chosen = new List<int>();
        foreach (var need in needs.Concat(moveable.Select(car => new PassengerItemSortData(car.CarId, car.TotalSeat))))
        {
            AddElement(chosen, Math.Min(room - chosen.Count, need.Quantity), need.Id);
        }

        return chosen;
    }
}
