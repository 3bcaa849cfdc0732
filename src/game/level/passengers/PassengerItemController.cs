namespace Selvanto;

/// <summary>The queue: its places, the passengers in them, and every walk that a passenger takes.</summary>
internal sealed partial class PassengerItemController : Component
{
    private const string LOG_TAG = "[PassengerItemController]";
    private const int FIRST_LEG_PLACES = 6;
    private const float OPENING_SPAWN_INTERVAL = 0.1f;

    /// <summary>New passengers bound for a place ahead of this one come by way of it.</summary>
    private const int WAYPOINT_PLACE = 8;

    internal required ObjectTemplate m_passengerItemPrefab;

    /// <summary>Where passengers appear, and their parent until they sit down.</summary>
    internal required Transform m_spawnPoint;

    private readonly List<Vector3> m_listSpawnPos = [];
    private readonly List<PassengerItem> m_listPassengerItems = [];
    private GameGlobalConfig m_globalConfig = null!;
    private float m_moveSpeed;
    private float m_moveSpeedAtStart;
    private int m_itemMovingCount;

    /// <summary>The queue, front first; each passenger stands at, or walks to, the place of its index.</summary>
    public IReadOnlyList<PassengerItem> Passengers => m_listPassengerItems;

    /// <summary>How many walks are under way.</summary>
    public int ItemMovingCount => m_itemMovingCount;

    public bool HasItemMoving => m_itemMovingCount > 0;

    private static LevelManager Level => LevelManager.Instance;

    public Vector3 GetPassengerPosition(int id) => m_listSpawnPos[id];

    /// <summary>Lays the places out: down from the spawn point, then left to the front.</summary>
    public void LoadSpawnPos()
    {
        m_listSpawnPos.Clear();
        for (var steps = m_globalConfig.PassengerItemOnQueue; steps > 0; steps--)
        {
            var down = Math.Min(steps, FIRST_LEG_PLACES) * m_globalConfig.PassengerItemDistance;
            var left = Math.Max(0, steps - FIRST_LEG_PLACES) * m_globalConfig.PassengerItemDistanceHorizontal;
            m_listSpawnPos.Add(m_spawnPoint.Position - new Vector3(left, 0, down));
        }
    }

    public void SpawnPassengerItemsAtStart(List<int> listIds) => StartRoutine(IESpawnPassengersAtStart(listIds));

    /// <summary>Fills the queue one passenger at a time, then opens the level for play.</summary>
    public IEnumerator<Wait> IESpawnPassengersAtStart(List<int> listIds)
    {
        foreach (var (index, id) in listIds.Take(m_listSpawnPos.Count).Index())
        {
            MoveNewPassengerItems(Enqueue(id), index, m_spawnPoint.LocalPosition, isStartLevel: true);
            yield return Wait.Seconds(OPENING_SPAWN_INTERVAL);
        }

        Common.LogTag(LOG_TAG, "The queue stands.");
        Level.ReleaseBoosterLock();
        if (CheckLoseAtAtStart())
        {
            Level.CheckLoseLevel();
        }

        Level.m_boosterManager.InitButtonBoosters();
    }

    /// <param name="startPos">Sets how long the first leg takes; the passenger starts from where it stands.</param>
    public void MoveNewPassengerItems(PassengerItem newPassenger, int index, Vector3 startPos, bool isStartLevel)
    {
        ReadOnlySpan<Vector3> route = index < WAYPOINT_PLACE
            ? [startPos, m_listSpawnPos[WAYPOINT_PLACE], m_listSpawnPos[index]]
            : [startPos, m_listSpawnPos[index]];
        Walk(newPassenger, isStartLevel ? m_moveSpeedAtStart : m_moveSpeed, onArrived: null, route);
    }

    protected override void OnWake()
    {
        m_globalConfig = GameGlobalConfig.Required;
        m_moveSpeed = m_globalConfig.PassengerItemMoveSpeed;
        m_moveSpeedAtStart = m_globalConfig.PassengerItemMoveSpeedAtStart;
        LoadSpawnPos();
    }

    private PassengerItem Spawn(int id)
    {
        var passenger = MainGameUtils.SpawnObjectStandardScale(m_passengerItemPrefab, m_spawnPoint)
            .Object.Get<PassengerItem>();
        passenger.InitPassenger(id);
        return passenger;
    }

    private PassengerItem Enqueue(int id)
    {
        m_listPassengerItems.Add(Spawn(id));
        return m_listPassengerItems[^1];
    }

    /// <summary>Sends everyone in the queue to the place that is now theirs.</summary>
    private void CloseUp(Action onFrontArrived)
    {
        foreach (var (index, passenger) in m_listPassengerItems.Index())
        {
            var onArrived = index == 0 ? onFrontArrived : null;
            Walk(passenger, m_moveSpeed, onArrived, passenger.Transform.Position, m_listSpawnPos[index]);
        }
    }

    /// <summary>Starts a walk, in place of any that the passenger is on.</summary>
    private void Walk(PassengerItem passenger, float speed, Action? onArrived, params ReadOnlySpan<Vector3> route)
    {
        if (passenger.IsWalking)
        {
            passenger.Walk!.Kill();
            m_itemMovingCount--;
        }

        m_itemMovingCount++;
        passenger.Walk = Route.Follow(passenger.Transform, speed, isRotate: false, route).OnComplete(() =>
        {
            m_itemMovingCount--;
            onArrived?.Invoke();

            // Every loss test was refused while someone walked, so the last to reach a place has to ask again. That
            // is a refill after a Vip boarding, or the shift that took its walk over.
            if (!HasItemMoving && m_listPassengerItems.Contains(passenger))
            {
                CheckMoveToCar();
            }
        });
    }
}
