namespace Selvanto;

/// <summary>A car. It is idle while its collider is on: only then can it be tapped, or block another.</summary>
internal sealed partial class CarController : Component
{
    public const int LAYER = 6;

    private const string CAR_LOG_TAG = "[CarController]";
    private const string HIT_TRIGGER = "hit";
    private const float VISIBILITY_SECONDS = 0.2f;

    internal required Animator m_carAnim;
    internal required ObjectTemplate m_transFxHitObstacle;
    internal ObjectTemplate? m_transFxVipCar;
    internal required ObjectTemplate m_transFxVipCarSelected;
    internal required Transform m_transFxVipCarParent;
    internal required Transform m_transCarRoof;
    internal required Transform m_transCarArrow;
    internal required IReadOnlyList<MeshRenderer> m_listMeshes;
    internal MeshRenderer? m_carRimMesh;
    internal required Material m_carMaterial;
    internal required Material m_carRimMaterial;
    internal required BoxCollider m_boxCollider;

    /// <summary>Its object is the root of everything that is seen of the car.</summary>
    internal required CarSeatController m_seatController;

    internal required IReadOnlyList<RaycastPoint> m_raycastPoints;

    private int m_id;
    private Material m_material = null!;
    private Material? m_carRimUsedMaterial;
    private GameGlobalConfig m_globalConfig = null!;

    /// <summary>Where the car rests, in the world: a bump ends here.</summary>
    private Vector3 m_originPos;

    /// <summary>The colour id.</summary>
    public int CarId => m_id;

    public int TotalSeat => m_seatController.TotalSeat;

    public int TotalSeatLeft => m_seatController.TotalSeatLeft;

    public bool IsFullSeat => m_seatController.IsFullSeat;

    public bool HasEmptySeat => m_seatController.HasEmptySeat;

    public Vector3 EmptySeatPosition => m_seatController.EmptySeatPosition();

    /// <summary>True while a bump or a Shuffle keeps an idle car from filling the spot that it will rest on.</summary>
    public bool IsUnsettled => IsBumping || m_pulse is { IsPlaying: true };

    /// <summary>Takes one car of a level file's entry from the pool, and sets it up.</summary>
    /// <param name="templates">By type code.</param>
    public static CarController Spawn(CarDataModel entry, int index, ObjectTemplate[] templates, Transform parent)
    {
        var car = Pool.Spawn(templates[entry.types![index]], parent).Get<CarController>();
        car.OnCarSpawned(entry, index, entry.isGarage);
        return car;
    }

    public void OnCarSpawned(CarDataModel carData, int carIndex, bool isCarInGarage)
    {
        m_globalConfig = GameGlobalConfig.Required;
        var level = LevelManager.Instance;
        (m_xLeft, m_xRight, m_zTop, m_zBottom) = (level.XLeft, level.XRight, level.ZTop, level.ZBottom);
        Transform.TakePose(carData);
        Transform.LocalScale = m_globalConfig.CarScale;
        m_originPos = Transform.Position;
        m_speed = m_globalConfig.CarSpeed;
        m_seatController.InitSeats();

        m_material = m_carMaterial.Copy();
        foreach (var mesh in m_listMeshes)
        {
            mesh.Material = m_material;
        }

        if (m_carRimMesh is not null)
        {
            m_carRimMesh.Material = m_carRimUsedMaterial = m_carRimMaterial.Copy();
        }

        SetColor(carData.colors![carIndex]);
        SetCarStatus(true);
        m_boxCollider.Enabled = !isCarInGarage;
    }

    public void SetColor(int id)
    {
        m_id = id;
        var palette = m_globalConfig.ColorConfig;
        m_material.Properties[GameGlobalConfig.MAIN_TEX_PROPERTY] = palette.GetCarTexture(id, TotalSeat);
        m_carRimUsedMaterial?.Properties[GameGlobalConfig.MAIN_TEX_PROPERTY] = palette.GetCarRimTexture(id);
    }

    /// <summary>True for a car on the board, and false for one with its roof off to take passengers.</summary>
    public void SetCarStatus(bool isActive)
    {
        m_transCarRoof.Object.SetActive(isActive);
        m_transCarArrow.Object.SetActive(isActive);
        foreach (var point in m_raycastPoints)
        {
            point.Object.SetActive(isActive);
        }

        m_boxCollider.Enabled = isActive;
    }

    /// <summary>True for any car that is not idle: driving, parked, gone, or still in its garage.</summary>
    public bool IsMovingCar() => !m_boxCollider.Enabled;

    public void OnAddNewItemToCar() => m_seatController.AddNewItemToSeat();

    public void OnPassengerItemMoveToCarCompleted() => m_seatController.AddItem();

    public void OnHitCar() => m_carAnim.Trigger(HIT_TRIGGER);

    public void ActiveCarFromGarage()
    {
        m_boxCollider.Enabled = true;
        m_originPos = Transform.Position;
    }

    /// <summary>Shrinks the car out of sight after the delay, or grows it back at once. It stays an obstacle.</summary>
    public void SetCarRendererVisual(bool isActive, float delayHideCar) => m_seatController.Transform
        .TweenScale(isActive ? Vector3.One : Vector3.Zero, VISIBILITY_SECONDS)
        .WithDelay(isActive ? 0 : delayHideCar);
}
