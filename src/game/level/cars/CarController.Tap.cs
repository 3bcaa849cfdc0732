/*
 * A press either makes this car the Vip pick or sends out its rays. If they see no car,
 * CheckMoveForward starts the drive; otherwise the nearest hit is recorded and a bump begins. Each
 * leg of a bump is a routine of its own: the outward one strikes the obstacle and starts the
 * return, after which EndBump restores the position.
 */
namespace Selvanto;

// A tap: the car looks ahead, and bumps into whatever idle car is in its way.
internal sealed partial class CarController
{
    /// <summary>While it is set, no car takes a tap. The game only ever clears it.</summary>
    public static bool IsBlockRaycast;

    private const float MIN_BUMP_LENGTH = 1e-5f;

    private static readonly Vector3 m_vipMarkOffset = new(0, 3, 0);

    private RaycastData? m_raycastHitData;
    private CarController? m_obstacleCar;
    private int m_rayCastPointCheckCount;
    private Vector3 m_hitPoint;
    private Routine? m_bump;

    /// <summary>True on a bump's outward leg.</summary>
    private bool m_hasObstacle;

    static CarController() => App.OnReset(() => IsBlockRaycast = false);

    /// <summary>
    /// Covers both legs, as the return leg replaces m_bump before the outward one finishes.
    /// </summary>
    public bool IsBumping => m_bump is { IsRunning: true };

    /// <summary>True when no ray point sees a car ahead.</summary>
    public bool IsCanMove() => !m_raycastPoints.Any(point => point.CheckRaycastHitCar());

    public void OnCheckRaycast()
    {
        ClearRaycastCheck();
        RaycastResult nearest = default;
        foreach (var point in m_raycastPoints)
        {
            // Counts rays fired, not hits; CheckMoveForward drives only if the count equals the
            // number of points.
            m_rayCastPointCheckCount++;
            // Nearness is measured between the cars' positions, not along the ray. If two rays hit
            // the same car, the first hit stays.
            if (point.OnFireRayCast(float.PositiveInfinity) is { Car: { } car } hit
                && (nearest.Car is null || DistanceTo(car) < DistanceTo(nearest.Car)))
            {
                nearest = hit;
            }
        }

        if (nearest.Car is { } obstacle)
        {
            m_hitPoint = nearest.HitPoint;
            SetRaycastDic(obstacle, nearest.Direction, nearest.Distance);
        }
        else
        {
            CheckMoveForward();
        }
    }

    public void ClearRaycastCheck()
    {
        (m_obstacleCar, m_raycastHitData, m_rayCastPointCheckCount) = (null, null, 0);
        // Edges turned at on an earlier drive must count again on the next one.
        m_triggerLeft = m_triggerBottom = m_triggerRight = m_triggerTop = false;
    }

    /// <summary>Records a bump, unless a shorter one is on record, and starts it.</summary>
    public void SetRaycastDic(CarController obstacle, Vector3 direction, float distance)
    {
        if (m_raycastHitData is null || distance < m_raycastHitData.GetDistance())
        {
            m_raycastHitData = new RaycastData(direction, distance);
        }

        (m_obstacleCar, m_hasObstacle) = (obstacle, true);
        MoveToHitcar(m_raycastHitData.GetDirection(), m_raycastHitData.GetDistance(), onMoveBackCompleted: null);
    }

    public void MoveToHitcar(Vector3 direction, float distance, Action? onMoveBackCompleted) =>
        m_bump = StartRoutine(IEMoveToHitCar(direction, distance, onMoveBackCompleted));

    protected override void OnPointerDown()
    {
        var level = LevelManager.Instance;
        if (level.GameState != GameState.Playing || IsBlockRaycast || IsBumping)
        {
            return;
        }

        if (ProfileManager.Instance.Level == LevelManager.TUTORIAL_LEVEL)
        {
            // Posted ahead of the booster checks, so the tutorial hears of a tap even if the lock
            // then ignores it.
            this.PostEvent(GameEventID.OnSelectCarTut, this);
        }

        // Once a Vip car is picked, both branches fail, and taps do nothing until the booster
        // ends.
        if (level is { IsUsingVipCar: true, VipCar: null })
        {
            BecomeVipCar();
        }
        else if (!level.IsUsingVipCar && !LevelManager.IsUsingBooster)
        {
            OnCheckRaycast();
        }
    }

    private void BecomeVipCar()
    {
        LevelManager.Instance.SelectVipCar(this);
        m_boxCollider.Enabled = false;
        m_transFxVipSeleted = MainGameUtils.SpawnObjectStandardScaleNLocalPosition(
            m_transFxVipCarSelected, m_transFxVipCarParent, m_vipMarkOffset);
    }

    private float DistanceTo(CarController other) => Vector3.Distance(Transform.Position, other.Transform.Position);

    /// <summary>One leg of a bump. The outward leg starts the one back.</summary>
    private IEnumerator<Wait> IEMoveToHitCar(Vector3 direction, float distance, Action? onMoveBackCompleted)
    {
        // Normalising a zero vector would put NaN into the position. Below the limit the car stays
        // put, though both legs still run.
        var unit = direction.Length() > MIN_BUMP_LENGTH ? Vector3.Normalize(direction) : Vector3.Zero;
        var left = distance;
        do
        {
            // The last step is cut to what is left, so a leg covers its exact distance: 1 unit at
            // 0.4 a frame goes 0.4, 0.4, 0.2.
            var step = Math.Min(left, m_globalConfig.CarHitObstacleSpeed * Clock.DeltaTime);
            Transform.Position += unit * step;
            left -= step;
            yield return Wait.NextFrame;
        }
        while (left > 0);

        onMoveBackCompleted?.Invoke();
        if (m_hasObstacle)
        {
            // Cleared before the return leg starts, or that leg would strike again and the bump
            // would never end.
            m_hasObstacle = false;
            HitObstacle();
            MoveToHitcar(-direction, distance, EndBump);
        }
    }

    private void EndBump()
    {
        // Uses the stored position, so rounding in the summed steps cannot build up from bump to
        // bump.
        Transform.Position = m_originPos;
        IsBlockRaycast = false;
    }

    private void HitObstacle()
    {
        // The obstacle may have been destroyed during the outward leg; the car then returns
        // without effect, sound or vibration.
        if (m_obstacleCar.IsAlive())
        {
            m_obstacleCar.OnHitCar();
            MainGameUtils.SpawnObjectStandardScaleNPosition(m_transFxHitObstacle, Transform.Parent, m_hitPoint);
            SoundManager.Instance.PlaySound(SoundName.CAR_HIT_OBSTACLE);
            GameManager.Instance.OnTriggerVibration();
        }
    }
}
