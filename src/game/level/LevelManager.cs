namespace Selvanto;

/// <summary>One level's state and rules. Every level is a fresh load of the gameplay scene.</summary>
internal sealed partial class LevelManager : Component
{
    /// <summary>
    /// The booster lock. While it is on, taps on cars (other than the Vip pick) and on boosters do nothing, a car that
    /// parks starts no boarding, and the level cannot be lost.
    /// </summary>
    public static bool IsUsingBooster;

    // Where driving cars turn, in the world.
    public float XLeft;
    public float XRight;
    public float ZTop;
    public float ZBottom;

    internal required UI_Tutorial m_tut;
    internal required Transform m_transTopLeft;
    internal required Transform m_transBottomRight;
    internal required PassengerItemController m_passengerItemController;
    internal required ParkingAreaController m_parkingAreaController;
    internal required Transform m_transCarParent;
    internal required Transform m_transFxShuffle;
    internal required ObjectTemplate m_carTenSeatPrefab;
    internal required ObjectTemplate m_carSixSeatPrefab;
    internal required ObjectTemplate m_carFourSeatPrefab;
    internal required ObjectTemplate m_garagePrefab;
    internal required ObjectTemplate m_transShuffleVfxPrefab;
    internal required ObjectTemplate m_transShuffleVfxEndPrefab;
    internal required WorldText m_tmpPassengerItemCount;
    internal required Text m_txtLevel;
    internal required SceneObject m_objSelectVipCar;
    internal required BoosterManager m_boosterManager;

    private readonly List<CarController> m_listCars = [];
    private int m_level = 1;

    static LevelManager() => App.OnReset(() => (Instance, IsUsingBooster) = (null!, false));

    /// <summary>The controller of the current gameplay scene, or of the last one.</summary>
    public static LevelManager Instance { get; private set; } = null!;

    public GameState GameState { get; set; }

    /// <summary>The number of the level being played, which is never past the last one.</summary>
    public int Level => m_level;

    /// <summary>False when the level's file was refused.</summary>
    public bool IsBuilt { get; private set; }

    /// <summary>Every car of the level in spawn order, including those in garages and those that have left.</summary>
    public IReadOnlyList<CarController> Cars => m_listCars;

    public bool HasItemMoving => m_passengerItemController.HasItemMoving;

    private static GameGlobalConfig Config => GameGlobalConfig.Required;

    private IEnumerable<CarController> IdleCars => m_listCars.Where(car => car.Object.IsActive && !car.IsMovingCar());

    public bool HasAvailableCar() => IdleCars.Any();

    public void ActiveButton() => m_boosterManager.InitButtonBoosters();

    /// <summary>Turns the lock off and makes up for the boarding that it may have held back.</summary>
    public void ReleaseBoosterLock()
    {
        if (IsUsingBooster)
        {
            IsUsingBooster = false;
            m_passengerItemController.CheckMoveToCar();
        }
    }

    protected override void OnWake()
    {
        if (!Instance.IsAlive())
        {
            Instance = this;
        }
    }

    protected override void OnEnable()
    {
        this.RegisterListener(GameEventID.OnUseBoosterShuffle, OnShuffleCars);
        this.RegisterListener(GameEventID.OnUseBoosterSort, OnUseBoosterSort);
        this.RegisterListener(GameEventID.OnUseBoosterVip, OnUseBoosterVip);
    }

    protected override void OnDisable()
    {
        this.RemoveListener(GameEventID.OnUseBoosterShuffle, OnShuffleCars);
        this.RemoveListener(GameEventID.OnUseBoosterSort, OnUseBoosterSort);
        this.RemoveListener(GameEventID.OnUseBoosterVip, OnUseBoosterVip);
    }

    protected override void OnStart()
    {
        (XLeft, ZTop) = (m_transTopLeft.Position.X, m_transTopLeft.Position.Z);
        (XRight, ZBottom) = (m_transBottomRight.Position.X, m_transBottomRight.Position.Z);
        LoadLevel();
        GameState = GameState.Playing;
    }
}
