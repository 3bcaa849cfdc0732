namespace Selvanto;

// The queue's half of a Sort: nobody moves, everybody changes colour.
internal sealed partial class PassengerItemController
{
    public void SortPassengerItems(bool isRevive)
    {
        foreach (var (passenger, id) in m_listPassengerItems.Zip(Level.ListActivePassengers))
        {
            passenger.OnSort(id);
        }

        StartRoutine(IEDelayCheckItemMoveToCar(m_globalConfig.BoosterConfig.SortDuration, isRevive));
    }

    public IEnumerator<Wait> IEDelayCheckItemMoveToCar(float sortDuration, bool isRevive)
    {
        yield return Wait.Seconds(sortDuration);

        // Under the lock, so that this step cannot lose a level that was revived a moment ago.
        CheckMoveToCar();
        LevelManager.IsUsingBooster = false;
        if (!isRevive)
        {
            Level.CheckLoseLevel();
        }
    }
}
