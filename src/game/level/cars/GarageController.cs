namespace Selvanto;

internal delegate void GarageSpawnCarDelegate();

/// <summary>Holds hidden cars, and lets one out at each signal that finds its exit clear.</summary>
internal sealed class GarageController : Component
{
    /// <summary>The signal: raised when a car drives off to a bay, and a while after the Vip booster ends.</summary>
    public static GarageSpawnCarDelegate? GarageSpawnCar;

    private const string OPEN_TRIGGER = "open";
    private const float DOOR_DELAY = 0.1f;
    private const float DOOR_SECONDS = 0.23f;

    internal required Animator m_animator;
    internal required WorldText m_tmpCarQuantity;
    internal required IReadOnlyList<RaycastPoint> m_raycastPoints;

    private readonly List<CarController> m_listCars = [];
    private GameGlobalConfig m_globalConfig = null!;

    /// <summary>Set for the whole of a release, and cleared only by its end.</summary>
    private bool m_isFirstCarMoving;

    static GarageController() => App.OnReset(() => GarageSpawnCar = null);

    public List<CarController> GenerateCarInGarage(
        CarDataModel carData,
        ObjectTemplate fourSeat,
        ObjectTemplate sixSeat,
        ObjectTemplate tenSeat,
        Transform carParent)
    {
        var cars = new List<CarController>();
        for (var i = 0; i < carData.colors!.Count; i++)
        {
            cars.Add(CarController.Spawn(carData, i, [fourSeat, sixSeat, tenSeat], carParent));
            cars[i].Object.SetActive(false);
        }

        m_listCars.AddRange(cars);
        UpdateTotalCarLeft();
        m_globalConfig = GameGlobalConfig.Required;
        return cars;
    }

    public void ActiveFirstCar()
    {
        if (CheckCanActiveCar())
        {
            StartRoutine(IEDelayActiveCar());
        }
    }

    public bool CheckCanActiveCar() => m_listCars.Count > 0 && !HasObstacleForward();

    public bool HasObstacleForward() =>
        m_raycastPoints.Any(point => point.OnFireRayCast(m_globalConfig.DistanceMoveOutGarage).IsHit);

    public void MoveCarOutOfGara()
    {
        var car = m_listCars.Pop();
        car.Object.SetActive(true);
        var way = Vector3.Transform(Vector3.UnitZ, car.Transform.LocalRotation) * m_globalConfig.DistanceMoveOutGarage;
        car.Transform.TweenLocalPosition(car.Transform.LocalPosition + way, m_globalConfig.DurationMoveOutGarage)
            .OnComplete(() =>
            {
                car.ActiveCarFromGarage();
                m_isFirstCarMoving = false;
            });
        UpdateTotalCarLeft();
    }

    public void UpdateTotalCarLeft() => m_tmpCarQuantity.Value = $"{m_listCars.Count}";

    protected override void OnStart()
    {
        GarageSpawnCar += ActiveFirstCar;
        m_isFirstCarMoving = false;
    }

    protected override void OnDestroy() => GarageSpawnCar -= ActiveFirstCar;

    private static bool HaveCarsSettled() => !LevelManager.Instance.Cars.Any(car => car.IsUnsettled);

    private IEnumerator<Wait> IEDelayActiveCar()
    {
        if (m_isFirstCarMoving)
        {
            yield break;
        }

        m_isFirstCarMoving = true;

        // The exit may only look clear because the car that stands there is off on a bump, or shrunk by a Shuffle.
        if (!HaveCarsSettled())
        {
            yield return Wait.Until(HaveCarsSettled);
            if (HasObstacleForward())
            {
                m_isFirstCarMoving = false;
                yield break;
            }
        }

        yield return Wait.Seconds(DOOR_DELAY);
        m_animator.Trigger(OPEN_TRIGGER);
        yield return Wait.Seconds(DOOR_SECONDS);
        MoveCarOutOfGara();
    }
}
