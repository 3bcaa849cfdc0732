namespace Selvanto;

/// <summary>Hands out the bays, keeps the parked cars in arrival order, and sends full cars away.</summary>
internal sealed class ParkingAreaController : Component
{
    private const string LOG_TAG = "[ParkingAreaController]";

    /// <summary>The unlocked bays, empty or not, in the order in which they are handed out.</summary>
    internal required List<ParkingCarPoint> m_listFreeParkingPoints;

    /// <summary>The locked bays, in the order in which revives open them.</summary>
    internal required List<ParkingCarPoint> m_listAdsParkingPoints;

    internal required ParkingCarPoint m_vipParkingPoint;
    internal required PassengerItemController m_passengerItemController;
    internal required Transform m_transExitPoint;
    internal required ObjectTemplate m_transFxCarExit;

    // What ArrangeParkingAreaSlot spaces out, and by how much.
    internal required List<Transform> m_listParkingSlots;
    internal required float distance;

    private readonly List<CarController> m_listParkingCars = [];

    static ParkingAreaController() => App.OnReset(() => Instance = null!);

    public static ParkingAreaController Instance { get; private set; } = null!;

    /// <summary>The cars that stand in unlocked bays, in the order in which they arrived.</summary>
    public IReadOnlyList<CarController> ListParkingCars => m_listParkingCars;

    public int AvailableSlotCount => m_listFreeParkingPoints.Count;

    /// <summary>True when a car stands in every unlocked bay, and none is merely reserved.</summary>
    public bool HasEveryCarArrived => m_listParkingCars.Count == AvailableSlotCount;

    /// <summary>Reserves the first empty bay at once, so two cars tapped in a row never share one.</summary>
    public Reservation GetFreeParkingPoint(CarController car) =>
        Reserve(m_listFreeParkingPoints.Find(point => point.IsEmpty), car);

    public Reservation GetVipSpacePoint(CarController car) => Reserve(m_vipParkingPoint, car);

    public void AddNewCarToParking(CarController car)
    {
        m_listParkingCars.Add(car);
        if (!LevelManager.IsUsingBooster)
        {
            m_passengerItemController.CheckMoveToCar();
        }
    }

    public void MoveToExitPoint(CarController car)
    {
        car.ParkingCarPoint!.ResetPoint();
        car.OnCarExit(m_transExitPoint);
        m_listParkingCars.Remove(car);
        MainGameUtils.SpawnObjectStandardScaleNPosition(m_transFxCarExit, Transform, car.Transform.Position);
    }

    /// <summary>A reserved bay counts as taken.</summary>
    public bool IsAllParkingPointHasCar() => !m_listFreeParkingPoints.Exists(point => point.IsEmpty);

    /// <summary>The free seats of each car that has a bay, there yet or not, in the bays' order.</summary>
    public List<PassengerItemSortData> MissingPassengerItemsData() =>
    [
        .. m_listFreeParkingPoints.Select(point => point.Car).OfType<CarController>()
            .Select(car => new PassengerItemSortData(car.CarId, car.TotalSeatLeft)),
    ];

    public void SetVipSpaceActive(bool isActive) => m_vipParkingPoint.Object.SetActive(isActive);

    public void CheckActiveVipPoint(bool isActive) => SetVipSpaceActive(isActive);

    public void OnUnlockAdsPoint(ParkingCarPoint point)
    {
        m_listAdsParkingPoints.Remove(point);
        if (!m_listFreeParkingPoints.Contains(point))
        {
            m_listFreeParkingPoints.Add(point);
            Common.LogTag(LOG_TAG, "{0} is open.", point.Object);
        }
    }

    public void OnRevive(object? sender)
    {
        if (m_listAdsParkingPoints is [var point, ..])
        {
            OnUnlockAdsPoint(point);
            point.UnlockParkingPoint(isRevive: true);
        }
    }

    public void SetEnterPoint(float zPos)
    {
        foreach (var point in m_listFreeParkingPoints.Concat(m_listAdsParkingPoints).Append(m_vipParkingPoint))
        {
            point.SetEnterPoint(zPos);
        }
    }

    public void ArrangeParkingAreaSlot()
    {
        foreach (var (index, slot) in m_listParkingSlots.Index())
        {
            var x = m_listParkingSlots[0].LocalPosition.X + distance * index;
            slot.LocalPosition = slot.LocalPosition with { X = x };
        }
    }

    protected override void OnWake()
    {
        if (!Instance.IsAlive())
        {
            Instance = this;
        }
    }

    protected override void OnStart()
    {
        SetVipSpaceActive(false);
        this.RegisterListener(GameEventID.OnRevive, OnRevive);
    }

    protected override void OnDestroy() => this.RemoveListener(GameEventID.OnRevive, OnRevive);

    private static Reservation Reserve(ParkingCarPoint? point, CarController car)
    {
        if (point is not { IsEmpty: true })
        {
            return default;
        }

        point.SetHasCarParkingOnPoint(car);
        return new Reservation(point.EnterPoint, point.StopPoint, point);
    }
}
