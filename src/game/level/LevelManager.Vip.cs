namespace Selvanto;

// The Vip booster: any idle car drives through the others to a bay of its own, and is filled out of turn.
internal sealed partial class LevelManager
{
    private const float VIP_DRIVE_DELAY = 0.5f;
    private const float MIN_HIDE_DELAY = 0.1f;
    private const float MAX_HIDE_DELAY = 0.5f;
    private const float GARAGE_SIGNAL_DELAY = 1;

    private CarController? m_vipCar;

    /// <summary>True from the booster's event until its car is full.</summary>
    public bool IsUsingVipCar { get; set; }

    /// <summary>The car that the player picked; none while the choice is still open.</summary>
    public CarController? VipCar => m_vipCar;

    public void OnUseBoosterVip(object? sender)
    {
        IsUsingVipCar = true;
        m_objSelectVipCar.SetActive(true);
    }

    public void SelectVipCar(CarController car)
    {
        if (m_vipCar is null)
        {
            m_vipCar = car;
            ShowOtherCars(false);
            StartRoutine(IEDelayVipCar(car));
        }
    }

    public void ShowOtherCars(bool isActive)
    {
        foreach (var car in IdleCars.Where(car => car != m_vipCar))
        {
            car.SetCarRendererVisual(isActive, Dice.Range(MIN_HIDE_DELAY, MAX_HIDE_DELAY));
        }

        if (isActive)
        {
            StartRoutine(IEDelayCheckGarageSpawnCar());
        }
    }

    public void OnVipItemMoveCompleted()
    {
        m_parkingAreaController.SetVipSpaceActive(false);
        IsUsingVipCar = false;
        ShowOtherCars(true);
        m_vipCar = null;
        ReleaseBoosterLock();
        CheckLoseLevel();
    }

    /// <summary>Takes the front-most passenger of that colour out of the queue's books.</summary>
    public void RemoveActivePasenger(int itemId) => m_activePassengers.Remove(itemId);

    public void RemoveVipPassengerItems(int removeCount, int id)
    {
        for (var i = 0; i < removeCount; i++)
        {
            RemovePendingPassenger(id);
        }
    }

    public int GetNewPassengerItemIdUsingVip(int index) =>
        m_pendingPassengers.Count > 0 ? AdmitPendingPassenger() : NO_PASSENGER;

    public void ForceResetFlagUsingVip() => IsUsingVipCar = false;

    private static IEnumerator<Wait> IEDelayCheckGarageSpawnCar()
    {
        yield return Wait.Seconds(GARAGE_SIGNAL_DELAY);
        GarageController.GarageSpawnCar?.Invoke();
    }

    private IEnumerator<Wait> IEDelayVipCar(CarController car)
    {
        yield return Wait.Seconds(VIP_DRIVE_DELAY);
        m_parkingAreaController.SetVipSpaceActive(true);
        m_objSelectVipCar.SetActive(false);
        car.MoveCarToVipSpace(() => m_passengerItemController.OnMoveToVipCar(car));
    }
}
